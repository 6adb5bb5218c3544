/*
 * Adds points to the score in the stats asset and copies it to the counter. Points arrive through
 * a static action that is heard only while the component is enabled.
 */
namespace Chainfold.Game.Wallet;

/// <summary>The score and its counter.</summary>
public sealed class Score : Component
{
    public static Action<int>? addScore_Action;

    public required Label scoreTxt;
    public required GameStatsData_SO gameStatsData_SO;

    protected override void OnEnable()
    {
        addScore_Action += AddScore;
        UpdateScore();
    }

    protected override void OnStart() => UpdateScore();

    protected override void OnDisable() => addScore_Action -= AddScore;

    private void AddScore(int amount)
    {
        // The score is kept as text; Balances.Add parses it and holds the sum between 0 and
        // int.MaxValue.
        gameStatsData_SO.Score = Balances.Add(gameStatsData_SO.Score, amount);
        UpdateScore();
    }

    private void UpdateScore() => scoreTxt.Text = gameStatsData_SO.Score;
}
