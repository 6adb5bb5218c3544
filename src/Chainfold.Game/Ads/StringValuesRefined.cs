namespace Chainfold.Game.Ads;

/// <summary>A remotely configured text.</summary>
public sealed class StringValuesRefined
{
    public string Name = "";
    public string value = "";
    public string defaultValue = "";
}
