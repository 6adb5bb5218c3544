namespace Chainfold.Game.Themes;

/// <summary>The few choices that give a theme its character; the rest of its look is worked out from them.</summary>
public sealed record ThemeStyle
{
    private const float LeastContrast = 4.6f;

    public required string Name { get; init; }
    public required Sprite Tile { get; init; }

    /// <summary>Seven faces for 2 to 128, which then return deep and once more pale; or all 21, by colour index.</summary>
    public required int[] Faces { get; init; }

    public required (int Top, int Bottom) Sky { get; init; }

    /// <summary>A file of Art/Backdrops, drawn over the sky.</summary>
    public string? Backdrop { get; init; }

    public required Color Board { get; init; }

    /// <summary>The buttons' colour; dark enough for white icons.</summary>
    public required int Buttons { get; init; }

    /// <summary>The dark colour of the tile labels that are not white.</summary>
    public required int Ink { get; init; }

    public Font Font { get; init; } = Font.Black;
    public int FontSize { get; init; } = 54;

    /// <summary>Whether the header and footer stand on bars in the board's colour.</summary>
    public bool HasBars { get; init; } = true;

    /// <summary>Whether the sky is light, so that dark labels read better on it than white ones.</summary>
    public bool IsLight => Color.Hex(Sky.Top).ContrastWith(Color.Hex(Ink)) > Color.Hex(Sky.Top).ContrastWith(Color.White);

    public ThemeData_SO ToTheme()
    {
        var (ink, buttons) = (Color.Hex(Ink), Color.Hex(Buttons));

        // The header's counters are of the sky's kind: a pale tint of the buttons with ink on a light one, the ink with white on a dark one.
        var (counters, counterLabels) = IsLight ? (Color.White.Mix(buttons, 0.18f).WithAlpha(0.92f), ink) : (ink.WithAlpha(0.85f), Color.White);
        Color[] faces = [.. AllFaces(ink).Select(face => Legible(face, ink))];
        var bars = Gradient.Flat(HasBars ? Board : Color.Clear);
        return new ThemeData_SO
        {
            tileSprite = Tile,
            fontAsset = Font,
            fontSize = FontSize,
            tileColors = faces,
            TextColors_tile = [.. faces.Select(face => LabelOn(face, ink))],
            ImageColor_UpperPanelHeader = Color.White,
            Gradient_UpperPanelHeader = bars,
            Gradient_LowerPanelBg = bars,
            bg_Gradient_InGamePowerUp = new Gradient(buttons, buttons.Darker(0.12f)),
            bg_ShadowColor_InGamePowerUp = ink.WithAlpha(0.3f),
            bgBottom_ImageColor_InGamePowerUp = ink.WithAlpha(0.3f),
            lock_ImageColor_InGamePowerUp = buttons.Lighter(0.6f),
            TextColor_InGamePowerUp = Color.White,
            bg_Gradient_GameBg = new Gradient(Color.Hex(Sky.Top), Color.Hex(Sky.Bottom)),
            BgImage = Backdrop is null ? null : Backdrops.OverSky(Backdrop),
            bg_Gradient_GameBoard = Gradient.Flat(Board),
            imageColor_SettingBtns = Color.White,
            gradient_SettingBtns = Gradient.Flat(buttons),
            shadow_SettingBtns = ink.WithAlpha(0.3f),
            ImageColor_Counters = counters,
            TextColor_Counters = counterLabels,
        };
    }

    private static Color LabelOn(Color face, Color ink) => face.ContrastWith(Color.White) > face.ContrastWith(ink) ? Color.White : ink;

    // A middling face suits neither label, so it is moved away from the better one until that reads well.
    private static Color Legible(Color face, Color ink)
    {
        var label = LabelOn(face, ink);
        while (face.ContrastWith(label) < LeastContrast)
        {
            face = label == ink ? face.Lighter(0.03f) : face.Darker(0.03f);
        }

        return face;
    }

    private IEnumerable<Color> AllFaces(Color ink)
    {
        Color[] given = [.. Faces.Select(Color.Hex)];
        return given.Length > 7 ? given : [ink.Lighter(0.85f), .. given, .. given.Select(Deep), .. given.Take(6).Select(face => face.Lighter(0.4f))];
    }

    // Multiplying a colour by itself darkens it without turning it grey.
    private static Color Deep(Color face)
    {
        var deep = face * face * face;
        while (deep.ContrastWith(Color.White) < LeastContrast)
        {
            deep = deep.Darker(0.03f);
        }

        return deep;
    }
}
