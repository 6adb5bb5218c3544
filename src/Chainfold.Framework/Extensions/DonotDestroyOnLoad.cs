namespace ProjectCore.EngineExtensions;

/// <summary>Keeps its object across scene loads.</summary>
public class DonotDestroyOnLoad : Component
{
    protected override void OnWake() => Owner.KeepAcrossSceneLoads();
}
