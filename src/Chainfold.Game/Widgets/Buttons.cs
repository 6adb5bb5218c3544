namespace Chainfold.Game.Widgets;

/// <summary>The game's buttons. An object that has no size yet gets the usual one.</summary>
public static class Buttons
{
    public const float LipInUnits = 12;

    private static readonly Vector2 WideSize = new(660, 146);

    /// <summary>A slab that takes presses, with nothing on it yet.</summary>
    public static ButtonView BareButton(this SceneObject place, Sprite? shape, Color color, AnimationController? clips = null)
    {
        place.Add(new Image { Color = Color.Clear, TakesTouches = true });
        var face = place.Child("Body").Stretched().Picture(shape, color);
        return new ButtonView(place.Add(new Button()), place.Add(new Animator(clips ?? WidgetClips.Button)), face);
    }

    /// <summary>A wide button with a caption, and perhaps a glyph before it.</summary>
    public static ButtonView Button(this SceneObject place, string text, ButtonStyle style, Action? onClick = null, Sprite? glyph = null)
    {
        if (place.SizeDelta == Vector2.Zero)
        {
            place.SizeDelta = WideSize;
        }

        var (width, height) = (place.Size.X, place.Size.Y);
        var color = style switch { ButtonStyle.Primary => Palette.Green, ButtonStyle.Advertisement => Palette.Gold, _ => Palette.Violet };
        var view = place.BareButton(Shapes.Slab(height * 0.36f, LipInUnits), color).OnClick(onClick);

        float fontSize = height * 0.38f;
        float glyphRoom = glyph is null ? 0 : fontSize * 1.7f;
        var label = view.Body.Child("Label").FromCenter(glyphRoom / 2, -LipInUnits / 2).Sized(width - (height / 2) - glyphRoom, height - 30).Text(text, fontSize, Palette.TextOn(color));
        if (glyph is not null)
        {
            float textWidth = Math.Min(label.NaturalWidth, label.Owner.Size.X);
            view.Body.Child("Icon").FromCenter(-(textWidth + glyphRoom - (fontSize * 1.2f)) / 2, -LipInUnits / 2).Sized(fontSize * 1.2f).Picture(glyph, label.Color);
        }

        return view;
    }

    /// <summary>A small square button with one icon.</summary>
    public static ButtonView IconButton(this SceneObject place, Sprite icon, Action? onClick = null)
    {
        var view = place.Sized(106, 110).BareButton(Shapes.Slab(radius: 34, lip: 7), Palette.Violet).OnClick(onClick);
        view.Body.Child("Icon").FromCenter(0, -3.5f).Sized(62).Picture(icon);
        return view;
    }

    /// <summary>A card with an icon over a caption, like those along the bottom of the menu and the board.</summary>
    public static ButtonView CardButton(this SceneObject place, Sprite icon, string caption, AnimationController? clips = null)
    {
        var (width, height) = (place.Size.X, place.Size.Y);
        var view = place.BareButton(Shapes.Slab(radius: 40, lip: 10), Palette.Violet, clips);
        view.Body.Child("Icon").FromTop((height - 56) / 2).Sized(height * 0.53f).Picture(icon);
        view.Body.Child("Label").FromBottom(42).Sized(width - 28, 44).Text(caption, 32);
        return view;
    }

    /// <summary>Adds the switches for sound, music and vibration, in that order, below a dialog's title.</summary>
    public static ButtonView[] SettingsSwitches(this SceneObject card) =>
    [
        card.Child("Sound").FromTop(280).SwitchRow(Icons.Sound, "Sound"),
        card.Child("Music").FromTop(428).SwitchRow(Icons.Music, "Music"),
        card.Child("Vibration").FromTop(576).SwitchRow(Icons.Vibration, "Vibration"),
    ];

    public static void ShowSwitch(this Animator row, bool isOn) => row.SetTrigger(isOn ? "Show" : "Hide");

    /// <summary>A row with a glyph, a caption and a switch, which <see cref="ShowSwitch"/> sets.</summary>
    public static ButtonView SwitchRow(this SceneObject place, Sprite glyph, string caption)
    {
        var view = place.Sized(800, 132).BareButton(Shapes.Rounded(40), Palette.Well, WidgetClips.Switch);
        view.Body.Child("Icon").At(76, 66).Sized(64).Picture(glyph, Palette.Muted);
        view.Body.Child("Label").At(350, 66).Sized(420, 80).Text(caption, 50).Alignment = TextAlignment.Left;
        var track = view.Body.Child("Track").FromTopRight(112, 66).Sized(160, 84).Picture(Shapes.Pill, Palette.Violet).Owner;
        track.Child("On").Stretched().Picture(Shapes.Pill, Palette.Green);
        track.Child("Knob").Sized(68).Picture(Shapes.Pill).Shadow = new Shadow(Palette.Ink.WithAlpha(0.35f), 4, 2);
        return view;
    }
}
