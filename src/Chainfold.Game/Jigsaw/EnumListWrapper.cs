namespace Chainfold.Game.Jigsaw;

/// <summary>The stored form of the jigsaw board.</summary>
public sealed record EnumListWrapper(List<TileState>? enumList);
