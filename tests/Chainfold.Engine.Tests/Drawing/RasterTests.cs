/*
 * Compares the image that Raster makes of a gradient with a reference that the look itself paints
 * on a Skia canvas, pixel for pixel. Each row of data gives two colours, a size in units and a
 * scale. The image may cover only part of the reference, so its offset places it there, and the
 * reference has to be transparent everywhere else.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Chainfold.Engine.Tests.Drawing;

public class RasterTests
{
    public static TheoryData<uint, uint, float, float, float> Blends => new()
    {
        // The sky, at the window's size in pixels and at a scale, and smaller blocks that only just repeat or do not.
        { 0xFF352C85, 0xFF151138, 540, 960, 1 },
        { 0xFF352C85, 0xFF151138, 1080, 1920, 0.5f },
        { 0xFFFBF3E2, 0xFFEBD9B8, 1283, 721, 1 },
        { 0x00000000, 0xC0000000, 300, 250, 0.75f },
        { 0x8014506B, 0xFF0B1F3D, 17, 40, 1 },
        { 0xFF0E86A3, 0xFF062B4A, 9, 30, 1 },
        { 0xFF0E86A3, 0xFF062B4A, 5, 30, 1 },
    };

    [Theory]
    [MemberData(nameof(Blends))]
    public void A_blend_has_the_pixels_that_painting_it_whole_gives(uint top, uint bottom, float width, float height, float pixelsPerUnit)
    {
        var look = new SpriteLook(null, new Gradient(FromArgb(top), FromArgb(bottom)), default);
        var units = new Vector2(width, height);
        // The size in pixels is rounded to whole ones: 300 by 250 at 0.75 is 225 by 187.5, which
        // becomes 225 by 188.
        var stamp = new Stamp(look, units, Vector2.Round(units * pixelsPerUnit), Matrix3x2.Identity, default, 1);
        using var raster = new Raster(stamp);

        var margin = stamp.MarginInPixels;
        var size = stamp.SizeInPixels + (2 * margin);
        using var whole = new SKBitmap(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Bgra8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(whole))
        {
            canvas.Clear();
            // Moved before scaling, so that the margin counts in pixels and not in units.
            canvas.Translate(margin.X, margin.Y);
            // The scale comes from the rounded size, not from pixelsPerUnit: 188 / 250 is 0.752
            // rather than 0.75.
            canvas.Scale(stamp.SizeInPixels.X / width, stamp.SizeInPixels.Y / height);
            look.Paint(canvas, SKRect.Create(width, height));
        }

        var image = raster.Image!;
        // The reference begins a margin outside the stamp, so adding the margin turns the raster's
        // offset into a place in the reference.
        var at = raster.Offset + margin;
        using var painted = SKBitmap.FromImage(image);
        var expected = MemoryMarshal.Cast<byte, uint>(whole.GetPixelSpan());
        var actual = MemoryMarshal.Cast<byte, uint>(painted.GetPixelSpan());
        for (int y = 0; y < whole.Height; y++)
        {
            for (int x = 0; x < whole.Width; x++)
            {
                bool isInImage = x >= at.X && x < at.X + image.Width && y >= at.Y && y < at.Y + image.Height;
                // Row and column are taken relative to the image's corner; the index counts on
                // rows without padding.
                uint pixel = isInImage ? actual[((y - (int)at.Y) * image.Width) + x - (int)at.X] : 0;
                Assert.True(expected[(y * whole.Width) + x] == pixel, $"The pixel at {x}, {y} is {pixel:X8}, not {expected[(y * whole.Width) + x]:X8}.");
            }
        }
    }

    /// <summary>
    /// The top byte is alpha and the rest the colour: 0x8014506B gives 14506B at an alpha of 128 /
    /// 255.
    /// </summary>
    private static Color FromArgb(uint argb) => Color.Hex((int)(argb & 0xFFFFFF)).WithAlpha((argb >> 24) / 255f);
}
