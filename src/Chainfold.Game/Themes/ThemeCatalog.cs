/*
 * Holds the look of each theme as a short style and turns the styles into the theme data the game
 * uses. Create converts them in order, dims the first, and then marks which are defaults and which
 * are earned by puzzles, score or advertisements. A style's position in Styles is its MyTheme
 * number, so the list and the enum must be extended together and kept in the same order. Goals are
 * only stated here; the theme cells and Game_ThemeManager check them.
 */
namespace Chainfold.Game.Themes;

/// <summary>The game's themes and how each is earned.</summary>
public static class ThemeCatalog
{
    /// <summary>
    /// Lists all 21 faces, where the other styles give seven and ThemeStyle works out the rest. It
    /// must stand above Styles, since static initialisers run in textual order and the first two
    /// entries would otherwise be built from null. Both are made from it, so a change here shows in
    /// the guided game's theme as well as in Theme1.
    /// </summary>
    private static readonly ThemeStyle Classic = new()
    {
        Name = "Twilight",
        Tile = Shapes.Tile,
        Faces =
        [
            0xDCCBFF,
            0x40BEFD, 0x40D9C1, 0x88D656, 0xFDD343, 0xFF9044, 0xFF648B, 0xB97DF7,
            0x1F6FE5, 0x0B8457, 0xD6246E, 0xB85C00, 0x7A3FE0, 0x0A7F99, 0xD12F2F,
            0xBFE0FF, 0xC4F5A8, 0xFFC2E2, 0xFFEBA3, 0xA6F2E8, 0xFFC9A8,
        ],
        Sky = (0x352C85, 0x151138),
        Board = Color.Hex(0x0E0A2B).WithAlpha(0.5f),
        Buttons = 0x4A4296,
        Ink = 0x1B1740,
        FontSize = 56,
        HasBars = false,
    };

    /// <summary>By <see cref="MyTheme"/>. The first is the guided game's, and is dimmed when it is made.</summary>
    public static IReadOnlyList<ThemeStyle> Styles { get; } =
    [
        Classic with { Tile = Shapes.Slab(radius: 30, lip: 9, sheen: 0.04f) },
        Classic,
        new()
        {
            Name = "Paper",
            Tile = TileShapes.Paper,
            Faces = [0xF2A65A, 0x7FB7A4, 0xE8705F, 0xF2D06B, 0x6FA3D8, 0xA9C46C, 0xC98FBF],
            Sky = (0xFBF3E2, 0xEBD9B8),
            Backdrop = "paper",
            Board = Color.Hex(0xFFFFFF).WithAlpha(0.55f),
            Buttons = 0x8A6A4B,
            Ink = 0x33261A,
            Font = Font.Bold,
            FontSize = 56,
        },
        new()
        {
            Name = "Lagoon",
            Tile = TileShapes.Drop,
            Faces = [0x6FE3E1, 0xFFD98A, 0xFF8F7A, 0x7FB2FF, 0xB6F08C, 0xF7A8E0, 0x35C29A],
            Sky = (0x0E86A3, 0x062B4A),
            Backdrop = "lagoon",
            Board = Color.Hex(0x03203A).WithAlpha(0.5f),
            Buttons = 0x0F6E8C,
            Ink = 0x06283D,
        },
        new()
        {
            Name = "Meadow",
            Tile = TileShapes.Leaf,
            Faces = [0xA5D65A, 0xFFD84D, 0xFF9DB0, 0x5CC8A8, 0xFFA24D, 0xB9A1F2, 0x7CC4F5],
            Sky = (0xBFE9FF, 0xEAF8D2),
            Backdrop = "meadow",
            Board = Color.Hex(0xFFFFFF).WithAlpha(0.6f),
            Buttons = 0x3F7F3A,
            Ink = 0x1E3315,
        },
        new()
        {
            Name = "Arcade",
            Tile = TileShapes.Neon,
            Faces = [0x22E6FF, 0xFF5CDB, 0xB6FF3C, 0xFFB020, 0x9D8CFF, 0xFF5C6C, 0x3CFFB0],
            Sky = (0x0A0420, 0x3A0A52),
            Backdrop = "arcade",
            Board = Color.Hex(0x05010F).WithAlpha(0.68f),
            Buttons = 0x6A1BC2,
            Ink = 0x12042B,
            Font = Font.BlackItalic,
            FontSize = 52,
        },
        new()
        {
            Name = "Jewel Box",
            Tile = TileShapes.Jewel,
            Faces = [0xFF6B81, 0x5AB0FF, 0x4FD99A, 0xFFC94D, 0xC58CFF, 0xF5F0FF, 0xFF9A52],
            Sky = (0x5A1030, 0x1F0514),
            Backdrop = "jewels",
            Board = Color.Hex(0x16030D).WithAlpha(0.6f),
            Buttons = 0x8C2145,
            Ink = 0x260616,
        },
        new()
        {
            Name = "Sweet Shop",
            Tile = TileShapes.Candy,
            Faces = [0xFF8FB8, 0x7FE0C8, 0xFFE27A, 0xB79BFF, 0xFFAB7A, 0x86CDFF, 0xBEE878],
            Sky = (0xFFE0EE, 0xFFC2DC),
            Backdrop = "sweets",
            Board = Color.Hex(0xFFFFFF).WithAlpha(0.62f),
            Buttons = 0xC93A7C,
            Ink = 0x47122E,
        },
        new()
        {
            Name = "Honeycomb",
            Tile = TileShapes.Comb,
            Faces = [0xFFD23F, 0xF58A2E, 0xFFF1C2, 0xA8C64E, 0xF070AE, 0x7CC7B8, 0xD49AD0],
            Sky = (0x6B3A0C, 0x2B1504),
            Backdrop = "honey",
            Board = Color.Hex(0x1E0E02).WithAlpha(0.55f),
            Buttons = 0x9A5A12,
            Ink = 0x2E1703,
        },
        new()
        {
            Name = "Galaxy",
            Tile = TileShapes.Planet,
            Faces = [0x6EA8FF, 0xFF9466, 0x7DE8C0, 0xF2D48A, 0xD68CFF, 0xFF7FA8, 0xA8E6FF],
            Sky = (0x060A24, 0x1B1045),
            Backdrop = "galaxy",
            Board = Color.Hex(0x02030F).WithAlpha(0.42f),
            Buttons = 0x34398F,
            Ink = 0x0B0D2B,
            FontSize = 52,
        },
        new()
        {
            Name = "Alpine",
            Tile = TileShapes.Ice,
            Faces = [0x6CC4F2, 0xB49CF5, 0x6FDCC2, 0xFF9FAE, 0xFFD37A, 0x8C9FE0, 0xB4DC7E],
            Sky = (0x8FC4F0, 0xEEF7FF),
            Backdrop = "alpine",
            Board = Color.Hex(0xF4FAFF).WithAlpha(0.66f),
            Buttons = 0x35679E,
            Ink = 0x12294A,
            Font = Font.Bold,
            FontSize = 56,
        },
    ];

