/*
 * Holds the clips that MainMenuBuilder gives to the animator on Content, keyed by the names of its
 * children. Both ways in share Entrance and differ only in its start; the way out moves the same
 * parts off again.
 */
using Chainfold.Game.Flow;

namespace Chainfold.Game.Menus.Main;

/// <summary>The main menu's ways in and out.</summary>
public static class MainMenuClips
{
    // Coming back from the game, the entrance waits for the loading overlay to lift.
    public static readonly AnimationController Menu = new AnimationController()
        .State("Arrive", Entrance(0))
        .State("MainMenu-In", Entrance(FlowBuilder.LoadingTimeInSeconds - 0.1f))
        .State("MainMenu-Out", new Clip()
            .Down("Top", (0, 0), (0.35f, -260, Ease.InBack))
            .Down("Entries", (0, 0), (0.35f, 360, Ease.InBack))
            .Scale("Best", (0, 1), (0.3f, 0, Ease.InBack))
            .Scale("Actions", (0.12f, 1), (0.38f, 0, Ease.InBack))
            .Down("Logo", (0.1f, 0), (0.4f, 410))
            .Alpha("Top", (0.2f, 1), (0.35f, 0))
            .Alpha("Entries", (0.2f, 1), (0.35f, 0)));

    /// <summary>
    /// Times count from start: the logo lands after 0.45 seconds and the entries last, after 0.6.
    /// The logo comes from 410, where MainMenu-Out leaves it, and the fades end before the
    /// movements do.
    /// </summary>
    private static Clip Entrance(float start) => new Clip()
        .Down("Logo", (start, 410), (start + 0.45f, 0, Ease.OutBack))
        .Down("Top", (start + 0.1f, -220), (start + 0.45f, 0, Ease.OutBack))
        .Scale("Best", (start + 0.15f, 0), (start + 0.5f, 1, Ease.OutBack))
        .Scale("Actions", (start + 0.2f, 0), (start + 0.55f, 1, Ease.OutBack))
        .Down("Entries", (start + 0.2f, 340), (start + 0.6f, 0, Ease.OutBack))
        .Alpha("Top", (start + 0.1f, 0), (start + 0.25f, 1))
        .Alpha("Entries", (start + 0.2f, 0), (start + 0.35f, 1));
}
