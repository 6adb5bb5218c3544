namespace Chainfold.Game.Flow;

/// <summary>Marks the loading scene; it has no behaviour.</summary>
public sealed class LoadingController : Component;
