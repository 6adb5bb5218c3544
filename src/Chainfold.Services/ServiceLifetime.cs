namespace Chainfold.Services;

/// <summary>Shuts services down when the run ends, after the scenes have sent their last events.</summary>
internal sealed class ServiceLifetime(params IDisposable[] services) : Component
{
    protected internal override void OnDestroy() => Array.ForEach(services, service => service.Dispose());
}
