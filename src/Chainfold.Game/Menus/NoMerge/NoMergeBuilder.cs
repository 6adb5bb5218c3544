/*
 * Fills the no-merge panel and wires its buttons to one NoMergeAvailableScript, which is added
 * first because the dialog and the buttons take its methods as callbacks.
 */
using Chainfold.Game.Ads;
using Chainfold.Game.Scenes;
using Chainfold.Game.Sound;

namespace Chainfold.Game.Menus.NoMerge;

/// <summary>Builds the no-merge panel.</summary>
public static class NoMergeBuilder
{
    public static void Build(GameScreens screens)
    {
        var panel = screens.NoMergePanel.PoppingIn().Add(new NoMergeAvailableScript { _gameStatsDataSo = screens.Assets.Stats });
        // ClosePanel makes no sound of its own, so the click is joined in front of it; the two run
        // in that order.
        var card = screens.NoMergePanel.Dialog("No moves left", height: 1160, (Action)SoundManager.Click + panel.ClosePanel);
        card.Child("Left tile").FromTop(350, right: -240).Rotated(-10).ShowTile(170).Show("8", Color.Hex(0x88D656));
        card.Child("Arrows").FromTop(350).Sized(170).Picture(Icons.Shuffle, Palette.Gold);
        card.Child("Right tile").FromTop(350, right: 240).Rotated(10).ShowTile(170).Show("8", Color.Hex(0x88D656));
        card.Child("Explanation").FromTop(545).Sized(780, 120).Paragraph("A shuffle brings equal tiles together in the middle of the board.");
        card.Child("Shuffle").FromBottom(445).Button($"Shuffle  <sprite=0> {NoMergeAvailableScript.ShufflePrice}", ButtonStyle.Primary, SoundManager.Click).OnClick(panel.OnClickShuffleBtn);
        // The script's advertisement handler plays this button's animation, so the field must be
        // filled before the first press.
        panel.FreeUpgradeAd_Floater = card.Child("Free shuffle").FromBottom(150).AdButton("Free shuffle", panel.OnClickShuffleRADBtn);
    }
}
