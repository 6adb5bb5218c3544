namespace Chainfold.Game.Hints;

/// <summary>A marker with no behaviour.</summary>
public sealed class Hint_TileLink : Component;
