/*
 * Puts a theme's colours and sprites on the game screen, records which themes have been earned,
 * and opens the theme panel. Static delegates let other code reach it; they hold its handlers from
 * OnEnable to OnDisable, and a call does nothing while no manager is enabled. CheckThemes_UnLocked
 * and EarnJigsawTheme both go through Earn, which raises the badge, adds the theme and asks for a
 * save. Earning fills unlockedThemes; a cell of the panel later adds the theme to
 * TotalThemesUnlocked when it is claimed.
 */
using Analytics;
using Chainfold.Game.Board;
using Chainfold.Game.Jigsaw;
using Chainfold.Game.Saving;
using Chainfold.Game.Sound;

namespace Chainfold.Game.Themes;

/// <summary>Dresses the game screen in a theme, earns themes by record, and opens the theme panel.</summary>
public sealed class Game_ThemeManager : Component
{
    /// <summary>
    /// Serves both as an index into List_SO and as the number kept in unlockedThemes, so the list
    /// must stay in MyTheme order.
    /// </summary>
    private const int JigsawTheme = (int)MyTheme.Theme4;

    public static Action<MyTheme>? updateTheme_Action;
    public static Action<BigInteger>? CheckTheme;
    public static Action? unlockAllThemes_Debug_Action;
    public static Action<bool>? Notification_func;

    public required Button themeBtn;
    public SceneObject themePanel = null!;
    public Animator animator = null!;
    public required SceneObject notification;
    public required GridCells_SO gridCells_SO;
    public required GameStatsData_SO gameStatsData_SO;
    public required ThemeData_List_SO themeData_SO_List;

    // Each takes the theme's field of the same name.
    public required Image ImageColor_UpperPanelHeader;
    public required Image ShadowColor_UpperPanelHeader;
    public required Image Gradient_UpperPanelHeader;
    public required Image Gradient_LowerPanelBg;
    public required Image ShadowColor_LowerPanelBg;
    public List<Image> bg_Gradient_InGamePowerUp = [];
    public List<Image> bg_ShadowColor_InGamePowerUp = [];
    public List<Image> bgBottom_ImageColor_InGamePowerUp = [];
    public List<Image> lock_ImageColor_InGamePowerUp = [];
    public List<Label> TextColor_InGamePowerUp = [];
    public required Image bg_Gradient_GameBg;
    public required Image bg_Gradient_GameBoard;
    public required Image ShadowColor_GameBoard;
    public List<Image> imageColor_SettingBtns = [];
    public List<Image> gradient_SettingBtns = [];
    public List<Image> shadow_SettingBtns = [];
    public List<Image> ImageColor_Counters = [];
    public List<Label> TextColor_Counters = [];

    public required AnalyticsSystem AnalyticsSystem;

    /// <summary>Earns the theme that finished puzzles unlock, if enough of them are.</summary>
    public static void EarnJigsawTheme(GameStatsData_SO stats, ThemeData_List_SO themes)
    {
        // The last test keeps a theme that is already earned from raising the badge again. With
        // ThemeCatalog's target of 2, a LevelNo of 1 earns nothing and 2 earns the theme.
        if (themes.List_SO[JigsawTheme] is { isJigsawBased: true } theme && JigsawPrefs.LevelNo >= theme.jigsawTarget && !stats.unlockedThemes.Contains(JigsawTheme))
        {
            Earn(stats, JigsawTheme);
        }
    }

    /// <summary>Colours booster cards, on the game screen or in the tutorial's overlay.</summary>
    public static void DressBoosters(ThemeData_SO theme, List<Image> faces, List<Image> shadows, List<Image> strips, List<Label> captions)
    {
        faces.ForEach(image => image.Gradient = theme.bg_Gradient_InGamePowerUp);
        shadows.ForEach(image => image.ShadowColor = theme.bg_ShadowColor_InGamePowerUp);
        strips.ForEach(image => image.Color = theme.bgBottom_ImageColor_InGamePowerUp);
        captions.ForEach(label => label.Color = theme.TextColor_InGamePowerUp);
    }

    protected override void OnEnable()
    {
        // The flag is kept in the stats, so a badge raised earlier shows again when the screen
        // comes back.
        notification.SetActive(gameStatsData_SO.ShowThemeUnlockedNotification);
        updateTheme_Action += UpdateGameTheme;
        CheckTheme += CheckThemes_UnLocked;
        unlockAllThemes_Debug_Action += UnclockAllThemes_Debug;
        Notification_func += UpdateNotification;
    }

    protected override void OnStart()
    {
        // Added here and not in OnEnable, since OnDisable does not take it off and each enabling
        // would add another handler.
        themeBtn.Clicked += OpenTheme;
        UpdateGameTheme(gameStatsData_SO.currentTheme);
    }

