namespace Chainfold.Game.Data;

/// <summary>Despite its name a component; it has no behaviour.</summary>
public sealed class FillBooster_SO : Component;
