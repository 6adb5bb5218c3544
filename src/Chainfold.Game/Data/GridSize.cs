namespace Chainfold.Game.Data;

/// <summary>The playing area, in cells.</summary>
public readonly record struct GridSize(int columns, int rows);
