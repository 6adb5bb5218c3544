/*
 * Builds number tiles from the shared slab shapes, either painted straight onto a canvas or put
 * together as scene objects. ShowTile returns a handle with an empty label on a violet face, whose
 * Show call then supplies text and colour. Logo uses that pair for each tile and places the links
 * from the same table of positions.
 */
namespace Chainfold.Game.Widgets;

/// <summary>Tiles for show: on the menu, in panels and in the logo.</summary>
public static class ShowTiles
{
    /// <summary>Two linked tiles, for the window's icon.</summary>
    public static Sprite Emblem { get; } = new((canvas, bounds, _) =>
    {
        // On square bounds 100 wide the side is 56, so the tiles share a 12 by 12 patch in the
        // middle, where the gold one, painted last, lies on top.
        float side = bounds.Width * 0.56f;
        var tile = Shapes.Slab(side * 0.24f, side * 0.08f);
        using var link = Paints.Stroke(Color.White, side * 0.3f);
        canvas.DrawLine(bounds.Left + (side / 2), bounds.Bottom - (side / 2), bounds.Right - (side / 2), bounds.Top + (side / 2), link);
        tile.Paint(canvas, bounds with { Right = bounds.Left + side, Top = bounds.Bottom - side }, Gradient.Flat(Color.Hex(0x40BEFD)));
        tile.Paint(canvas, bounds with { Left = bounds.Right - side, Bottom = bounds.Top + side }, Gradient.Flat(Palette.Gold));
    });

    public static High_TileValues ShowTile(this SceneObject place, float side, bool isCrowned = false)
    {
        float lip = side * 0.07f;
        var face = place.Sized(side, side + lip).Picture(Shapes.Slab(side * 0.22f, lip), Palette.Violet);
        // Raised by half the lip, which centres the number on the face rather than on the whole
        // slab.
        var label = place.Child("Value").FromCenter(0, -lip / 2).Sized(side * 0.8f).Text("", side * 0.42f);
        if (isCrowned)
        {
            place.Child("Crown").FromTop(-side * 0.05f).Sized(side * 0.52f).Picture(Icons.Crown);
        }

        return new High_TileValues(label, face);
    }

    /// <summary>The game's mark, about 640 by 400: a chain of four tiles named "Logo 0" to "Logo 3" over the name.</summary>
    public static SceneObject Logo(this SceneObject place)
    {
        (string Value, int Color, float Right, float Down)[] chain = [("2", 0x40BEFD, -250, -50), ("2", 0x40BEFD, -83, -120), ("4", 0x40D9C1, 83, -50), ("8", 0x88D656, 250, -120)];
        for (int i = 1; i < chain.Length; i++)
        {
            var (from, to) = (chain[i - 1], chain[i]);
            // Down grows towards the bottom, so a climbing link gets a negative angle: the first
            // goes 167 right and 70 up, about -23 degrees.
            float slope = float.RadiansToDegrees(MathF.Atan2(to.Down - from.Down, to.Right - from.Right));
            place.Child("Link").FromCenter((from.Right + to.Right) / 2, (from.Down + to.Down) / 2).Sized(120, 22).Rotated(slope).Picture(Shapes.Pill);
        }

        foreach (var (i, tile) in chain.Index())
        {
            place.Child($"Logo {i}").FromCenter(tile.Right, tile.Down).ShowTile(130).Show(tile.Value, Color.Hex(tile.Color));
        }

        place.Child("Name").FromCenter(0, 130).Sized(800, 190).Text("Chainfold", 142).Shadow = new Shadow(Palette.Ink.WithAlpha(0.6f), 8);
        return place;
    }
}
