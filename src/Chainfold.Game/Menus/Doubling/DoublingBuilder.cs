/*
 * Puts a TwoxPanelManager on the doubling layer and builds its dialog: the current tile, an arrow,
 * the doubled tile, and one button for diamonds and one for an advertisement. The objects that the
 * manager changes later are stored in its fields here.
 */
using Chainfold.Game.Ads;
using Chainfold.Game.Scenes;

namespace Chainfold.Game.Menus.Doubling;

/// <summary>Builds the tile-doubling panel.</summary>
public static class DoublingBuilder
{
    /// <summary>
    /// The names are those of the children made in Build, so the two must change together. The rays
    /// start with the doubled tile at 0.3 and turn until 1.5, well after the tile reaches full size
    /// at 0.65.
    /// </summary>
    private static readonly AnimationController Clips = new AnimationController().State("In", WidgetClips.PanelIn()
        .Right("Arrow", (0.2f, -50), (0.5f, 0, Ease.OutBack))
        .Scale("Doubled", (0.3f, 0), (0.65f, 1, Ease.OutBack))
        .Rotate("Rays", (0.3f, -45), (1.5f, 0, Ease.OutQuad)));

    public static void Build(GameScreens screens)
    {
        var layer = screens.DoublingPanel;
        var panel = layer.Add(new TwoxPanelManager { _gameStatsDataSo = screens.Assets.Stats, _analyticsSystem = screens.Assets.Analytics.Facade, m_DiamondsRequired = 300 });
        var card = layer.Dialog("Double it!", height: 1320, panel.Close);
        layer.Add(new Animator(Clips));

        (panel.m_CurrentText, panel.m_CurrentImage) = card.Child("Current").FromTop(410, right: -260).ShowTile(200);
        card.Child("Arrow").FromTop(410, right: -50).Sized(100).Picture(Icons.ArrowRight, Palette.Muted);
        var doubled = card.Child("Doubled").FromTop(410, right: 200);
        doubled.Child("Rays").Sized(540).Picture(Shapes.Rays, Palette.Gold.WithAlpha(0.7f));
        (panel.m_NextText, panel.m_NextImage) = doubled.Child("Next").ShowTile(270, isCrowned: true);
        card.Child("Explanation").FromTop(635).Sized(820, 60).Paragraph("Turn this tile into a new record at once.");

        var upgrade = card.Child("Upgrade").FromBottom(445).Button("Upgrade", ButtonStyle.Primary, panel.OnDiamondBtnPressed);
        panel.upgradebtnAnimator = upgrade.Animator;
        panel.UpgradeTextTransform = upgrade.Label.Owner;
        // Written once from m_DiamondsRequired, the field that is also charged, so a later change
        // to it would not reach this text. The price is an object of its own because OnEnable
        // hides it while the use is free.
        panel.GemsRequiredobj = upgrade.Body.Child("Price").FromCenter(180, -6).Sized(200, 70).Text($"<sprite=0> {panel.m_DiamondsRequired}", 48, Palette.Ink).Owner;
        panel.notEnoughCoinsAnimator = upgrade.Owner.Child("Note").FromTop(-56).Note("Not enough diamonds");
        panel.FreeUpgradeAd_Floater = card.Child("Free upgrade").FromBottom(150).AdButton("Free upgrade", panel.OnDiamondBtnPressedonRad);
    }
}
