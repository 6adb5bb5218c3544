namespace Chainfold.Game.Wallet;

/// <summary>A marker with no behaviour.</summary>
public sealed class UiUpdater : Component;
