using Chainfold.Game.Menus.Wheel;

namespace Chainfold.Game.Tests.Ads;

public sealed class NoAdNoteTests
{
    private const string NoteText = "No video available right now";

    /// <summary>Every screen with a button that is paid for with an advertisement.</summary>
    public static TheoryData<string> Places => ["Daily", "Wheel", "Wheel prize", "Record", "No merge", "Doubling", "Jigsaw", "Menu", "Pause", "Shop", "Board shop", "Themes"];

    [Theory]
    [MemberData(nameof(Places))]
    public void Without_an_advertisement_the_note_covers_no_other_text_or_control(string place)
    {
        using var player = new Player();
        string button = Reach(player, place);
        player.Platform.IsNetworkReachable = false;
        player.Tap(button);
        player.Wait(0.6f);
        player.SavePicture($"no-ad-note-{place.ToLowerInvariant().Replace(' ', '-')}");

        var visible = Raycaster.VisibleGraphics();
        int noteAt = visible.FindIndex(item => item.Graphic is Label { Text: NoteText });
        Assert.True(noteAt >= 0, $"No note is shown after a tap on \"{button}\".");
        var bubble = visible[noteAt].Graphic.Owner.Parent!;
        var bounds = visible.Single(item => item.Graphic.Owner == bubble).Bounds;

        // What lies under the last backdrop beneath the note is already dimmed, and out of reach.
        int floor = visible.FindLastIndex(noteAt, item => item.Graphic.StopsRays && item.Bounds.Intersect(bounds) == bounds);
        var covered = visible.Skip(floor + 1)
            .Where(item => !IsWithin(item.Graphic.Owner, bubble))
            .Where(item => item.Graphic is Label { Text.Length: > 0 } || item.Graphic.Owner.FindInParents<Button>() is not null)
            .Where(item => item.Bounds.Intersect(bounds) is { Size: { X: > 1, Y: > 1 } })
            .Select(item => $"{item.Graphic.Owner} ({(item.Graphic as Label)?.Text})");
        Assert.Empty(covered);
        Assert.True(new Rect(-Screen.CanvasSize / 2, Screen.CanvasSize).Intersect(bounds) == bounds, $"The note runs off the canvas: {bounds}.");
    }

    private static bool IsWithin(SceneObject? sceneObject, SceneObject ancestor)
    {
        for (; sceneObject is not null; sceneObject = sceneObject.Parent)
        {
            if (sceneObject == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    private static string Reach(Player player, string place)
    {
        switch (place)
        {
            case "Daily":
                Open(player, new Profile());
                player.Choose("Daily Reward");
                return "Claim twice";
            case "Wheel":
                Open(player, new Profile());
                player.Choose("Spin");
                Driver.Find<SpinWheelManager>().OnClickOkButton();
                player.Tap("Free spin");
                player.Wait(9);
                player.Tap("Claim");
                player.Choose("Claim");
                player.Choose("Spin");
                return "Spin again";
            case "Wheel prize":
                Open(player, new Profile());
                player.Choose("Spin");
                Driver.Find<SpinWheelManager>().OnClickOkButton();
                player.Tap("Free spin");
                player.Wait(9);
                return "Claim twice";
            case "Record":
                Open(player, new Profile { Record = 1024, Tiles = Profile.From(42, 1024, 1024), Prefs = { ["m_GalleryTutorial"] = 1 } });
                player.Play();
                player.Drag(42, 43);
                player.Wait(2);
                return "Claim twice";
            case "No merge":
                Open(player, new Profile { Record = 1 << 20, SpawnSetRecord = 256 });
                player.Play();
                player.Wait(9);
                return "Free shuffle";
            case "Doubling":
                Open(player, new Profile { Record = 512, Tiles = Profile.From(42, 256, 256), Prefs = { ["TwoXPanelShownFirstTimePref"] = 1 }, Stats = stats => stats.isFirstTime = true });
                player.Play();
                player.Merge(42, 43);
                return "Free upgrade";
            case "Jigsaw":
                Open(player, new Profile { Prefs = { ["m_GalleryTutorial"] = 1 } });
                player.Choose("Gallery");
                player.Choose("Sunset Harbour");
                return "Free piece";
            case "Menu":
                Open(player, new Profile());
                return "Free diamonds";
            case "Pause":
                Open(player, new Profile());
                player.Play();
                player.Choose("Pause");
                return "Free diamonds";
            case "Shop":
                Open(player, new Profile());
                player.Choose("Shop");
                return "Free diamonds";
            case "Board shop":
                Open(player, new Profile { Diamonds = 119, Tiles = Profile.From(0, 2, 2), Prefs = { ["SwapCount"] = 0 } });
                player.Play();
                player.Platform.IsNetworkReachable = false;
                player.Choose("<sprite=0> 120");
                player.Choose("Open shop");
                return "Free diamonds";
            default:
                Open(player, new Profile { Tiles = Profile.From(0, 2, 2), Prefs = { ["RvWatchedInGame7"] = 1 } });
                player.Play();
                player.Choose("Themes");
                player.Runtime.Input.MousePosition = player.PointOf(20);
                player.Runtime.Input.TurnWheel(-20);
                player.Step();
                return "1/3";
        }
    }

    private static void Open(Player player, Profile profile)
    {
        player.Install(profile);
        player.Open();
    }
}
