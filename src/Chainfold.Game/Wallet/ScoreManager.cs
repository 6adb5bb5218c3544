namespace Chainfold.Game.Wallet;

/// <summary>Holds a number that the game does not use.</summary>
public sealed class ScoreManager : Component
{
    public int Diamond_Score { get; set; }
}
