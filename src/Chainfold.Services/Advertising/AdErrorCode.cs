namespace Chainfold.Services.Advertising;

/// <summary>Why an advertisement could not be loaded or shown.</summary>
public enum AdErrorCode
{
    NoFill,
    NotReady,
    DisplayFailed,
}
