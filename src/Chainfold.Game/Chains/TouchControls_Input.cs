/*
 * Reads the first touch once per update and turns it into a chain gesture or a booster tap. A
 * gesture opens on Began, probes for tiles on Moved, and closes through EndGesture, with
 * merge_Action on a lift or dropChain_Action when cut short. Tiles found go to
 * Logic_TileTouchControls, which in return moves firstClickPosition to the chain's end, so probing
 * starts there. While a booster is armed, taps go to Logic_BoostersTouchControls instead.
 */
using Chainfold.Game.Board;
using Chainfold.Game.Boosters;
using Chainfold.Game.Hints;
using Chainfold.Game.Tutorials;

namespace Chainfold.Game.Chains;

/// <summary>Turns the first touch into chain gestures, or into taps while a booster is armed.</summary>
public sealed class TouchControls_Input : Component
{
    private const int ProbesPerMove = 10;
    private const float LongestFingerTapInSeconds = 0.1f;

    // A longer move is taken in strides, or its ten probes would step over tiles.
    private const float LongestStrideInUnits = 80;

    /// <summary>Where the probes start: the touch-down point, then the centre of the chain's last tile.</summary>
    public static Vector2 firstClickPosition;

    /// <summary>The tile last found under the finger.</summary>
    public BoardTile? head;

    public bool checkIfTouchBegan;
    public List<BoardTile> selectedTiles = [];
    public bool oneTimeCheck;
    public bool isTouching;
    public double touchStartTime;

    private readonly List<SceneObject> hits = [];
    /// <summary>
    /// The last point followed, which measures the next move; the probes themselves start at
    /// firstClickPosition.
    /// </summary>
    private Vector2 fingerPosition;
    private BoardTile? pressedTile;

    /// <summary>Whether the board takes touches. Only the start-up flow sets it; overlays and actions use <see cref="BoardInput.Hold"/>.</summary>
    public static bool isGridActive
    {
        get => BoardInput.IsActive;
        set => BoardInput.IsOpen = value;
    }

    public void Reset() => oneTimeCheck = false;

    protected override void OnUpdate()
    {
        var touch = Touchscreen.First;
        // Arming a booster also drops an open chain, before the same touch is read as a tap.
        if (!isGridActive || Boosters_Manager.IsAnyArmed || touch is null or { Phase: TouchPhase.Canceled })
        {
            AbandonGesture();
        }

        if (!isGridActive || touch is not { Phase: not TouchPhase.Canceled } current)
        {
            isTouching = false;
        }
        else if (Boosters_Manager.IsAnyArmed)
        {
            BoosterTile_TouchControls(current);
        }
        else
        {
            Tile_TouchControls(current);
        }
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
        {
            return;
        }

        // The lift may happen while the game is out of focus and never be reported, so the touch
        // and its gesture are ended here.
        Touchscreen.Reset();
        firstClickPosition = Vector2.Zero;
        AbandonGesture();
    }

    protected override void OnDisable() => AbandonGesture();

    private void Tile_TouchControls(Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began when !checkIfTouchBegan:
                checkIfTouchBegan = true;
                TileLinkingHint_Scheduler.GetIsTouching_Action?.Invoke(true);
                TutorialGrid.FadeInTutorialHand_Action?.Invoke(true, 0);
                // The press itself looks for no tile. A finger that lifts without moving therefore
                // ends its gesture with an empty chain.
                firstClickPosition = fingerPosition = touch.Position;
                break;
            case TouchPhase.Moved when checkIfTouchBegan:
                // Goes through the whole path and not just the latest point, so a curve drawn
                // within one frame is followed round its bend.
                foreach (var point in Touchscreen.Path)
                {
                    FollowFingerTo(point);
                }

                break;
            case TouchPhase.Ended when checkIfTouchBegan:
                EndGesture(Logic_TileTouchControls.merge_Action);
                break;
        }
    }

    private void FollowFingerTo(Vector2 point)
    {
        // Measured in world units, so the stride limit does not depend on the screen's resolution.
        // A move of 200 gives 1 + 2 = 3 strides, and one of 40 gives a single stride.
        float distance = Vector2.Distance(Camera.Main.ScreenToWorld(fingerPosition), Camera.Main.ScreenToWorld(point));
        int strides = 1 + (int)(distance / LongestStrideInUnits);
        for (int stride = 1; stride <= strides; stride++)
        {
            InterpolatePositions(Vector2.Lerp(fingerPosition, point, (float)stride / strides));
        }

        fingerPosition = point;
    }

    private void InterpolatePositions(Vector2 current)
    {
        for (int i = 1; i <= ProbesPerMove; i++)
        {
            // Starts at a tenth of the way and ends exactly on the finger. If a probe adds a tile,
            // firstClickPosition moves, and the remaining probes run from that tile.
            DragTile(Vector2.Lerp(firstClickPosition, current, (float)i / ProbesPerMove));
        }
    }

    private void DragTile(Vector2 point)
    {
        Raycaster.CastAll(point, hits);
        foreach (var hit in hits)
        {
            if (hit.Find<BoardTile>() is not { } tile)
            {
                continue;
            }

            if (tile != head)
            {
                // Remembered even if the chain refuses the tile, so a finger resting on it does
                // not send it again with each probe.
                head = tile;
                Logic_TileTouchControls.sendToList_Action?.Invoke(tile);
                return;
            }

            Boosters_Manager.CloseAllPopUps();
        }
    }

    private void AbandonGesture()
    {
        // The update calls this on each frame without a usable touch, so it must do nothing when
        // no gesture is open.
        if (checkIfTouchBegan)
        {
            EndGesture(Logic_TileTouchControls.dropChain_Action);
        }
    }

    private void EndGesture(Action? finishChain)
    {
        TutorialGrid.FadeInTutorialHand_Action?.Invoke(false, 1);
        ReleaseTile(finishChain);
        checkIfTouchBegan = false;
        TileLinkingHint_Scheduler.GetIsTouching_Action?.Invoke(false);
    }

    private void ReleaseTile(Action? finishChain)
    {
        // Forgotten so that the next gesture can begin on the tile where this one ended.
        head = null;
        BoardController.turnOfAllLines_Action?.Invoke();
        finishChain?.Invoke();
    }

    private void BoosterTile_TouchControls(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            (isTouching, touchStartTime, pressedTile) = (true, GameTime.Now, TileAt(touch.Position));
        }
        else if (touch.Phase == TouchPhase.Ended)
        {
            // An ordinary click outlasts a finger's tap, so for the mouse it is enough to stay on the tile.
            bool isTap = touch.IsMouse ? TileAt(touch.Position) == pressedTile : GameTime.Now - touchStartTime < LongestFingerTapInSeconds;
            // isTouching is false if the press was not seen in booster mode or was interrupted,
            // and the lift is then ignored. A finger held for 0.08 seconds counts as a tap, one
            // held for 0.15 does not.
            if (isTouching && isTap)
            {
                SelectTile(touch.Position);
                oneTimeCheck = false;
            }

            isTouching = false;
        }
    }

    private void SelectTile(Vector2 point)
    {
        // A mouse pressed and released off the tiles also passes as a tap, since null equals null,
        // and ends here without effect.
        if (TileAt(point) is { } tile)
        {
            Logic_BoostersTouchControls.selectTilesForBooster!(tile);
        }
    }

    private BoardTile? TileAt(Vector2 point)
    {
        Raycaster.CastAll(point, hits);
        return hits.Select(hit => hit.Find<BoardTile>()).FirstOrDefault(tile => tile is not null);
    }
}
