/*
 * Hands ViewTemplates one build method for each pop-up, keyed by the template name that the
 * pop-up's state holds. A build method receives a root, puts a titled card in it, places texts and
 * buttons by their distance from the card's top, and makes the card slide. Clicks take one of two
 * ways: the quit and rate pop-ups pass their buttons and state to a view component, while settings
 * and store attach handlers that close the state directly.
 */
namespace ScreenFlow.Screens;

/// <summary>The pop-ups that the main menu opens.</summary>
internal sealed class PopUpsBuilder(FlowAssets assets, FlowStates states)
{
    public void Register()
    {
        ViewTemplates.Register(states.QuitGame.templateName, BuildQuitGame);
        ViewTemplates.Register(states.RateUs.templateName, BuildRateUs);
        ViewTemplates.Register(states.Settings.templateName, BuildSettings);
        ViewTemplates.Register(states.Store.templateName, BuildStore);
    }

    private void BuildQuitGame(SceneObject root)
    {
        var card = root.Card("Leaving already?", 570);
        root.Add(new QuitGameView { CloseButton = card.Button("Stay", 290, Palette.Go), QuitButton = card.Button("Quit", 440, Palette.Danger), QuitViewState = states.QuitGame });
        root.Slides(card);
    }

    private void BuildRateUs(SceneObject root)
    {
        var card = DimmingCard(root, "Enjoying it?", 570);
        root.Add(new RateUsView { RateUsButton = card.Button("Rate", 290, Palette.Go), CloseButton = card.Button("Not now", 440), RateUsState = states.RateUs });
    }

    private void BuildSettings(SceneObject root)
    {
        // Read once per build, so a pop-up already built keeps its layout if the flag changes
        // later.
        bool isInLevel = !assets.HidesLevelOptions;
        // A card is 130 taller than the offset of its last button: 740 + 130 = 870 with the
        // level's options, 390 + 130 = 520 without.
        var card = DimmingCard(root, "Settings", isInLevel ? 870 : 520);
        if (isInLevel)
        {
            card.Button("Restart", 290).Closes(states.Settings, UICloseReasons.Game);
            card.Button("Skip level", 440).Closes(states.Settings, UICloseReasons.SkipLevel);
            card.Button("Main menu", 590).Closes(states.Settings, UICloseReasons.Home);
        }
        else
        {
            card.Text("A level has more options here.", 230);
        }

        card.Button("Close", isInLevel ? 740 : 390, Palette.Go).OnClick(states.Settings.CloseView);
    }

    private void BuildStore(SceneObject root)
    {
        var card = DimmingCard(root, "Store", 670);
        card.Text("With infinite lives, giving up a level costs no life.", 240);
        var offer = card.Button(OfferText(), 390, Palette.Go);
        offer.OnClick(() =>
        {
            assets.HasInfiniteLives.SetValue(!assets.HasInfiniteLives);
            // The caption was worked out at build time, so it is set again after the flip. The
            // label sits in a child of the button, and Single throws if a second Label is ever put
            // there.
            offer.Owner.FindAllInChildren<Label>().Single().Text = OfferText();
        });
        card.Button("Close", 540).OnClick(states.Store.CloseView);
    }

    private string OfferText() => assets.HasInfiniteLives ? "Infinite lives: on" : "Infinite lives: off";

    /// <summary>
    /// The card comes back already dimming and sliding, and callers fill it afterwards. The quit
    /// pop-up calls Card and Slides itself and so adds no dimmer.
    /// </summary>
    private SceneObject DimmingCard(SceneObject root, string title, float height)
    {
        var card = root.Card(title, height);
        root.Add(new ScreenDimmer(assets.DimScreen));
        root.Slides(card);
        return card;
    }
}
