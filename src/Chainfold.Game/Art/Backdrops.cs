namespace Chainfold.Game.Art;

/// <summary>The themes' background pictures.</summary>
public static class Backdrops
{
    /// <summary>A sprite that fills itself with the image's gradient and lays the named picture over it.</summary>
    public static Sprite OverSky(string name)
    {
        var art = ArtFiles.Named($"Backdrops/{name}");
        return new Sprite((canvas, bounds, sky) =>
        {
            Shapes.FillRounded(canvas, bounds, 0, sky);
            art.Covering.Paint(canvas, bounds, Gradient.None);
        });
    }
}
