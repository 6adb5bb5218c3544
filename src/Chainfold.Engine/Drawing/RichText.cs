/*
 * Splits marked-up text into words, single blanks, line breaks and inline sprites, each with the
 * colour in force at that point. Colours don't nest: a closing tag goes back to no colour,
 * whatever came before.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Chainfold.Engine.Drawing;

internal static partial class RichText
{
    public static List<TextPiece> Parse(string text)
    {
        List<TextPiece> pieces = [];
        Color? color = null;
        foreach (Match match in Token().Matches(text))
        {
            if (match.Groups["rgb"] is { Success: true } rgb)
            {
                color = Color.Hex(int.Parse(rgb.ValueSpan, NumberStyles.HexNumber, CultureInfo.InvariantCulture));
            }
            else if (match.Groups["sprite"] is { Success: true } sprite)
            {
                pieces.Add(new TextPiece("", color, int.Parse(sprite.ValueSpan, CultureInfo.InvariantCulture)));
            }
            else if (match.Value == "</color>")
            {
                color = null;
            }
            else
            {
                pieces.Add(new TextPiece(match.Value, color));
            }
        }

        return pieces;
    }

    /// <summary>
    /// The last choice takes a lone opening bracket, so unknown tags stay visible as text instead
    /// of vanishing.
    /// </summary>
    [GeneratedRegex(@"<#(?<rgb>[0-9A-Fa-f]{6})>|<sprite=(?<sprite>[0-9]{1,3})>|</color>|[^< \n]+|[< \n]")]
    private static partial Regex Token();
}
