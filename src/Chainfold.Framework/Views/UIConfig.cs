namespace Chainfold.Framework.Views;

/// <summary>The timing and easing with which views slide.</summary>
public class UIConfig : DataAsset
{
    public float EaseInTime;
    public float EaseOutTime;
    public float DefaultScreenHeight;
    public Ease EasingIn;
    public Ease EasingOut;

    /// <summary>The screen's width in canvas units, taking its height to be <see cref="DefaultScreenHeight"/>.</summary>
    public float GetOffScreenOffset() => DefaultScreenHeight / Screen.HeightInPixels * Screen.WidthInPixels;
}
