namespace Chainfold.Engine.UI;

/// <summary>Something drawn in its object's rectangle. An object carries at most one.</summary>
public abstract class Graphic : Component
{
    private Color color = Color.White;
    private Gradient gradient = Gradient.None;
    private Shadow shadow;
    private Look? look;

    public Color Color
    {
        get => color;
        set
        {
            // Opacity is applied when drawing, so a fade reuses one cached image.
            if (value.WithAlpha(1) != color.WithAlpha(1))
            {
                look = null;
            }

            SetVisible(ref color, value);
        }
    }

    public Gradient Gradient { get => gradient; set => SetLook(ref gradient, value); }
    public Shadow Shadow { get => shadow; set => SetLook(ref shadow, value); }

    public Color ShadowColor { get => shadow.Color; set => Shadow = shadow with { Color = value }; }

    /// <summary>Whether ray-casts, and so presses, find this graphic. Off unless set.</summary>
    public bool TakesTouches { get; set; }

    /// <summary>Takes touches only within the ellipse that fits its rectangle.</summary>
    public bool HasRoundTouchArea { get; set; }

    /// <summary>Hides everything beneath from a ray-cast that hits it, as a panel's backdrop must.</summary>
    public bool StopsRays { get; set; }

    internal Look Look => look ??= CreateLook(gradient * color.WithAlpha(1));
    internal Vector2 LastDrawnScale { get; set; }

    private protected abstract Look CreateLook(Gradient fill);

    private protected void SetLook<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            look = null;
        }

        SetVisible(ref field, value);
    }
}
