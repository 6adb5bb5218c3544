namespace Chainfold.Game.Numbers;

/// <summary>How a theme shows a value.</summary>
public static class TileColors
{
    public static Color FaceColorOf(this ThemeData_SO theme, BigInteger value) => theme.tileColors[theme.IndexOf(value)];

    public static Color LabelColorOf(this ThemeData_SO theme, BigInteger value) => theme.TextColors_tile[theme.IndexOf(value)];

    /// <summary>Gives a face and its label the theme's shape, font and colours for a value.</summary>
    public static void Dress(this ThemeData_SO theme, Image face, Label label, BigInteger value)
    {
        (face.Sprite, face.Color) = (theme.tileSprite, theme.FaceColorOf(value));
        (label.Font, label.FontSize, label.Color) = (theme.fontAsset, theme.fontSize, theme.LabelColorOf(value));
    }

    private static int IndexOf(this ThemeData_SO theme, BigInteger value) => Math.Clamp(FindTileColorNumber.BlockNumConverter(value), 0, theme.tileColors.Length - 1);
}
