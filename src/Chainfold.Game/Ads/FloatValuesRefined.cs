namespace Chainfold.Game.Ads;

/// <summary>A remotely configured number.</summary>
public sealed class FloatValuesRefined
{
    public string Name = "";
    public float value;
    public float defaultValue;
}
