namespace Chainfold.Services.AppCore;

/// <summary>The local services depend on one thing: the data folder.</summary>
public sealed class LocalAppServicesCore(DataFolder folder) : IAppServicesCore
{
    public string DefaultInstance => folder.Path;

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() =>
        Task.Run(() => Directory.Exists(folder.Path) ? DependencyStatus.Available : DependencyStatus.UnavailableOther);
}
