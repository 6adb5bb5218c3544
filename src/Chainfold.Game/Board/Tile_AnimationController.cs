/*
 * Turns requests about a tile into state and trigger names from TileClips. A caller can address
 * one tile through its methods, or all enabled tiles at once through the static actions, which
 * each tile joins when enabled and leaves when disabled. Without an animator the requests do
 * nothing.
 */
namespace Chainfold.Game.Board;

/// <summary>A tile's animations, by what they mean.</summary>
public sealed class Tile_AnimationController : Component
{
    public static Action? play_TileSelectAction;
    public static Action? play_TileIdleAction;
    public static Action? play_DestroyAction;
    public static Action? play_NothingAction;

    public Animator? animator;

    /// <summary>
    /// Playing means that normalised time is below 1; a missing animator counts as not playing.
    /// </summary>
    public bool IsAnimatorPlaying() => animator is { NormalizedTime: < 1 };

    public void Play_TileSelect() => animator?.Play("Tile-Select");
    public void Play_TileIdle() => animator?.Play("TileSelected-Idle2");
    public void Play_Destroy() => animator?.Play("Tile-Destroy");
    public void Play_Nothing() => animator?.Play("Tile-Nothing");
    public void Play_Merge() => animator?.Play("Tile-Merge");
    public void Play_MagnetFail() => animator?.Play("Magnt-Failed");
    public void Play_SwapIdle() => animator?.Play("Swap-Idle");
    public void Play_SwapIn() => animator?.Play("Swap-In");
    public void Play_SwapOut() => animator?.Play("Swap-Out");
    public void Play_Movement() => animator?.Play("Swap-Movement");
    public void Play_InitialGrid() => animator?.Play("Tile-InitialFillGrid");
    /// <summary>
    /// Shake_Tile and TileHint are declared as triggers in TileClips, hence SetTrigger instead of
    /// Play.
    /// </summary>
    public void Play_OnHammerShake() => animator?.SetTrigger("Shake_Tile");
    public void Play_Hint() => animator?.SetTrigger("TileHint");
    public void Play_Tile_ClickRelease() => animator?.Replay("Tile-ClickRelease");

    /// <summary>
    /// Keeps the animator that TileBuilder supplied and searches only if there is none.
    /// </summary>
    protected override void OnStart() => animator ??= Owner.Find<Animator>();

    protected override void OnEnable()
    {
        play_TileSelectAction += Play_TileSelect;
        play_TileIdleAction += Play_TileIdle;
        play_DestroyAction += Play_Destroy;
        play_NothingAction += Play_Nothing;
    }

    /// <summary>
    /// Must mirror OnEnable, or the static actions would go on calling and holding disabled tiles.
    /// </summary>
    protected override void OnDisable()
    {
        play_TileSelectAction -= Play_TileSelect;
        play_TileIdleAction -= Play_TileIdle;
        play_DestroyAction -= Play_Destroy;
        play_NothingAction -= Play_Nothing;
    }
}
