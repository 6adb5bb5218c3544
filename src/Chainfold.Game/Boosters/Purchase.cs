namespace Chainfold.Game.Boosters;

/// <summary>The ways to come by a booster.</summary>
public enum Purchase
{
    OnDiamonds = 0,
    OnRv = 1,
}
