namespace Chainfold.Engine.UI;

/// <summary>Shows a value as the filled share of a bar.</summary>
public sealed class Slider(Image fill, float maxValue) : Component
{
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, maxValue);
            fill.FillAmount = field / maxValue;
        }
    }
}
