namespace Chainfold.Game.Widgets;

/// <summary>A tile shown outside the board: its number and its coloured face.</summary>
public sealed record High_TileValues(Label value, Image colImage)
{
    /// <summary>Shows a number on a colour, in whichever text colour reads better there.</summary>
    public void Show(string text, Color color)
    {
        colImage.Color = color;
        (value.Text, value.Color) = (text, Palette.TextOn(color));
    }
}
