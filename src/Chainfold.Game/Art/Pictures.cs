namespace Chainfold.Game.Art;

/// <summary>The jigsaw gallery's pictures, in the order they are played.</summary>
public static class Pictures
{
    public static IReadOnlyList<(string Title, SvgArt Art)> All { get; } =
    [
        ("Sunset Harbour", Load("harbour")),
        ("Turtle Reef", Load("reef")),
        ("Lantern Wood", Load("forest")),
        ("Balloon Valley", Load("balloons")),
        ("Aurora Night", Load("observatory")),
    ];

    private static SvgArt Load(string name) => ArtFiles.Named($"Pictures/{name}");
}
