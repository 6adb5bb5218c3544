/*
 * Draws tiles as vector sprites, each made of a dark lip with a raised face above it. The
 * properties pass their outline, highlight and shade strings to Shape, whose delegate draws them
 * into whatever bounds it is given. Detail fills the highlight and the shade on top, inside the
 * clip that Shape has set.
 */
using SkiaSharp;

namespace Chainfold.Game.Themes;

/// <summary>The tile shapes of the themes other than the first. Outlines are SVG path data in a box of 100 by 100.</summary>
public static class TileShapes
{
    /// <summary>
    /// The part of the tile's height left for the lip. In bounds 100 high, the face covers 0 to 94
    /// and the lip shows from 94 to 100.
    /// </summary>
    private const float LipShare = 0.06f;

    public static Sprite Paper { get; } = Shape("M6 0H76L100 24V94Q100 100 94 100H6Q0 100 0 94V6Q0 0 6 0Z", sheen: 0, light: "M76 0L100 24H81Q76 24 76 19Z");
    public static Sprite Drop { get; } = Shape("M10 0H50A50 50 0 1 1 0 50V10Q0 0 10 0Z", sheen: 0.3f, light: "M58 8Q82 12 90 36Q76 18 58 14Z");
    public static Sprite Leaf { get; } = Shape("M48 0H94Q100 0 100 6V52Q100 100 52 100H6Q0 100 0 94V48Q0 0 48 0Z", sheen: 0.18f, light: "M94 6L74 22L78 26ZM6 94L26 78L22 74Z");
    /// <summary>
    /// The light's second contour runs the opposite way to its first, so the winding fill leaves a
    /// hole and only a rim 4 units wide is lit.
    /// </summary>
    public static Sprite Neon { get; } = Shape("M20 0H100V80L80 100H0V20Z", sheen: 0.1f, light: "M22 5H95V78L78 95H5V22ZM23.5 9L9 23.5V91H76.5L91 76.5V9Z");
    public static Sprite Jewel { get; } = Shape("M24 0H76L100 24V76L76 100H24L0 76V24Z", sheen: 0.12f, light: "M24 0H76L71 12H29L12 29V71L0 76V24Z", shade: "M100 24V76L76 100H24L29 88H71L88 71V29Z");
    public static Sprite Candy { get; } = Shape("M50 0C90 0 100 10 100 50S90 100 50 100S0 90 0 50S10 0 50 0Z", sheen: 0.3f, light: "M14 24Q16 10 38 8Q44 11 38 15Q24 16 20 26Q15 30 14 24ZM50 8a3.5 3.5 0 1 0 .1 0Z");
    public static Sprite Comb { get; } = Shape("M46 1Q50 -1 54 1L96 21Q100 23 100 28V72Q100 77 96 79L54 99Q50 101 46 99L4 79Q0 77 0 72V28Q0 23 4 21Z", sheen: 0.25f, light: "M50 6L8 26V36L12 29L50 11Z");
    public static Sprite Planet { get; } = Shape("M50 0A50 50 0 1 0 50 100A50 50 0 1 0 50 0Z", sheen: 0.2f, light: "M14 16Q50 26 86 14L90 20Q50 32 9 22Z", shade: "M0 72Q50 88 100 70V100H0ZM66 5a5 4 0 1 0 .1 0Z");
    public static Sprite Ice { get; } = Shape("M14 0H86Q100 0 100 14V86Q100 100 86 100H14Q0 100 0 86V14Q0 0 14 0Z", sheen: 0.15f, light: "M0 0H100V16Q92 26 84 16Q74 8 66 17Q58 25 50 15Q40 8 30 18Q22 26 14 16Q8 10 0 20Z", lightAlpha: 0.9f);

    /// <summary>
    /// The default shade is a lone move with no area, so it paints nothing.
    /// </summary>
    private static Sprite Shape(string outline, float sheen, string light, string shade = "M0 0", float lightAlpha = 0.5f) => new((canvas, bounds, fill) =>
    {
        var box = SKRect.Create(100, 100);
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.Save();
        canvas.Translate(bounds.Left, bounds.Top + (bounds.Height * LipShare));
        canvas.Scale(bounds.Width / box.Width, bounds.Height * (1 - LipShare) / box.Height);
        using (var lip = Paints.Solid(fill.Bottom.Darker(0.3f)))
        {
            canvas.DrawPath(path, lip);
        }

        // Moves the face up by the lip's height. The canvas is already scaled, hence the division:
        // 100 * 0.06 / 0.94 is about 6.38 units, which is 6 pixels in bounds 100 high.
        canvas.Translate(0, -box.Height * LipShare / (1 - LipShare));
        // Set after the move, so that it cuts the face and not the lip. It also trims details that
        // run past the outline, such as the light of Ice at the corners.
        canvas.ClipPath(path, antialias: true);
        // Reaches 2 units past the box, so that the clip alone shapes the edge.
        Shapes.FillRounded(canvas, SKRect.Inflate(box, 2, 2), 0, fill);
        Shapes.FillRounded(canvas, box with { Bottom = box.MidY }, 0, new Gradient(Color.White.WithAlpha(sheen), Color.White.WithAlpha(0)));
        Detail(canvas, light, Color.White.WithAlpha(lightAlpha));
        Detail(canvas, shade, Color.Black.WithAlpha(0.16f));
        canvas.Restore();
    });

    private static void Detail(SKCanvas canvas, string pathData, Color color)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        using var paint = Paints.Solid(color);
        canvas.DrawPath(path, paint);
    }
}
