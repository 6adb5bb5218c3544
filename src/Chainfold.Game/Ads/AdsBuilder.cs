/*
 * Wires the local mediation service to what the player sees. BuildManager adds the manager with
 * its options, a counter and analytics. Build makes two hidden layers, the advertisement card and
 * the debugger dialog, which share the one LocalAdMediation from the game's services. The card's
 * component, StandInAd, gets its controls here, and the debugger opens when the service asks for
 * it.
 */
using Chainfold.Game.Chains;
using Chainfold.Game.Scenes;
using Chainfold.Services.Advertising;

namespace Chainfold.Game.Ads;

/// <summary>Builds the ads manager and the two screens of the local mediation service.</summary>
public static class AdsBuilder
{
    public static void BuildManager(SceneObject root, GameAssets assets) => root.Child("Ads manager").Add(new AdsManager(assets.Services)
    {
        AdSdkKey = assets.Options.Services.AdSdkKey,
        RewardedAdUnitId = assets.Options.Services.RewardedAdUnitId,
        TestAdUnitId = assets.Options.Services.TestAdUnitId,
        ShowDebugLogs = assets.Options.HasDebugConsole,
        rvwatchedTotal = assets.Counters.RvWatched,
        _Analytics = assets.Analytics.Facade,
    });

    public static void Build(GameScreens screens)
    {
        var holder = screens.Root.Child("Advertisements");
        Card(holder, screens.Assets.Services.Ads);
        Debugger(holder.Child("Ad debugger").Layer(Layers.Debugging + 1).Hidden(), screens.Assets.Services.Ads);
    }

    private static void Card(SceneObject holder, LocalAdMediation mediation)
    {
        var layer = holder.Child("Advertisement").Layer(Layers.Service).Hidden();
        layer.Add(new TurnIsGridActive_On_Off());
        layer.Sky().Gradient = new Gradient(Color.Hex(0x14506B), Color.Hex(0x0B1F3D));
        layer.Child("Tag").At(260, 106).Sized(410, 80).Picture(Shapes.Pill, Palette.Gold).Owner.Child("Text").Stretched(margin: 14).Text("Stand-in advertisement", 34, Palette.Ink);

        // Built before the poster and the buttons, whose handlers are its own Click and Close
        // methods.
        var ad = holder.Add(new StandInAd(mediation)
        {
            Card = layer.Add(new CanvasGroup()),
            Progress = layer.Child("Progress").At(540, 1500).Sized(800, 52).ProgressBar(Palette.Gold),
            Status = layer.Child("Status").At(540, 1400).Sized(800, 90).Text("", 64),
        });
        var poster = layer.Child("Poster").At(540, 750).Sized(940, 1000).BareButton(Shapes.Slab(radius: 72, lip: 16, sheen: 0.04f), Palette.Panel).OnClick(ad.Click);
        poster.Button.ShowsFeedback = false;
        poster.Body.Child("Logo").FromTop(330).Logo();
        poster.Body.Child("Tip").FromTop(650).Sized(800, 150).Paragraph("Link six tiles or more and the merge pays 5 <sprite=0>", 52, Color.White);
        poster.Body.Child("Notice").FromTop(850).Sized(800, 110).Paragraph("This build shows no real advertisements. Closing early gives no reward.", 36);
        // This and the claim button both call Close, so telling an early close from an earned
        // reward is left to StandInAd.
        layer.Child("Close ad").At(972, 106).IconButton(Icons.Close, ad.Close);
        // Assigned last, since the button needs the component for its handler and so cannot be
        // passed to its initialiser.
        ad.ClaimButton = layer.Child("Claim reward").At(540, 1690).Button("Claim reward", ButtonStyle.Primary, ad.Close).Owner;
    }

    private static void Debugger(SceneObject layer, LocalAdMediation mediation)
    {
        layer.Add(new TurnIsGridActive_On_Off());
        var card = layer.Dialog("Ad debugger", height: 940, () => layer.SetActive(false));
        var load = card.Child("Fail next load").FromBottom(290).SwitchRow(Icons.Warning, "Fail next load");
        var display = card.Child("Fail next display").FromBottom(140).SwitchRow(Icons.Warning, "Fail next display");
        // The rows come first because the screen takes their animators, and their click handlers
        // come after because they call the screen.
        var screen = layer.Add(new AdDebuggerScreen(mediation) { State = card.Child("State").FromTop(370).Sized(800, 320).Paragraph("", 46), LoadSwitch = load.Animator, DisplaySwitch = display.Animator });
        load.OnClick(screen.ToggleLoadFailure);
        display.OnClick(screen.ToggleDisplayFailure);
        // The dialog is built once; opening and closing only switch its layer on and off.
        mediation.DebuggerRequested += () => layer.SetActive(true);
    }
}
