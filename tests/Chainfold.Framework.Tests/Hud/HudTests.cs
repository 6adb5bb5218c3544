/*
 * Checks the side bars, the footer, two scaling widgets and the screen overlay by moving one scene
 * object and reading back its position, scale and sorting. The constructor makes that object, and
 * every component under test is pointed at it or added to it. Time passes only through the driver,
 * so a test can stop in the middle of an animation and act there.
 */
using Chainfold.Framework.Hud;
using ProjectCore.Hud;
using static GameHudSideBar;

namespace Chainfold.Framework.Tests.Hud;

public class HudTests : EngineTest
{
    private readonly SceneObject rect;

    public HudTests()
    {
        rect = SceneObject.Create("Rect");
    }

    [Theory]
    [InlineData(SideBarDirection.LEFT, 0, -300)]
    [InlineData(SideBarDirection.RIGHT, 46, 400)]
    public void ASideBarShownInMidHideStartsAgainFromOffScreen(SideBarDirection direction, float hideStart, float offScreen)
    {
        var config = new GameHudConfig { AnimationDuration = 1, LeftSideBarOffScreenPosition = -300, RightSideBarOffScreenPosition = 400 };
        var bar = rect.Add(new GameHudSideBar { Direction = direction, GameHudConfig = config, RectTransform = rect, SubmitButton = rect.Child("Submit"), ThemeText = rect.Child("Theme") });
        // The empty slot in front makes Hide and Show pass over a null bar on their way to the
        // real one.
        var hud = rect.Add(new GameHud { GameHudBars = [null, bar] });
        hud.Hide();
        Assert.Equal(hideStart, rect.AnchoredPosition.X);

        // Half of the one-second AnimationDuration, so Show interrupts a hide that is still
        // running.
        Driver.Wait(0.5f);
        hud.Show();
        // Read without another wait: Show itself must jump to the configured off-screen position,
        // -300 on the left or 400 on the right.
        Assert.Equal(offScreen, rect.AnchoredPosition.X);

        Driver.Wait(0.7f);
        bar.KillTween();
        Assert.Equal((0, true, false), (rect.AnchoredPosition.X, bar.ThemeText.IsActive, bar.SubmitButton.IsActive));
    }

    [Fact]
    public void TheFooterMakesRoomForABanner()
    {
        var footer = Place(new GameHudFooter { HasBanner = true, InnerContainer = rect, BannerStatus = new() { Value = true }, BannerHeight = new() { Value = 150 } });
        Assert.Equal(150, rect.AnchoredPosition.Y);
        footer.OnBannerHidden();
        Assert.Equal(0, rect.AnchoredPosition.Y);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWidgetSwitchedOffInMidSwingKeepsItsOriginalScale(bool isBounce)
    {
        // Only the button needs a press to start moving. For the bounce the cast below gives null
        // and the call is skipped.
        var widget = rect.Add<Component>(isBounce
            ? new UIElementBounce { _rectTransform = rect }
            : new ButtonClick { RectTransform = rect, Scale = new Vector2(0.2f), ScaleInTime = 0.5f, ScaleOutTime = 1, ScaleBackTime = 1 });
        (widget as ButtonClick)?.OnPointerDown();
        Driver.Wait(0.6f);
        // Proves that the widget has left its normal scale. Otherwise the last check would also
        // pass for a widget that never moved.
        Assert.NotEqual(Vector2.One, rect.Scale);

        rect.SetActive(false);
        Driver.Wait(0.2f);
        Assert.Equal(Vector2.One, rect.Scale);
    }

    [Fact]
    public void AnOverlayAppearsAtTheDepthAskedFor()
    {
        var canvas = rect.Hidden().Add(new Canvas { OverridesSorting = false });
        Place(new ScreenOverlay { Overlay = rect, OverlayShowHideEvent = new() }).OverlayShowHideEvent.Raise(7, "Overlay", true);
        Assert.Equal((true, 7, "Overlay", true), (rect.IsActive, canvas.SortingOrder, canvas.SortingLayer, canvas.OverridesSorting));
    }
}
