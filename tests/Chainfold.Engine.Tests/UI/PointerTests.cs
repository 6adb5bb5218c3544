/*
 * Checks how presses, drags and the wheel reach buttons, lists and masks. Objects hang under a
 * stretched root, and AddButton makes each button write its name into clicks, so the list tells
 * which ones were hit and in what order. Most tests press and tap through the driver; the first
 * feeds the runtime's input directly to put several events into one frame.
 */
namespace Chainfold.Engine.Tests.UI;

public sealed class PointerTests : IDisposable
{
    private readonly Driver driver = Driver.Empty();
    private readonly SceneObject root = SceneObject.Create("root").Stretched();
    private readonly List<string> clicks = [];

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_press_move_and_release_in_one_frame_are_seen_in_order_a_frame_each()
    {
        var input = driver.Runtime.Input;
        input.Press(new Vector2(1), isMouse: true);
        input.Move(new Vector2(2), isMouse: true);
        input.Release(new Vector2(3), isMouse: true);
        driver.Step();
        Assert.Equal(TouchPhase.Began, Touchscreen.First?.Phase);
        driver.Step();
        Assert.Equal(TouchPhase.Moved, Touchscreen.First?.Phase);
        // The release point already belongs to the path of this frame, although the phase becomes
        // Ended only in the next.
        Assert.Equal([new Vector2(2), new Vector2(3)], Touchscreen.Path);
        driver.Step();
        Assert.Equal(TouchPhase.Ended, Touchscreen.First?.Phase);
        driver.Step();
        Assert.Equal(0, Touchscreen.Count);
    }

    [Fact]
    public void The_topmost_button_that_can_be_touched_takes_the_click()
    {
        // Both buttons cover the same place, so a tap on either point meets both. The sorting
        // order of 5 puts this one on top, though the other is added later.
        var high = AddButton(root.Child("high"));
        high.Add(new Canvas { SortingOrder = 5 });
        var group = high.Add(new CanvasGroup());
        var low = AddButton(root.Child("low"));
        driver.Tap(low);
        group.BlocksRaycasts = false;
        driver.Tap(low);
        low.Get<Button>().IsInteractable = false;
        driver.Tap(low);
        // The first tap goes to "high" and the second passes through it to "low". The third adds
        // nothing, as "low" no longer interacts and "high" still lets touches through.
        Assert.Equal(["high", "low"], clicks);
    }

    [Fact]
    public void A_press_that_slides_off_or_is_cancelled_is_no_click()
    {
        var point = Driver.ScreenPointOf(AddButton(root.Child("button")));
        driver.Press(point);
        // One pixel is two units here, as the list test shows, so 200 pixels are 400 units and
        // well outside a button that reaches 150 from its middle.
        driver.Release(point + new Vector2(200));
        driver.Press(point);
        // Losing the focus cancels the press, so the release on the same point has nothing to
        // complete.
        driver.Runtime.SetFocus(false);
        driver.Release(point);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_within_its_ends_and_a_drag_clicks_nothing()
    {
        var viewport = root.Child("viewport").Sized(400);
        viewport.Add(new ClipMask());
        var content = viewport.Child("content").Sized(400, 1000).FromTop(500);
        viewport.Add(new ScrollView { Content = content, HasInertia = false });
        AddButton(content.Child("row").FromTop(200));
        var middle = Driver.ScreenPointOf(viewport);
        float top = content.Position.Y;

        // The middle of the viewport lies on the row's button, so this drag starts on something
        // that could be clicked.
        driver.Press(middle);
        driver.Release(middle + new Vector2(0, 25));
        Assert.Equal(top + 50, content.Position.Y, tolerance: 0.01);
        Assert.Empty(clicks);

        driver.Runtime.Input.MousePosition = middle;
        driver.Runtime.Input.TurnWheel(-100);
        driver.Step();
        // The content is 1000 high and the viewport 400, which leaves 600 to scroll. The wheel
        // asks for more and is stopped there, measured from the top and not from the 50 already
        // dragged.
        Assert.Equal(top + 600, content.Position.Y, tolerance: 0.01);
        Assert.False(driver.CanTap("row"));
    }

    // The frame is moved by its pose, as a shake moves it: the cut follows what is drawn.
    [Fact]
    public void A_mask_of_another_object_cuts_drawing_and_touches_to_that_object_as_drawn_until_it_is_off()
    {
        var frame = root.Child("frame").Sized(400);
        frame.Pose = frame.Pose with { Offset = new Vector2(0, 50) };
        var tile = AddButton(root.Child("tile").FromCenter(0, -300));
        var mask = tile.Add(new ClipMask { Of = frame, Margin = new Vector2(0, 10) });
        var hits = new List<SceneObject>();
        bool TouchesAt(float y)
        {
            Raycaster.CastAll(Camera.Main.WorldToScreen(new Vector2(0, y)), hits);
            return hits.Contains(tile);
        }

        Rect Drawn() => Raycaster.VisibleGraphics().Single(visible => visible.Graphic.Owner == tile).Bounds;

        // The frame reaches from -150 to 250 once moved by 50, and the margin takes its upper edge
        // to 260. The tile starts at 150, so 110 of its 300 remain: 255 is touched and 265 is not.
        Assert.Equal((new Rect(new Vector2(-150, 150), new Vector2(300, 110)), true, false), (Drawn(), TouchesAt(255), TouchesAt(265)));
        mask.IsEnabled = false;
        Assert.Equal((new Rect(new Vector2(-150, 150), new Vector2(300, 300)), true), (Drawn(), TouchesAt(265)));
    }

    /// <summary>
    /// Gives the place an image that takes touches and a button that records the place's name, then
    /// returns the same place for further setup.
    /// </summary>
    private SceneObject AddButton(SceneObject place)
    {
        place.Sized(300).Add(new Image { TakesTouches = true });
        place.Add(new Button()).Clicked += () => clicks.Add(place.Name);
        return place;
    }
}
