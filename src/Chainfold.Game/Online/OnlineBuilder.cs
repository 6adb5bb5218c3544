/*
 * Creates the online components under one object and connects them to the services and to the
 * objects they show. The leaderboard's screen is built hidden and opens when the game services
 * raise ScreenRequested. The offline banner is made before its checker, which needs it, and gets
 * its tap handler afterwards, because that handler belongs to the checker.
 */
using Chainfold.Game.Chains;
using Chainfold.Game.Scenes;
using Chainfold.Game.Sound;
using Chainfold.Services.GameServices;

namespace Chainfold.Game.Online;

/// <summary>Builds the components that talk to outside services, the leaderboard's screen and the offline banner.</summary>
public static class OnlineBuilder
{
    public static void Build(GameScreens screens)
    {
        var (services, settings) = (screens.Assets.Services, screens.Assets.Options.Services);
        var online = screens.Managers.Child("Online");
        online.Add(new CrashReportingInitializer(services.Core, services.Crashes));
        online.Add(new PushMessagingManager(services.Push, services.NewStoreClient) { testTopicId = settings.PushTestTopic });
        online.Add(new InAppUpdateManager());
        screens.GameServices = online.Add(new GameServicesScript(services.GameServices) { gameStatsData_SO = screens.Assets.Stats });
        services.GameServices.ScreenRequested += Leaderboard(screens.Menu.Child("Leaderboard panel").Layer(Layers.Panel).Hidden(), screens.Assets).Show;

        // The banner hangs from the top edge, in the gap that every screen leaves between its corner buttons.
        var banner = screens.Root.Child("Offline banner").At(540, 2).Sized(232, 96).Sorted(Layers.Loading - 1).Hidden();
        var checker = online.Add(new InternetConnectionChecker(services.Web, settings.ProbeUrl) { noInternetPanel = banner });
        // The whole banner, 96 high, takes the tap, while the strip that is seen is only 44 high.
        var body = banner.BareButton(null, Color.Clear).OnClick(checker.ClosePanel).Body.Child("Strip").FromCenter(0, 24).Sized(232, 44).Picture(Shapes.Pill, Palette.Ink).Owner;
        body.Child("Icon").FromCenter(-82, 0).Sized(28).Picture(Icons.Offline, Palette.Gold);
        body.Child("Text").Sized(120, 38).Paragraph("Offline", 30, Color.White);
        body.Child("Dismiss").FromCenter(86, 0).Sized(22).Picture(Icons.Close, Palette.Muted);
    }

    private static LeaderboardScreen Leaderboard(SceneObject layer, GameAssets assets)
    {
        layer.PoppingIn().Add(new TurnIsGridActive_On_Off());
        // The two actions run in order, the click sound and then the hiding. The cast gives the
        // method group a delegate type, without which the two could not be added.
        var card = layer.Dialog("Your best records", height: 1440, (Action)SoundManager.Click + (() => layer.SetActive(false)));
        var empty = card.Child("Empty").FromTop(700);
        empty.Child("Trophy").FromCenter(0, -90).Sized(300).Picture(Icons.Trophy);
        empty.Child("Text").FromCenter(0, 170).Sized(700, 130).Paragraph("Make a tile above 256 to set your first record.", 48);
        // Builds one row for each entry that LocalGameServices.MostEntries allows. The colours
        // come from Theme1, whichever theme the player uses.
        return layer.Add(new LeaderboardScreen(assets.Themes[MyTheme.Theme1]) { Rows = [.. Enumerable.Range(0, LocalGameServices.MostEntries).Select(rank => Row(card, rank))], EmptyNotice = empty });
    }

    /// <summary>
    /// Builds one row and returns its parts in the order that LeaderboardScreen.Rows expects. The
    /// tile and the date stay blank until Show fills them.
    /// </summary>
    private static (SceneObject, High_TileValues, Label) Row(SceneObject card, int rank)
    {
        // Rows are 146 apart and 132 high, which leaves a gap of 14: rank 0 lies at 280, rank 1 at
        // 426.
        var row = card.Child($"Rank {rank + 1}").FromTop(280 + (rank * 146)).Sized(840, 132).Picture(Shapes.Rounded(40), Palette.Well).Owner;
        var place = row.Child("Place").At(80, 66).Sized(84);
        // Ranks count from 0, so the first row gets the trophy and the next one the number 2.
        if (rank == 0)
        {
            place.Picture(Icons.Trophy);
        }
        else
        {
            place.Text($"{rank + 1}", 56, Palette.Muted);
        }

        var date = row.Child("Date").FromTopRight(280, 66).Sized(480, 60).Paragraph("", 42);
        date.Alignment = TextAlignment.Right;
        return (row, row.Child("Record").At(220, 66).ShowTile(104), date);
    }
}
