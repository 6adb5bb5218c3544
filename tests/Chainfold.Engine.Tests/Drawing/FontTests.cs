using SkiaSharp;

namespace Chainfold.Engine.Tests.Drawing;

public class FontTests
{
    [Fact]
    public void Skia_reads_none_of_the_systems_fonts_and_the_embedded_ones_draw_text()
    {
        if (OperatingSystem.IsLinux())
        {
            // The font folder that the Linux library names is changed by the build to one that cannot exist, so its
            // manager holds one empty family and nothing that the system has installed.
            Assert.Equal([""], SKFontManager.Default.GetFontFamilies());
            Assert.Equal(0, SKTypeface.Default.GlyphCount);
        }

        foreach (var font in (Font[])[Font.Black, Font.BlackItalic, Font.Bold, Font.Medium])
        {
            using var skiaFont = font.AtSize(40);
            Assert.Equal("Roboto", skiaFont.Typeface.FamilyName);
            Assert.True(skiaFont.MeasureText("2048") > 40);
            Assert.All(skiaFont.GetGlyphs("Chainfold 0123456789"), glyph => Assert.NotEqual(0, glyph));
        }
    }
}
