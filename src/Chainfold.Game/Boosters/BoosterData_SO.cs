using ProjectCore.Variables;

namespace Chainfold.Game.Boosters;

/// <summary>A booster's price in diamonds and the stored count of those the player holds.</summary>
public sealed class BoosterData_SO : DataAsset
{
    public int price;
    public required DBInt BoosterCount;
}
