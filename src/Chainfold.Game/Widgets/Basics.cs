namespace Chainfold.Game.Widgets;

/// <summary>The smallest pieces of a screen. Each dresses an object that has been named, placed and sized.</summary>
public static class Basics
{
    public static Image Picture(this SceneObject place, Sprite? sprite, Color? color = null) =>
        place.Add(new Image { Sprite = sprite, Color = color ?? Color.White });

    public static Label Text(this SceneObject place, string text, float size, Color? color = null) =>
        place.Add(new Label { Text = text, FontSize = size, Color = color ?? Color.White, InlineSprites = Icons.Inline });

    /// <summary>Explanatory text: lighter, muted, and wrapped over lines.</summary>
    public static Label Paragraph(this SceneObject place, string text, float size = 42, Color? color = null)
    {
        var label = place.Text(text, size, color ?? Palette.Muted);
        (label.Font, label.Wraps) = (Font.Bold, true);
        return label;
    }

    /// <summary>Makes the object a canvas-sized layer of its own; see <see cref="Layers"/>.</summary>
    public static SceneObject Layer(this SceneObject place, int order) => place.FromCenter(0, 0).Sized(Screen.CanvasSize.X, Screen.CanvasSize.Y).Sorted(order);

    /// <summary>Draws the object and all beneath it at a sorting order, clear of any clip mask above it.</summary>
    public static SceneObject Sorted(this SceneObject place, int order) => place.Add(new Canvas { SortingOrder = order, IgnoresClipMasks = true }).Owner;

    /// <summary>Adds the night sky over the whole window. Nothing beneath it can be touched.</summary>
    public static Image Sky(this SceneObject layer) =>
        layer.Child("Sky").FillingWindow().Add(new Image { Gradient = Palette.Sky, TakesTouches = true, StopsRays = true });

    /// <summary>Adds a dimmed "Backdrop" that takes the clicks. It overhangs the window, since a layer may stand a little off centre.</summary>
    public static Image Backdrop(this SceneObject layer) =>
        layer.Child("Backdrop").FillingWindow().Sized(8).Add(new Image { Color = Palette.Backdrop, TakesTouches = true, StopsRays = true });

    /// <summary>A red count in a white ring. The label's parent is the badge.</summary>
    public static Label Badge(this SceneObject place, string text)
    {
        place.Sized(60).Picture(Shapes.Pill);
        place.Child("Disc").Stretched(margin: 4).Picture(Shapes.Pill, Palette.Red);
        return place.Child("Count").Stretched(margin: 9).Text(text, 34);
    }

    /// <summary>A pill with an icon and a number, such as the diamond balance; by default dark and a little see-through.</summary>
    public static Label Counter(this SceneObject place, Sprite icon, float width = 290, Color? pill = null)
    {
        place.Sized(width, 96).Picture(Shapes.Pill, pill ?? Palette.Ink.WithAlpha(0.85f));
        place.Child("Icon").At(58, 48).Sized(68).Picture(icon);
        return place.Child("Amount").At((width + 80) / 2, 48).Sized(width - 124, 70).Text("0", 48);
    }

    /// <summary>A progress bar; the returned image's fill amount is the progress.</summary>
    public static Image ProgressBar(this SceneObject place, Color color)
    {
        place.Picture(Shapes.Pill, Palette.Ink.Darker(0.3f));
        return place.Child("Fill").Stretched(margin: 6).Add(new Image { Sprite = Shapes.Pill, Gradient = new(color.Lighter(0.3f), color), FillAmount = 0 });
    }
}
