/*
 * Lays out and paints a label. The text is parsed once into pieces, which are broken into lines
 * again at each smaller size until they fit or the size limit is reached. WidthOf is the one
 * measure behind breaking, fitting and aligning, so that these agree.
 */
using SkiaSharp;

namespace Chainfold.Engine.Drawing;

internal sealed record TextLook(string Text, Font Font, float Size, TextAlignment Alignment, bool Wraps, IReadOnlyList<Sprite> InlineSprites, Gradient Fill, Shadow Shadow)
    : Look(Fill, Shadow)
{
    private const float LineHeightInEms = 1.2f;
    private const float SpriteSideInEms = 1.15f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 4;

    /// <summary>
    /// Ignores wrapping, shrinking and line breaks: the pieces count as one row at full size.
    /// </summary>
    public float MeasureOneLine()
    {
        using var font = Font.AtSize(Size);
        return RichText.Parse(Text).Sum(piece => WidthOf(piece, font));
    }

    public override void Paint(SKCanvas canvas, SKRect bounds)
    {
        var pieces = RichText.Parse(Text);
        using var font = Font.AtSize(Size);
        var lines = BreakIntoLines(pieces, font, bounds.Width);
        // The size is checked before each step, so 4.1 still drops to 3.895. Text that doesn't fit
        // even then runs past its bounds.
        while (font.Size > SmallestSize && !Fits(lines, font, bounds))
        {
            font.Size *= ShrinkStep;
            lines = BreakIntoLines(pieces, font, bounds.Width);
        }

        float lineHeight = font.Size * LineHeightInEms;
        float middle = bounds.MidY - ((lines.Count - 1) * lineHeight / 2);
        foreach (var line in lines)
        {
            float slack = bounds.Width - line.Sum(piece => WidthOf(piece, font));
            // Left, centre and right are 0, 1 and 2, so the line is moved by none, half or all of
            // the slack.
            PaintLine(canvas, line, font, bounds.Left + (slack * (int)Alignment / 2), middle);
            middle += lineHeight;
        }
    }

    private static float WidthOf(TextPiece piece, SKFont font) => piece.SpriteIndex is null ? font.MeasureText(piece.Text) : font.Size * SpriteSideInEms;

    private static bool Fits(List<List<TextPiece>> lines, SKFont font, SKRect bounds) =>
        lines.Count * font.Size * LineHeightInEms <= bounds.Height && lines.All(line => line.Sum(piece => WidthOf(piece, font)) <= bounds.Width);

    private List<List<TextPiece>> BreakIntoLines(List<TextPiece> pieces, SKFont font, float width)
    {
        List<List<TextPiece>> lines = [[]];
        foreach (var piece in pieces)
        {
            var line = lines[^1];
            if (piece.Text == "\n")
            {
                lines.Add([]);
                continue;
            }

            line.Add(piece);
            // Breaks at the last blank and drops it: when "three" makes "one two three" too wide,
            // it alone moves down. A trailing blank waits for the next word, and a word with no
            // blank before it stays whole, leaving Paint to shrink it.
            int gap = line.FindLastIndex(candidate => candidate.Text == " ");
            if (Wraps && gap > 0 && gap < line.Count - 1 && line.Sum(member => WidthOf(member, font)) > width)
            {
                lines.Add(line[(gap + 1)..]);
                line.RemoveRange(gap, line.Count - gap);
            }
        }

        return lines;
    }

    private void PaintLine(SKCanvas canvas, List<TextPiece> line, SKFont font, float x, float middle)
    {
        // Text is placed by its baseline, so setting that half a capital's height below the middle
        // centres the capitals.
        float halfCap = font.Metrics.CapHeight / 2;
        foreach (var piece in line)
        {
            float width = WidthOf(piece, font);
            if (piece.SpriteIndex is not { } index)
            {
                using var paint = Paints.Vertical(piece.Color is { } color ? Gradient.Flat(color) : Fill, new SKRect(0, middle - halfCap, 0, middle + halfCap));
                canvas.DrawText(piece.Text, x, middle + halfCap, SKTextAlign.Left, font, paint);
            }
            else if (index < InlineSprites.Count)
            {
                InlineSprites[index].Paint(canvas, SKRect.Create(x, middle - (width / 2), width, width), Gradient.None);
            }

            // A sprite index past the end of the list draws nothing but still takes up its width.
            x += width;
        }
    }
}