    protected override void OnDisable()
    {
        updateTheme_Action -= UpdateGameTheme;
        CheckTheme -= CheckThemes_UnLocked;
        unlockAllThemes_Debug_Action -= UnclockAllThemes_Debug;
        Notification_func -= UpdateNotification;
    }

    private static void Earn(GameStatsData_SO stats, int theme)
    {
        Notification_func?.Invoke(true);
        stats.unlockedThemes.Add(theme);
        // UpdateNotification asked for its save before the theme was in the collection, so a save
        // is asked for again after the add.
        Saving_Manager.SaveSoon();
    }

    /// <summary>
    /// Copies the theme value by value, so a themed element left out here keeps the look of the
    /// theme before. OnStart calls it for the stored theme, and Use_Btn, through
    /// updateTheme_Action, for a newly chosen one.
    /// </summary>
    private void UpdateGameTheme(MyTheme myTheme)
    {
        var theme = themeData_SO_List[myTheme];
        ImageColor_UpperPanelHeader.Color = theme.ImageColor_UpperPanelHeader;
        ShadowColor_UpperPanelHeader.ShadowColor = theme.ShadowColor_UpperPanelHeader;
        Gradient_UpperPanelHeader.Gradient = theme.Gradient_UpperPanelHeader;
        Gradient_LowerPanelBg.Gradient = theme.Gradient_LowerPanelBg;
        ShadowColor_LowerPanelBg.ShadowColor = theme.ShadowColor_LowerPanelBg;
        DressBoosters(theme, bg_Gradient_InGamePowerUp, bg_ShadowColor_InGamePowerUp, bgBottom_ImageColor_InGamePowerUp, TextColor_InGamePowerUp);
        // DressBoosters takes no locks, so they are coloured apart.
        lock_ImageColor_InGamePowerUp.ForEach(image => image.Color = theme.lock_ImageColor_InGamePowerUp);
        (bg_Gradient_GameBg.Gradient, bg_Gradient_GameBg.Sprite) = (theme.bg_Gradient_GameBg, theme.BgImage);
        bg_Gradient_GameBoard.Gradient = theme.bg_Gradient_GameBoard;
        ShadowColor_GameBoard.ShadowColor = theme.ShadowColor_GameBoard;
        imageColor_SettingBtns.ForEach(image => image.Color = theme.imageColor_SettingBtns);
        gradient_SettingBtns.ForEach(image => image.Gradient = theme.gradient_SettingBtns);
        shadow_SettingBtns.ForEach(image => image.ShadowColor = theme.shadow_SettingBtns);
        ImageColor_Counters.ForEach(image => image.Color = theme.ImageColor_Counters);
        TextColor_Counters.ForEach(label => label.Color = theme.TextColor_Counters);
        foreach (var tile in gridCells_SO.gridCells.Tiles())
        {
            tile.UpdateTheme(myTheme);
        }
    }

    private void CheckThemes_UnLocked(BigInteger record)
    {
        // Indexing comes before the skip, so the first theme seen still has index 1 and matches
        // its MyTheme value.
        foreach (var (index, theme) in themeData_SO_List.List_SO.Index().Skip(1))
        {
            // A claimed theme stands in TotalThemesUnlocked as a MyTheme, an earned one in
            // unlockedThemes as an int; either stops it being earned twice.
            bool isOwned = gameStatsData_SO.TotalThemesUnlocked.Contains((MyTheme)index) || gameStatsData_SO.unlockedThemes.Contains(index);
            // Parse comes last because ThemeCatalog gives a target only to score themes. Reaching
            // it exactly is enough, and one record can earn several: 32768 earns the themes at
            // 4096 and 32768 in the same pass.
            if (theme.isScoreBased && !isOwned && record >= StoredNumbers.Parse(theme.scoreTarget))
            {
                Earn(gameStatsData_SO, index);
            }
        }
    }

    private void UnclockAllThemes_Debug()
    {
        gameStatsData_SO.unlockedThemes = [1, 2, 3, 4, 5, 6, 7];
        Saving_Manager.SaveSoon();
    }

    private void UpdateNotification(bool show)
    {
        gameStatsData_SO.ShowThemeUnlockedNotification = show;
        notification.SetActive(show);
        Saving_Manager.SaveSoon();
    }

    private void OpenTheme()
    {
        AnalyticsSystem.LogUIinteraction("theme_panel", "opened", "opened");
        // The name must match a state of PanelClips in ThemePanelBuilder.
        animator.Play("IngameThemes-In");
        SoundManager.Click();
        themePanel.SetActive(true);
    }
}
