namespace Chainfold.Services.AppCore;

/// <summary>Whether the app services can be used.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableOther,
}
