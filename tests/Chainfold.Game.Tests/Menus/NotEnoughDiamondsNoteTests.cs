namespace Chainfold.Game.Tests.Menus;

public sealed class NotEnoughDiamondsNoteTests
{
    private const string NoteText = "Not enough diamonds";

    /// <summary>Every place that refuses a purchase for want of diamonds, with and without an advertisement on offer.</summary>
    public static TheoryData<string, bool> Places => new()
    {
        { "Doubling", true },
        { "Doubling", false },
        { "<sprite=0> 100", true },
        { "<sprite=0> 100", false },
        { "<sprite=0> 150", true },
        { "<sprite=0> 120", false },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void A_player_short_of_diamonds_sees_the_note_over_no_other_text_or_control(string place, bool hasAd)
    {
        using var player = new Player();
        string button = Reach(player, place);
        player.Platform.IsNetworkReachable = hasAd;
        player.Wait(0.1f);
        player.Tap(button);
        player.Wait(0.6f);
        player.SavePicture($"not-enough-{(place == "Doubling" ? "doubling" : place[^3..])}-{(hasAd ? "ad" : "no-ad")}");

        // A booster's pop-up stands beside its button over the board, which stays in play: a drag there closes it.
        Notes.AssertCoversNothing(NoteText, $"after a tap on \"{button}\"", place == "Doubling" ? null : player.Cells[0].Parent);
    }

    private static string Reach(Player player, string place)
    {
        if (place == "Doubling")
        {
            player.Install(new Profile { Record = 512, Diamonds = 299, Tiles = Profile.From(42, 256, 256), Prefs = { ["TwoXPanelShownFirstTimePref"] = 1 }, Stats = stats => stats.isFirstTime = true });
            player.Open();
            player.Play();
            player.Merge(42, 43);
            return "Upgrade";
        }

        player.Install(new Profile { Diamonds = 99, Prefs = { ["HammerCount"] = 0, ["MagnetCount"] = 0, ["SwapCount"] = 0 } });
        player.Open();
        player.Play();
        return place;
    }
}
