/*
 * Checks the sliding views, the settings button, the store's shade and the loading bar as a player
 * would see them. View hooks are routines, so Run starts each on a new host and lets time pass
 * before the result is read. The other tests place a component and reach it through taps, events
 * or progress values.
 */
using Chainfold.Framework.Views;
using ProjectCore.Events;
using ProjectCore.StateMachine;
using ProjectCore.UI;

namespace Chainfold.Framework.Tests.Views;

public class ViewTests : EngineTest
{
    [Fact]
    public void APausedViewWaitsOnTheLeftAndComesBackFromTheRight()
    {
        // The panel moves by the screen width scaled to the default height: 1080 × 1920 / 2340 =
        // 886.15.
        Driver.Runtime.Resize(1080, 2340);
        var config = new UIConfig { DefaultScreenHeight = 1920, EaseInTime = 0.5f, EaseOutTime = 0.5f };
        ViewTemplates.Register("View", root =>
        {
            root.Add(new Canvas());
            root.Add(new UiPanelInAndOut { UIPanel = root, UIPanelConfig = config });
        });
        var state = new UIViewState { templateName = "View" };
        // The transition runs before Init because it hands the state the camera that the new
        // view's canvas is given.
        Run(new UIViewTransition { ToState = state, Camera = Camera.Main }.Execute());
        Run(state.Init(new FiniteStateMachine()));
        var panel = state.View!.Owner;
        Assert.Same(Camera.Main, panel.Get<Canvas>().WorldCamera);
        Assert.Equal(886.15, panel.AnchoredPosition.X, tolerance: 0.01);

        Run(state.Execute());
        Assert.Equal(0, panel.AnchoredPosition.X);
        Run(state.Pause());
        Assert.Equal(-886.15, panel.AnchoredPosition.X, tolerance: 0.01);
        // Half of the 0.5-second ease. A positive position near the middle of 886 shows that the
        // panel comes from the right, though it was waiting on the left.
        Run(state.Resume(), seconds: 0.25f);
        Assert.InRange(panel.AnchoredPosition.X, 400, 500);

        Run(state.Cleanup(), seconds: 0.02f);
        Assert.True(panel.IsDestroyed);
        // Cleanup destroyed the panel, so Resume has to build a new one. That is why the next line
        // reads the view from the state again and not from the old variable.
        Run(state.Resume());
        Assert.Equal(0, state.View.Owner.AnchoredPosition.X);
    }

    [Fact]
    public void ADoublePressRequestsTheSettingsOnceEvenWithTimeStopped()
    {
        // With game time stopped, the button can become usable again only if its lock runs on real
        // time.
        GameTime.Scale = 0;
        var button = Place(new Image { TakesTouches = true }).Owner.Sized(200).Add(new Button());
        var channel = new GameEventWithBool();
        channel.Handler += hides => Trace.Add($"{hides}");
        button.Owner.Add(new SettingsButton { Button = button, SettingsEvent = channel, HideAdvancedOptions = true });
        Driver.Tap(button.Owner);
        Driver.Tap(button.Owner);
        Driver.Wait(0.2f);

        AssertTrace("True");
        Assert.True(button.IsInteractable);
    }

    [Fact]
    public void AStoreReopenedDuringTheFadeOutStaysDimmed()
    {
        var shade = Place(new Image { Color = Color.Clear });
        var store = Place(new PurchasePanelController { PanelImage = shade, StoreViewToggled = new() }).StoreViewToggled;
        store.Raise(false);
        Driver.Wait(0.2f);
        // Interrupts the fade-out. If that fade were left to finish, it would switch the shade off
        // under the open store.
        store.Raise(true);
        Driver.Wait(1);
        Assert.Equal((true, 0.9f), (shade.Owner.IsActive, shade.Color.A));

        store.Raise(false);
        Driver.Wait(0.5f);
        Assert.False(shade.Owner.IsActive);
    }

    [Fact]
    public void TheLoadingBarNeverMovesBack()
    {
        // The bar shows the mean of both progress values, (0.8 + 0) / 2 = 0.4. The drop to 0.2
        // would give 0.1, which must not be shown.
        var bar = Place(new LoadingBar { LoadingBarImage = new(), VersionCodeText = new(), SceneLoadingProgress = new() { Value = 0.8f }, SdkLoadingProgress = new() });
        Driver.Step();
        bar.SceneLoadingProgress.SetValue(0.2f);
        Driver.Step();
        Assert.Equal(0.4f, bar.LoadingBarImage.FillAmount);
    }

    private void Run(IEnumerator<Wait> hook, float seconds = 1)
    {
        NewHost().StartRoutine(hook);
        Driver.Wait(seconds);
    }
}
