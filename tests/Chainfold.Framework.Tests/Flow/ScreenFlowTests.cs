/*
 * Plays the whole screen flow as a user would, from the splash to the menu, the levels and the
 * views over them. The constructor launches the application, and Go taps buttons by their text,
 * one after another, with time for each view to settle. Tests then check which buttons can be
 * tapped, which texts are visible and how many views are left. Where the screen cannot show
 * enough, they look up a component and read or set its values.
 */
using Chainfold.Framework.Hud;
using Chainfold.Framework.Views;
using ProjectCore.Hud;
using ProjectCore.UI;
using ScreenFlow;

namespace Chainfold.Framework.Tests.Flow;

public sealed class ScreenFlowTests : IDisposable
{
    /// <summary>
    /// Takes a function and not an instance, so that the application can be built again on a
    /// restart.
    /// </summary>
    private readonly Driver driver = new(() => new ScreenFlowApplication());

    public ScreenFlowTests()
    {
        driver.Launch();
    }

    public void Dispose() => driver.Dispose();

    [Fact]
    public void TheSplashFillsItsBarWaitsOutTheServicesAndGivesWayToTheMenu()
    {
        driver.Wait(5.9f);
        var fill = Driver.Find<LoadingBar>().LoadingBarImage;
        Assert.Equal(0, fill.FillAmount);
        Assert.True(driver.Sees("v1.0.0"));
        Assert.Contains(driver.VisibleTexts(), text => text.StartsWith("Tip: ", StringComparison.Ordinal));

        driver.Wait(3);
        driver.SavePicture("splash");
        // 8.9 seconds in, the stage is active while the bar stands at half; it fills within the
        // next 0.4 seconds.
        Assert.Equal((0.5f, "Stage"), (fill.FillAmount, Stage.ActiveSceneName));

        driver.Wait(0.4f);
        Assert.Equal(1, fill.FillAmount);

        driver.Wait(1);
        Assert.True(fill.IsDestroyed);
        Assert.True(driver.CanTap("Play"));
    }

    [Fact]
    public void LevelsAreWonLostAndSkippedAndTheNumberIsKept()
    {
        Go("Play", "Win", "Next", "Play");
        Assert.True(driver.Sees("LEVEL 2"));

        var hud = Driver.Find<GameHud>();
        Go("Lose");
        Assert.False(driver.Sees("Win"));
        Go("Revive");
        // Reviving goes on in the same level, so the HUD is the same object. Trying again, below,
        // destroys it.
        Assert.Same(hud, Driver.Find<GameHud>());

        Go("Lose", "Try again");
        Assert.True(hud.IsDestroyed);

        // Skips once from the lost level and once from the settings, which takes level 2 to 4.
        // Leaving through the main menu and playing again does not raise the number.
        Go("Lose", "Skip level", "Next", "Play", "Settings", "Skip level", "Next", "Play", "Pause", "Continue", "Pause", "Main menu", "Play");
        Assert.Equal((1, 0), (Count<GameHud>(), Count<UIView>()));

        driver.Restart();
        Go("Play");
        Assert.True(driver.Sees("LEVEL 4"));
    }

    /// <summary>
    /// Each row gives the buttons to tap and the button that can be tapped again once the back key
    /// has closed the view.
    /// </summary>
    [Theory]
    [InlineData("Help", "Play")]
    [InlineData("Store", "Play")]
    [InlineData("Rate us", "Play")]
    [InlineData("Settings", "Play")]
    [InlineData("Exit", "Play")]
    [InlineData("Play,Give up", "Win")]
    [InlineData("Play,Pause", "Win")]
    [InlineData("Play,Settings", "Win")]
    [InlineData("Play,Win", "Play")]
    [InlineData("Play,Lose", "Play")]
    public void TheBackKeyClosesEveryViewButNotTheMenuOrTheGame(string way, string backAt)
    {
        Go(way.Split(','));
        driver.SavePicture(way);
        Assert.False(driver.CanTap(backAt));

        // The second press finds nothing left to close and must change nothing. The menu counts as
        // a view itself, so one remains there and none in the game.
        for (int press = 0; press < 2; press++)
        {
            driver.PressKey(Key.Back);
            driver.Wait(2);
            Assert.True(driver.CanTap(backAt));
            Assert.Equal(backAt == "Play" ? 1 : 0, Count<UIView>());
        }
    }

