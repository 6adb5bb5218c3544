/*
 * Checks the renderer by the pixels it leaves. One test makes random changes to overlapping
 * sprites and requires that a picture patched only where Prepare says so equals a fresh one after
 * each change. The other draws a label with too much text and measures how far its ink spreads.
 */
using SkiaSharp;

namespace Chainfold.Engine.Tests.Drawing;

public sealed class RendererTests : IDisposable
{
    private readonly Driver driver = Driver.Empty();
    private readonly SceneObject root = SceneObject.Create("root").Stretched();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Redrawing_only_what_changed_gives_the_same_picture_as_redrawing_everything()
    {
        // The fixed seed repeats the same changes in each run, so the number in a failure message
        // leads back to the same change.
        var random = new Random(7);
        var ball = new Sprite((canvas, bounds, fill) =>
        {
            using var paint = Paints.Vertical(fill, bounds);
            canvas.DrawOval(bounds, paint);
        });
        // Balls 200 wide stand 40 apart, so they overlap, and redrawing the area of one has to
        // bring back its neighbours in the right order.
        List<Image> images = [.. Enumerable.Range(0, 12).Select(i => root.Child("ball").At(300 + (i * 40), 800).Sized(200).Add(new Image { Sprite = ball, Color = Color.Hex(random.Next()) }))];
        Action<Image>[] changes =
        [
            image => image.Owner.LocalPosition += new Vector2(random.Next(-90, 90), random.Next(-90, 90)),
            image => image.Owner.SetActive(!image.Owner.IsActive),
            image => image.Owner.SetParent(root),
            image => image.Owner.Scale = new Vector2(0.5f + random.NextSingle()),
            image => image.Shadow = new Shadow(Color.White, random.Next(20), 4),
            image => image.FillAmount = random.NextSingle(),
        ];
        // Drawn whole just this once; from here on it is only patched, so an area missed in one
        // round still shows in later ones.
        using var patched = driver.TakePicture();
        using var canvas = new SKCanvas(patched);
        var renderer = driver.Runtime.Renderer;
        for (int i = 0; i < 150; i++)
        {
            changes[random.Next(changes.Length)](images[random.Next(images.Count)]);
            // One change may need more than one area redrawn, so Prepare is asked again until it
            // gives an empty one.
            for (var changed = renderer.Prepare(); !changed.IsEmpty; changed = renderer.Prepare())
            {
                renderer.Draw(canvas, changed);
            }

            using var whole = driver.TakePicture();
            Assert.True(whole.GetPixelSpan().SequenceEqual(patched.GetPixelSpan()), $"The pictures differ after change {i}.");
        }
    }

    [Theory]
    [InlineData("A far too long line for so small a label", false)]
    [InlineData("A far too long line <#FF0000>for so small\na label", true)]
    public void Text_stays_inside_its_label(string text, bool wraps)
    {
        root.Child("label").Sized(200, 100).Add(new Label { Text = text, FontSize = 90, Wraps = wraps });
        using var picture = driver.TakePicture();
        // Whatever is not black counts as ink. Dividing a pixel's index by the picture's width
        // gives its row as the quotient and its column as the remainder.
        var inked = picture.Pixels.Index().Where(pixel => pixel.Item != SKColors.Black).Select(pixel => Math.DivRem(pixel.Index, picture.Width)).ToList();
        // The upper bounds catch ink that leaves the label, the lower ones text that shrank too
        // far.
        Assert.InRange(inked.Max(at => at.Remainder) - inked.Min(at => at.Remainder), 60, 100);
        // Wrapped text has to be at least 20 pixels tall and a single line at most 10, which tells
        // the two apart.
        Assert.InRange(inked.Max(at => at.Quotient) - inked.Min(at => at.Quotient), wraps ? 20 : 3, wraps ? 50 : 10);
        // Strong red without green can only come from the colour tag, which the wrapped text alone
        // has.
        Assert.Equal(wraps, picture.Pixels.Any(pixel => pixel is { Red: > 200, Green: 0 }));
    }
}
