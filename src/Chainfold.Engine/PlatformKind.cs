namespace Chainfold.Engine;

/// <summary>The kind of system a run is on.</summary>
public enum PlatformKind
{
    Desktop,
    Android,
    IOS,
}
