/*
 * Lays out the main menu and connects it to a MainMenuManager made under screens.Managers. Build
 * creates the manager first, then hands it to TopBar and Entries, which hook its methods to the
 * buttons; Entries also fills some of its fields. Canvases, Hud and Assets are read while
 * building, so they must be there before Build is called. The parts that move hang from Content,
 * whose animator gets MainMenuClips.Menu.
 */
using Chainfold.Game.Ads;
using Chainfold.Game.Feedback;
using Chainfold.Game.Menus.Wheel;
using Chainfold.Game.Records;
using Chainfold.Game.Scenes;
using Chainfold.Game.Wallet;
using ProjectCore.Variables;

namespace Chainfold.Game.Menus.Main;

/// <summary>Builds the main menu.</summary>
public static class MainMenuBuilder
{
    public static void Build(GameScreens screens)
    {
        // Goes on the menu itself, not in Content, so the clips leave it still.
        screens.Menu.Sky();
        // The clips in MainMenuClips address the children of this object by name: Top, Logo, Best,
        // Actions and Entries. Renaming one here means renaming it there too.
        var content = screens.Menu.Child("Content").Stretched();
        screens.Canvases.animator = content.Add(new Animator(MainMenuClips.Menu));
        var menu = screens.Managers.Child("Main menu").Add(new MainMenuManager
        {
            MenuCanvas = screens.Menu,
            mainMenuCanvasGroup = content.Add(new CanvasGroup()),
            DebugServiceLogs = new Bool().Enabled(),
            analyticsSystem = screens.Assets.Analytics.Facade,
            MoreGamesLink = screens.Assets.Options.MoreGamesLink,
        });

        TopBar(content.Child("Top").At(540, 106).Sized(1080, 212), menu, screens);
        content.Child("Logo").At(540, 450).Logo();
        BestTile(content.Child("Best").At(540, 900), screens);

        var actions = content.Child("Actions").At(540, 1260);
        actions.Child("Play").Sized(660, 196).Button("Play", ButtonStyle.Primary).OnClick(screens.Canvases.PlayClassic);
        // The centre is at 1260 + 274 = 1534 and the top at 1472, while the Play button ends at
        // 1260 + 98 = 1358. The link note at 1415 is halfway between, so it has to move if either
        // button does.
        menu.getMoreDiamond_Anim = actions.Child("Free diamonds").FromCenter(0, 274).Sized(480, 124).AdButton($"+{MainMenuManager.FreeDiamonds} <sprite=0>", menu.OnClickGetMoreDiamondsOn_Rad);
        Entries(content.Child("Entries").At(540, 1750), menu);

        // In the gap between the Play button and the free diamonds.
        menu.MoreGamesNote = content.Child("Link note").At(540, 1415).LinkNote();
    }

    private static void TopBar(SceneObject bar, MainMenuManager menu, GameScreens screens)
    {
        var currency = bar.Child("Currency").At(WalletBuilder.MenuCounterCenter.X, WalletBuilder.MenuCounterCenter.Y).Sized(290, 96).BareButton(null, Color.Clear).OnClick(menu.OnClickOpenStore);
        // Mirrors the HUD's counter, so the menu does not work out the balance for itself.
        bar.Add(new LabelMirror(screens.Hud.DiamondCounter, currency.Body.Child("Balance").Counter(Icons.Diamond)));
        currency.Body.Child("Add").At(88, 74).Sized(36).Picture(Shapes.Pill, Palette.Green).Owner.Child("Plus").Sized(22).Picture(Icons.Plus, Palette.Ink);

        bar.Child("More games").At(716, 106).IconButton(Icons.Games).OnClick(menu.openMoreGamesLink);
        // screens.GameServices is looked up at the tap, not while the menu is built, so it may be
        // set later than Build.
        bar.Child("Leaderboard").At(844, 106).IconButton(Icons.Podium).OnClick(anim => screens.GameServices.ShowLeaderBoard(anim));
        bar.Child("Settings").At(972, 106).IconButton(Icons.Gear).OnClick(menu.OnClickSettingBtn);
    }

    private static void BestTile(SceneObject place, GameScreens screens)
    {
        place.Child("Glow").Sized(700).Picture(Shapes.Glow, Palette.Gold.WithAlpha(0.35f));
        var tile = place.Child("Tile").ShowTile(246, isCrowned: true);
        place.Child("Caption").FromCenter(0, 180).Sized(400, 50).Paragraph("BEST TILE", 34);
        place.Add(new Menu_HighestNumber { gameStatsData_SO = screens.Assets.Stats, highestScoreTxt = tile.value, Face = tile.colImage });
    }

    private static void Entries(SceneObject row, MainMenuManager menu)
    {
        // The gallery's card comes later in a player's life; the row closes up without it.
        row.Add(new GridLayout { Columns = 4, CellSize = new Vector2(222, 220), Spacing = new Vector2(22), CentersRows = true });
        // Four cards and three gaps: 4 * 222 + 3 * 22 = 954. Without the gallery, three cards take
        // 710 and are centred in that width.
        row.Sized(954, 220);

        var daily = Entry(row, MainMenuManager.DailyRewardCaption, Icons.Gift).OnClick(menu.OnClickDailyRewardBtn);
        // This is the card's own caption, so a text written to it takes the caption's place.
        menu.TimeTxt = daily.Label;
        menu.DailyRewardNotifier = BadgePlace(daily).Badge("!").Owner.Parent!;

        var spin = Entry(row, "Spin", Icons.Wheel).OnClick(menu.OnClickSpinWheelBtn);
        foreach (var entry in (ButtonView[])[daily, spin])
        {
            entry.Owner.Add(new PlayButtonAnimationOnInteraction { btn = entry.Button, animator = entry.Animator });
        }

        spin.Owner.Add(new SpinWheelNotifier { notification = BadgePlace(spin).Badge("!").Owner.Parent! });

        var gallery = Entry(row, "Gallery", Icons.Piece).OnClick(menu.OnClickJigsawButton);
        menu.GalleryBtn = gallery.Owner;
        menu.ClueNotifytext = BadgePlace(gallery).Child("Holder").Child("Ring").Badge("0");

        Entry(row, "Shop", Icons.Diamond).OnClick(menu.OnClickOpenStore_Btn);
    }

    /// <summary>
    /// The caption serves as the child object's name as well.
    /// </summary>
    private static ButtonView Entry(SceneObject row, string caption, Sprite icon) => row.Child(caption).Sized(222, 220).CardButton(icon, caption);

    private static SceneObject BadgePlace(ButtonView entry) => entry.Body.Child("Badge").FromTopRight(16, 10);
}
