/*
 * Plays one hammer strike as a timed routine: the hammer flies to the tile, hits, and the tile is
 * discarded before the board refills. The touch controls start it through hammerBoosterSeq_Action
 * and handle the payment themselves.
 */
using Chainfold.Game.Board;
using Chainfold.Game.Sound;

namespace Chainfold.Game.Boosters;

// The hammer's flight and hit.
public sealed partial class HammerBooster
{
    public required ObjectTemplate HammerAnimationObj;
    public required SceneObject gridToShake;
    public float duration = 0.5f;
    public float strength = 1;
    public int vibrato = 1;
    public float randomness = 1;
    public bool fadeOut = true;
    public ShakeRandomness randomnessMode;

    /// <summary>
    /// Kept until the tile is discarded, so that OnDisable or a finishMoves_Action can complete a
    /// strike cut short. Clearing it makes a second BreakStruckTile do nothing.
    /// </summary>
    private BoardTile? struckTile;

    public SceneObject HammerSeq() => HammerAnimationObj.Create(Owner);

    public void HammerBoosterSeq(BoardTile tile) => StartRoutine(Cor_HammerBoosterSeq(tile));

    private IEnumerator<Wait> Cor_HammerBoosterSeq(BoardTile tile)
    {
        struckTile = tile;
        var hammer = InitiateHammerSeq_Action!();

        // Under its button the hammer would be dimmed and swollen with it.
        hammer.SetParent(gridToShake);
        // The flight ends at 0.25 s and the hammer goes 1 s later, at 1.25 s. That is after the
        // hit at 0.6 s and the tile's removal at about 1.1 s.
        hammer.MoveTo(tile.HammerHitPos.Position, 0.25f).WithEase(Ease.Linear).OnComplete(() => hammer.DestroyAfter(1));
        yield return Wait.Seconds(0.6f);

        SoundManager.OnPlaySound_Action?.Invoke(Audio_Enums.Hammer);
        gridToShake.ShakeScale(duration, strength, vibrato, randomness, fadeOut, randomnessMode);
        tile.tileAnimationController.Play_Destroy();
        hammer.Find<ParticleImage>()?.StartColor = tile.tileBg.Color;
        yield return Wait.Seconds(0.5f);

        BreakStruckTile();
        yield return Wait.NextFrame;

        BoardController.refill_Action?.Invoke();
        activeHamemrBooster_Action?.Invoke();
    }

    private void BreakStruckTile()
    {
        struckTile?.Discard();
        struckTile = null;
    }
}
