/*
 * Keeps the running sum of the held chain and shows it rounded up to a power of two.
 * Logic_TileTouchControls sends the value of a tile that joins, and the same value negated when
 * the tile is taken back. Hiding the badge also sets the sum to zero, so it has to happen between
 * chains or the next one would start too high.
 */
using Chainfold.Game.Numbers;

namespace Chainfold.Game.Chains;

/// <summary>The badge that shows what the chain would merge into.</summary>
public sealed class RealTimeScore : Component
{
    public static Action? showRealTimeScore_Action;
    public static Action? hideRealTimeScore_Action;
    public static Action<BigInteger>? updateRealTimeScore_Action;

    public required Label scoreText;
    public required SceneObject scoreImage;
    public required GameStatsData_SO gameStatsData_SO;

    /// <summary>The sum of the chain so far.</summary>
    public BigInteger scoreValue;

    /// <summary>
    /// The power that last set off a punch, so that an unchanged result does not punch again.
    /// </summary>
    public BigInteger tempPreviousPower;
    public required ThemeData_List_SO themeData_SO_List;
    public Vector2 punch;
    public float duration;
    public int vibrato;
    public float elasticity;
    public Tween? realTimeScore_Tween;
    public bool isTweenPlaying;

    public static BigInteger FindNearestPowerOfTwo(BigInteger number) => PowersOfTwo.RoundUp(number);

    protected override void OnEnable()
    {
        showRealTimeScore_Action += ShowRealTimeScore;
        hideRealTimeScore_Action += HideRealTimeScore;
        updateRealTimeScore_Action += UpdateRealTimeScore;
    }

    protected override void OnDisable()
    {
        HideRealTimeScore();
        showRealTimeScore_Action -= ShowRealTimeScore;
        hideRealTimeScore_Action -= HideRealTimeScore;
        updateRealTimeScore_Action -= UpdateRealTimeScore;
    }

    private void ShowRealTimeScore() => scoreImage.SetActive(true);

    private void HideRealTimeScore()
    {
        scoreValue = tempPreviousPower = 0;
        scoreImage.SetActive(false);
    }

    private void UpdateRealTimeScore(BigInteger delta)
    {
        // For 2, 2, 4, 4 the sums are 2, 4, 8, 12 and the badge reads 2, 4, 8, 16. Taking back the
        // last 4 brings it to 8 again.
        scoreValue += delta;
        var power = FindNearestPowerOfTwo(scoreValue);

        // The guided game's theme is the dimmed one, and the preview is part of the lesson.
        themeData_SO_List[gameStatsData_SO.is_tutorialActive ? MyTheme.Theme1 : gameStatsData_SO.currentTheme].Dress(scoreImage.Get<Image>(), scoreText, power);
        scoreText.Text = BigDataManager.Instance.ApplyPostfix(power);
        // Checked after the colours and text are set, so skipping the punch still leaves the right
        // number. A power that arrives during a punch is not recorded.
        if (isTweenPlaying || power == tempPreviousPower)
        {
            return;
        }

        (tempPreviousPower, isTweenPlaying) = (power, true);
        // The scale is put back to one at the end, so the next punch starts from the normal size.
        realTimeScore_Tween = scoreImage.PunchScale(punch, duration, vibrato, elasticity).OnComplete(() => (scoreImage.Scale, isTweenPlaying) = (Vector2.One, false));
    }
}