    /// <summary>
    /// Zero means that advertisements do not earn the theme. Create, the panel builder and the
    /// cell's progress label all take the count from here, so they agree when it changes.
    /// </summary>
    public static int AdvertisementsFor(MyTheme theme) => theme switch { MyTheme.Theme7 => 3, MyTheme.Theme10 => 5, _ => 0 };

    public static ThemeData_List_SO Create()
    {
        // ToTheme makes a new ThemeData_SO for each style, so Dim can change Theme0 without
        // touching Theme1, though both come from Classic.
        var themes = new ThemeData_List_SO { List_SO = [.. Styles.Select(style => style.ToTheme())] };
        Dim(themes[MyTheme.Theme0]);
        // ThemeUnclokCheck returns early for a default theme, so these are not offered for
        // claiming.
        themes[MyTheme.Theme0].isDefaultTheme = themes[MyTheme.Theme1].isDefaultTheme = true;
        (themes[MyTheme.Theme4].isJigsawBased, themes[MyTheme.Theme4].jigsawTarget) = (true, 2);
        // Each target is eight times the one before, held as text for StoredNumbers.Parse. Keep
        // them multiples of 1024: the panel shifts bits away for its captions, 4096 giving 4K and
        // 2097152 giving 2M, and a remainder would be lost.
        foreach (var (theme, record) in new[] { (MyTheme.Theme3, "4096"), (MyTheme.Theme5, "32768"), (MyTheme.Theme6, "262144"), (MyTheme.Theme9, "2097152") })
        {
            (themes[theme].isScoreBased, themes[theme].scoreTarget) = (true, record);
        }

        // Runs over the whole enum, so each MyTheme value needs a style. Theme7 and Theme10 come
        // out true, the others false.
        foreach (var theme in Enum.GetValues<MyTheme>())
        {
            themes[theme].isRvBased = AdvertisementsFor(theme) > 0;
        }

        return themes;
    }

    private static void Dim(ThemeData_SO theme)
    {
        theme.tileColors = [.. theme.tileColors.Select(face => face.Mix(Palette.Panel, 0.9f))];
        // Reads the faces just dimmed above, so the order of these two steps matters: each label
        // is seven tenths dimmed face and stands out only faintly. It replaces the labels that
        // ThemeStyle chose for contrast.
        theme.TextColors_tile = [.. theme.tileColors.Select(face => face.Mix(Palette.Muted, 0.3f))];
    }
}
