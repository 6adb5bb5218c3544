namespace Chainfold.Game.Ads;

/// <summary>A remotely configured switch.</summary>
public sealed class BoleanValuesRefined
{
    public string Name = "";
    public bool value;
    public bool defaultValue;
}
