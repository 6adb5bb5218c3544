namespace Chainfold.Game.Board;

/// <summary>One place on the board and its links to the eight around it. Its only child is its tile.</summary>
public sealed class BoardCell : Component
{
    public BoardCell? top;
    public BoardCell? bottom;
    public BoardCell? left;
    public BoardCell? right;
    public BoardCell? upperL;
    public BoardCell? upperR;
    public BoardCell? lowerL;
    public BoardCell? lowerR;
    public Position position;

    /// <summary>In the order of <see cref="LineDirection"/>, with nothing where the board ends.</summary>
    public BoardCell?[] Neighbours => [left, right, top, bottom, upperL, upperR, lowerL, lowerR];

    public bool IsAdjacent(BoardCell? other) => LineToSetActive(other) != LineDirection.NoLine;

    public LineDirection LineToSetActive(BoardCell? other) =>
        other is not null && Array.IndexOf(Neighbours, other) is >= 0 and int index ? (LineDirection)index : LineDirection.NoLine;

    protected override void OnWake() => position = left is null ? Position.LeftCorner : right is null ? Position.RightCorner : Position.Center;
}
