namespace Chainfold.Services.AppCore;

/// <summary>What crash reporting and remote configuration stand on.</summary>
public interface IAppServicesCore
{
    /// <summary>The name of the default application instance, which asking for creates.</summary>
    string DefaultInstance { get; }

    Task<DependencyStatus> CheckAndFixDependenciesAsync();
}
