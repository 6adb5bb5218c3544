namespace Chainfold.Game.Boosters;

/// <summary>A marker with no behaviour.</summary>
public sealed class FillBooster_Manager : Component;
