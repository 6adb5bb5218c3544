/*
 * Registers a function that fills a layer with the daily reward's panel. The DailyReward component
 * is created first, so that the dialog and buttons can take its methods as handlers, and its
 * fields are then filled with the objects made. The prizes come from Streak, and
 * DailyReward.Unlock later finds a cell by its index and the parts inside by their position.
 */
using Chainfold.Game.Ads;
using Chainfold.Game.Scenes;
using Chainfold.Game.Sound;

namespace Chainfold.Game.Menus.Daily;

/// <summary>Builds the template of the daily reward's panel.</summary>
public static class DailyRewardBuilder
{
    public const string TemplatePath = "Daily Gift (2)";

    public static void Build(GameScreens screens) => ViewTemplates.Register(TemplatePath, layer =>
    {
        var panel = layer.Layer(Layers.Panel).PoppingIn().Add(new DailyReward { analytics = screens.Assets.Analytics.Facade });
        var card = layer.Dialog("Daily Reward", height: 1640, panel.HideDail);
        // One picture for each of Streak.Prizes: DayCell reads Prizes[day], so an eighth picture
        // would throw, and with fewer the last days would have no cell.
        Sprite[] pictures = [Icons.Diamond, Icons.DiamondsFew, Icons.DiamondsFew, Icons.DiamondsPile, Icons.DiamondsPile, Icons.DiamondsBag, Icons.DiamondsChest];
        panel.ClaimBtns = [.. pictures.Select((picture, day) => DayCell(card, day, picture))];

        panel.ClaimButton = card.Child("Claim").FromBottom(435).Button("Claim", ButtonStyle.Primary, SoundManager.Click).OnClick(() => panel.OnClaimPrize(1)).Owner;
        panel.claim2x_NoAdFloater_Anim = card.Child("Claim twice").FromBottom(140).AdButton("Claim twice", panel.ClickOn2xRAD);
        panel.Twoxbutton = panel.claim2x_NoAdFloater_Anim.Owner;
        panel.TimeTxt = card.Child("Countdown").FromBottom(240).Sized(820, 90).Text("", 58, Palette.Gold);
        panel.TimeTxt.Owner.Child("Clock").FromTop(-70).Sized(96).Picture(Icons.Clock, Palette.Muted);
    });

    // The panel relies on the order of a cell's children: the highlight first, the claimed mark fifth.
    private static SceneObject DayCell(SceneObject card, int day, Sprite picture)
    {
        bool isLast = day == Streak.Prizes.Count - 1;
        // Three to a row, 288 apart, which leaves 24 between cells 264 wide. Index 4 lands at 350
        // + 304 = 654 in the middle column; index 6 at 958, centred and as wide as a full row (2 *
        // 288 + 264 = 840).
        var cell = card.Child($"Day {day + 1}").FromTop(350 + (day / 3 * 304), right: isLast ? 0 : ((day % 3) - 1) * 288).Sized(isLast ? 840 : 264, 280);
        cell.Picture(Shapes.Slab(radius: 40, lip: 10, sheen: 0.12f), isLast ? Color.Hex(0x6A3FC8) : Palette.Violet);
        cell.Child("Highlight").Stretched(margin: -8).Picture(Shapes.Outline(radius: 42, width: 10), Palette.Gold).Shadow = new Shadow(Palette.Gold, 0, 10);
        cell.Child("Day").FromTop(42).Sized(220, 50).Paragraph($"Day {day + 1}", 36, Color.White);
        cell.Child("Picture").FromTop(isLast ? 156 : 134, right: isLast ? -120 : 0).Sized(isLast ? 180 : 120).Picture(picture);
        cell.Child("Prize").FromTop(isLast ? 160 : 228, right: isLast ? 110 : 0).Sized(240, isLast ? 130 : 64).Text(Streak.Prizes[day].ToText(), isLast ? 100 : 50, Palette.Gold);
        var mark = cell.Child("Claimed").Stretched().Picture(Shapes.Rounded(40), Palette.Well.WithAlpha(0.72f)).Owner;
        // Hung from the mark, not the cell, so that Unlock shows the disc and tick along with it.
        mark.Child("Disc").Sized(110).Picture(Shapes.Pill, Palette.Green).Owner.Child("Tick").Sized(66).Picture(Icons.Check, Palette.Ink);
        return cell;
    }
}
