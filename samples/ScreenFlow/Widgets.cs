/*
 * Extension methods that build a screen by chaining: a parent gains a named child, the child is
 * sized and placed, and a component is added to it. Builders that end in a component return that
 * component, and its Owner leads back to the scene object for further additions. Card and Button
 * are composed from the smaller pieces, and the click helpers all come down to OnClick.
 */
namespace ScreenFlow;

/// <summary>The few pieces that every screen of the sample is made of.</summary>
internal static class Widgets
{
    /// <summary>
    /// Values for AsCanvas, rising from the HUD to the touch shield. The dimmer ranks below the
    /// pop-ups, so a new layer must take a number that keeps its place between its neighbours.
    /// </summary>
    public const int HudOrder = 10;
    public const int MenuOrder = 20;
    public const int DimmerOrder = 30;
    public const int PopUpOrder = 40;
    public const int LoadingOrder = 50;
    public const int ShieldOrder = 60;

    public static readonly Sprite Rounded = new((canvas, bounds, fill) =>
    {
        // Half the height caps the radius, so low shapes end in half circles: bounds 120 high get
        // 32, bounds 40 high get 20.
        float radius = Math.Min(32, bounds.Height / 2);
        // Just the top colour of the fill is used, so a gradient comes out flat.
        using var paint = Paints.Solid(fill.Top);
        canvas.DrawRoundRect(bounds, radius, radius, paint);
    });

    public static SceneObject AsCanvas(this SceneObject root, int order)
    {
        // The inner Add runs first, so the canvas is already on the root when the component that
        // refers to it is added.
        root.Stretched().Add(new AddMainCameraToCanvas { Canvas = root.Add(new Canvas { SortingOrder = order }) });
        return root;
    }

    /// <summary>Covers the window and takes the touches meant for whatever lies beneath.</summary>
    public static Image Cover(this SceneObject parent, Color color) =>
        parent.Child("Cover").FillingWindow().Add(new Image { Color = color, TakesTouches = true, StopsRays = true });

    /// <summary>
    /// Gives back the scene object rather than the image, so that callers can go on placing it and
    /// adding to it.
    /// </summary>
    public static SceneObject Box(this SceneObject parent, string name, float width, float height, Color color) =>
        parent.Child(name).Sized(width, height).Add(new Image { Sprite = Rounded, Color = color }).Owner;

    /// <summary>
    /// The box is 1.4 times the font size high, which makes 100.8 for the default 72.
    /// </summary>
    public static Label Heading(this SceneObject parent, string text, float down, float size = 72) =>
        parent.Child("Heading").Sized(720, size * 1.4f).FromTop(down).Add(new Label { Text = text, FontSize = size, Font = Font.Bold });

    public static Label Text(this SceneObject parent, string text, float down) =>
        parent.Child("Text").Sized(700, 130).FromTop(down).Add(new Label { Text = text, FontSize = 44, Font = Font.Medium, Color = Palette.Muted, Wraps = true });

    public static Label Caption(this SceneObject parent, string text) =>
        parent.Child("Caption").Stretched(16).Add(new Label { Text = text, FontSize = 48, Font = Font.Bold });

    public static Button Button(this SceneObject parent, string text, float down, Color? color = null, float width = 600, float right = 0)
    {
        var face = parent.Box(text, width, 120, color ?? Palette.Plain).FromTop(down, right);
        // Box leaves this unset, as a plain panel needs no touches; a button's face does.
        face.Get<Image>().TakesTouches = true;
        face.Caption(text);
        face.Add(new ButtonClick { RectTransform = face, Scale = new Vector2(0.03f), ScaleInTime = 0.06f, ScaleOutTime = 0.1f, ScaleBackTime = 0.1f });
        return face.Add(new Button());
    }

    /// <summary>
    /// Handlers add up: a second call keeps the first action and runs after it.
    /// </summary>
    public static Button OnClick(this Button button, Action action)
    {
        button.Clicked += action;
        return button;
    }

    /// <summary>
    /// The raiser is a component on the button's own object, and its InvokeEvent becomes one more
    /// click handler.
    /// </summary>
    public static void Raises(this Button button, GameEvent channel) => button.OnClick(button.Owner.Add(new GameEventRaiser { GameEvent = channel }).InvokeEvent);

    public static void Closes(this Button button, UIViewState state, UICloseReasons reason) => button.OnClick(() => state.CloseView(reason));

    public static void OpensSettings(this Button button, FlowAssets assets, bool hidesLevelOptions) =>
        button.Owner.Add(new SettingsButton { Button = button, SettingsEvent = assets.ShowSettings, HideAdvancedOptions = hidesLevelOptions });

    public static void ShowsLevel(this Label label, FlowAssets assets) => label.Owner.Add(new HudLevelDisplay { _levelNumberText = label, GameLevel = assets.Level });

    public static void Listen(this SceneObject owner, GameEvent channel, Action action) => owner.Add(new GameEventListener { GameEvent = channel, OnGameEventEvent = action });

    /// <summary>Makes a view's root a pop-up canvas, and gives the titled card that slides in it.</summary>
    public static SceneObject Card(this SceneObject root, string title, float height)
    {
        // Though clear, the cover still takes the touches around the card, which would otherwise
        // reach the screen beneath.
        root.AsCanvas(PopUpOrder).Cover(Color.Clear);
        var card = root.Box("Card", 840, height, Palette.Card);
        card.Heading(title, 110);
        return card;
    }

    /// <summary>Adds the view component that slides a panel.</summary>
    public static void Slides(this SceneObject root, SceneObject panel, UiPanelInAndOut? view = null)
    {
        // A view passed in is changed in place, its panel and config overwritten; without one, a
        // plain sliding view is made. Both are set before the view joins the root.
        view ??= new UiPanelInAndOut();
        view.UIPanel = panel;

        // More than the canvas's height, so that a card clears the edge of a tall, narrow window too.
        view.UIPanelConfig = new UIConfig { DefaultScreenHeight = 2560, EaseInTime = 0.35f, EaseOutTime = 0.25f, EasingIn = Ease.OutQuad, EasingOut = Ease.InQuad };
        root.Add(view);
    }
}
