using Chainfold.Game.Board;
using Chainfold.Game.Boosters;
using Chainfold.Game.Hints;
using Chainfold.Game.Sound;

namespace Chainfold.Game.Chains;

/// <summary>Makes a tile dip and sound when it is pressed.</summary>
public sealed class TileClick : Component, IPointerHandler
{
    public required BoardTile _BoardTile;

    /// <summary>A finger was already down at the last frame's check.</summary>
    public bool isTouching;

    void IPointerHandler.OnPointerDown()
    {
        bool isBoardBusy = Boosters_Manager.IsAnyArmed || Randomization.IsRandomizing || Logic_TileTouchControls.IsMergingPhase_Action?.Invoke() != false;
        if (!_BoardTile.TakesTouches || !TouchControls_Input.isGridActive || isBoardBusy || isTouching)
        {
            return;
        }

        SoundManager.PlayTileHaptics_Action?.Invoke(true);
        StartRoutine(ClickRelease_Cor());
    }

    protected override void OnUpdate()
    {
        if (Touchscreen.Count < 2)
        {
            isTouching = Touchscreen.Count == 1;
        }
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        // A tile that has been merged away would spring back into sight.
        if (hasFocus || _BoardTile.Cell is null)
        {
            return;
        }

        _BoardTile.tileAnimationController.Play_Nothing();
        _BoardTile.TurnOffAllLines();
    }

    private IEnumerator<Wait> ClickRelease_Cor()
    {
        _BoardTile.SortingOrder = Layers.TileInChain;
        _BoardTile.tileAnimationController.Play_Tile_ClickRelease();
        yield return Wait.Seconds(0.4f);
        _BoardTile.SortingOrder = Layers.TileAtRest;
    }
}
