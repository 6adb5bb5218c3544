namespace Chainfold.Game.Tests.Ads;

/// <summary>What a player can do with an advertisement, besides watching it.</summary>
public static class PlayerAds
{
    /// <summary>Closes the advertisement before its reward, and waits for the card to go.</summary>
    public static void SkipAd(this Player player)
    {
        player.Wait(1);
        player.Tap("Close ad");
        player.Wait(0.5f);
    }
}
