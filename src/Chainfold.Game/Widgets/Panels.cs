namespace Chainfold.Game.Widgets;

/// <summary>Dialogs and the small things that float over a screen.</summary>
public static class Panels
{
    public const float DialogWidth = 960;

    /// <summary>Adds a "Backdrop" and a titled "Card" to a layer and returns the card, whose content starts about 210 units down.</summary>
    /// <remarks>The card pops in when the layer has an animator; see <see cref="PoppingIn"/> and <see cref="WidgetClips.PanelIn"/>.</remarks>
    public static SceneObject Dialog(this SceneObject layer, string title, float height, Action? onClose)
    {
        layer.Backdrop();
        var card = layer.Child("Card").Sized(DialogWidth, height).Picture(Shapes.Slab(radius: 72, lip: 16, sheen: 0.03f), Palette.Panel).Owner;
        card.Child("Title").FromTop(112).Sized(640, 110).Text(title, 74);
        if (onClose is not null)
        {
            card.Child("Close").FromTopRight(90, 92).IconButton(Icons.Close, onClose);
        }

        return card;
    }

    /// <summary>Makes the layer's dialog pop in each time it is switched on.</summary>
    public static SceneObject PoppingIn(this SceneObject layer) => layer.Add(new Animator(WidgetClips.Panel)).Owner;

    /// <summary>A white note that rises, lingers and fades on the trigger "ShowFloater".</summary>
    public static Animator Note(this SceneObject place, string text, float width = 560, AnimationController? clips = null)
    {
        place.NoteBubble(text, width);
        return place.Add(new Animator(clips ?? WidgetClips.Note));
    }

    /// <summary>Adds a note's child "Bubble" alone, for an animator of the caller's own.</summary>
    public static void NoteBubble(this SceneObject place, string text, float width) =>
        Bubble(place, width, 92).Child("Text").Stretched(margin: 18).Text(text, 38, Palette.Ink);

    /// <summary>A note, lingering long enough to be read, for a link that the system could not open: that, and the page's address.</summary>
    public static LinkNote LinkNote(this SceneObject place, float width = 1000)
    {
        var bubble = Bubble(place, width, 100);
        bubble.Child("Text").FromTop(30).Sized(width - 48, 40).Text(Widgets.LinkNote.Failure, 32, Palette.Ink);
        var address = bubble.Child("Address").FromBottom(30).Sized(width - 48, 40).Text("", 30, Palette.Violet);
        return place.Add(new LinkNote { Address = address, Animator = place.Add(new Animator(WidgetClips.LongNote)) });
    }

    private static SceneObject Bubble(SceneObject place, float width, float height)
    {
        var bubble = place.Child("Bubble").Sized(width, height).Picture(Shapes.Rounded(32));
        bubble.Shadow = new Shadow(Color.Black.WithAlpha(0.4f), 6, 6);
        return bubble.Owner;
    }

    /// <summary>Makes the object the clipped viewport of a vertical list, and gives it an empty content of that height.</summary>
    public static ScrollView ScrollingList(this SceneObject viewport, float contentHeight)
    {
        viewport.Add(new Image { Color = Color.Clear, TakesTouches = true });
        viewport.Add(new ClipMask());
        var content = viewport.Child("Content").Sized(viewport.Size.X, contentHeight).FromTop(0);
        content.Pivot = new Vector2(0.5f, 1);
        return viewport.Add(new ScrollView { Content = content });
    }

    /// <summary>A burst of coloured paper each time the object is shown.</summary>
    public static void Confetti(this SceneObject place)
    {
        foreach (var color in new[] { Palette.Gold, Palette.Green, Color.Hex(0xFF648B), Color.Hex(0x40BEFD) })
        {
            place.Add(new ParticleImage { Sprite = Shapes.Rounded(5), StartColor = color, Count = 11, SizeInUnits = 34, SpreadInUnits = 720, FallInUnits = 520, SpinInDegrees = 720, LifetimeInSeconds = 1.5f, EmissionInSeconds = 0.25f });
        }
    }

    /// <summary>A hand whose fingertip is on the object's position. Its state "TutorialHand-Idle" taps there again and again.</summary>
    public static Animator Hand(this SceneObject place)
    {
        place.HandPicture();
        return place.Add(new Animator(WidgetClips.Hand));
    }

    /// <summary>Adds the child "Hand" alone, for an animator of the caller's own.</summary>
    public static SceneObject HandPicture(this SceneObject place)
    {
        var hand = place.Child("Hand").Sized(170);
        hand.Pivot = new Vector2(0.36f, 0.96f);
        hand.Picture(Icons.Hand).Shadow = new Shadow(Color.Black.WithAlpha(0.35f), 8, 5);
        return hand;
    }
}
