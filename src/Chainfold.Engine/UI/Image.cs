namespace Chainfold.Engine.UI;

/// <summary>A sprite, or without one a block of colour.</summary>
public sealed class Image : Graphic
{
    private Sprite? sprite;
    private float fillAmount = 1;

    public Sprite? Sprite { get => sprite; set => SetLook(ref sprite, value); }

    /// <summary>The share of the image that shows, from its left edge; held between 0 and 1.</summary>
    public float FillAmount { get => fillAmount; set => SetVisible(ref fillAmount, Math.Clamp(value, 0, 1)); }

    private protected override Look CreateLook(Gradient fill) => new SpriteLook(sprite, fill, Shadow);
}
