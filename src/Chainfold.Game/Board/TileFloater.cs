/*
 * Picks the floater animation by where the tile's cell stands in its row; the text is set
 * separately, before showing.
 */
namespace Chainfold.Game.Board;

/// <summary>The message that floats up from a tile, leaning inward at the board's edges.</summary>
public sealed class TileFloater : Component
{
    public Animator animator = null!;
    public Position PositionOfTile;
    public required Label text1;

    /// <summary>
    /// Keeps the last known position when the tile is no longer under a cell. BoardTile calls this
    /// before each showing, since tiles change cells.
    /// </summary>
    public void UpdatePositionOfTile() => PositionOfTile = Owner.FindInParents<BoardCell>()?.position ?? PositionOfTile;

    public void ShowFloater() => animator.SetTrigger(PositionOfTile switch
    {
        Position.LeftCorner => "ShowLeftFloater",
        Position.RightCorner => "ShowRightFloater",
        _ => "ShowFloater",
    });

    public void ShowTextInFloater(bool IShammer_BoosterMode) =>
        text1.Text = IShammer_BoosterMode ? "<sprite=0>Can't be <#D73030> Destroyed" : "No merge available";

    protected override void OnEnable()
    {
        UpdatePositionOfTile();
        animator = Owner.Get<Animator>();
    }
}