    [Fact]
    public void TheBackKeyRestsBetweenTwoPresses()
    {
        Go("Play", "Give up");
        driver.PressKey(Key.Back);
        driver.Wait(0.7f);
        driver.Tap("Pause");
        driver.Wait(0.5f);
        // The key goes down about 1.2 seconds after the first press and is held. 0.2 seconds later
        // the panel has not moved; a second after that the view is closed, without a new press.
        driver.Runtime.Input.SetKey(Key.Back, isDown: true);
        driver.Wait(0.2f);
        Assert.Equal(0, Driver.Find<UiPanelInAndOut>().UIPanel.AnchoredPosition.X);

        driver.Wait(1);
        Assert.True(driver.CanTap("Win"));
    }

    [Theory]
    [InlineData(false, false, 0, "Win")]
    [InlineData(true, false, 3, "Play")]
    [InlineData(true, true, 3, "Win")]
    public void GivingUpLeadsWhereTheLevelCameFrom(bool isDaily, bool isFromPlacement, int cascadeIndex, string arrival)
    {
        Go("Play", "Give up");
        var view = Driver.Find<QuitLevelView>();
        // Set while the view is open, so the values have to be read when its button is tapped.
        view.DailyChallengeHasStarted.SetValue(isDaily);
        view.WasDCStartedFromFSP.SetValue(isFromPlacement);
        view.CurrentCascadeIndex.SetValue(3);
        view.CompletedCascadeIndex.SetValue(3);
        Go("Start over");

        Assert.True(driver.CanTap(arrival));
        // Outside a daily challenge both indexes fall from 3 to 0; within one they stay. The last
        // flag is false afterwards even in the row that set it.
        Assert.Equal((cascadeIndex, cascadeIndex, false), (view.CurrentCascadeIndex.Value, view.CompletedCascadeIndex.Value, view.WasDCStartedFromFSP.Value));
    }

    [Fact]
    public void GivingUpCostsALifeUnlessLivesAreInfinite()
    {
        Go("Play", "Give up");
        Assert.Equal(["-1", "LEVEL 1", "You will lose a life and your progress!"], driver.VisibleTexts().Where(IsAboutTheStake));

        // The button names the current state, so tapping "Infinite lives: off" turns them on.
        Go("Keep playing", "Settings", "Main menu", "Store", "Infinite lives: off", "Close", "Play", "Give up");
        Assert.Equal(["∞", "LEVEL 1", "You will lose your progress!"], driver.VisibleTexts().Where(IsAboutTheStake));

        static bool IsAboutTheStake(string text) => text is "LEVEL 1" or "-1" or "∞" || text.StartsWith("You", StringComparison.Ordinal);
    }

    [Fact]
    public void OnlyTheQuitButtonQuits()
    {
        // The last "Exit" leaves its view open, so that "Quit" can be tapped below.
        Go("Rate us", "Rate", "Help", "Close", "Exit", "Stay", "Exit");
        Assert.False(driver.Runtime.IsQuitRequested);
        Go("Quit");
        Assert.True(driver.Runtime.IsQuitRequested);
    }

    /// <summary>
    /// 200 pixels are too few and 201 are enough. A swipe to the left goes forward, and neither end
    /// can be passed: three from page 0 stop at 2, and a swipe to the right on page 0 stays there.
    /// </summary>
    [Theory]
    [InlineData(0, -200)]
    [InlineData(1, -201)]
    [InlineData(0, 201)]
    [InlineData(2, -201, -201, -201)]
    [InlineData(1, -201, -201, 201)]
    public void ALongEnoughSwipeTurnsOnePage(int page, params int[] swipesInPixels)
    {
        Go("Help");
        var pager = Driver.Find<ScrollNavigation>();
        // Whole pixels keep the difference between 200 and 201 exact.
        var start = Vector2.Round(Driver.ScreenPointOf(pager.Owner));
        foreach (int pixels in swipesInPixels)
        {
            // A swipe is measured from where the press turns into a drag.
            var end = start + new Vector2(pixels, 0);
            // The press lands 20 pixels behind the start, against the swipe: for -201 it is 20 to
            // the right, and moving to the start makes it a drag.
            driver.Press(start - new Vector2(Math.Sign(pixels) * 20, 0));
            driver.Move(start);
            driver.Move(end);
            driver.Release(end);
            driver.Wait(0.5f);
        }

        Assert.Equal(page, pager.currentIndex);
        Assert.Equal(pager.Owner.Position.X, pager.screens[page].Position.X, tolerance: 0.1f);
    }

    private static int Count<T>()
        where T : class => Stage.Objects.Count(sceneObject => sceneObject.Find<T>() is not null);

    /// <summary>
    /// Waits for the splash to go first, so it can be called right after a launch or a restart. The
    /// pause after each tap lets one view give way before the next button is looked for.
    /// </summary>
    private void Go(params string[] buttons)
    {
        driver.WaitUntil(() => Count<LoadingBar>() == 0);
        foreach (string button in buttons)
        {
            driver.Tap(button);
            driver.Wait(1.5f);
        }
    }
}
