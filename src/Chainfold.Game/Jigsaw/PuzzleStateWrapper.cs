namespace Chainfold.Game.Jigsaw;

/// <summary>The stored form of the gallery's states.</summary>
public sealed record PuzzleStateWrapper(List<PuzzleState>? puzzleStateListWrapper);
