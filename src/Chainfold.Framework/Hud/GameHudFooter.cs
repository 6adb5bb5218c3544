using ExtensionMethods;
using ProjectCore.Variables;

namespace ProjectCore.Hud;

/// <summary>The bar at the bottom of the HUD. Its content moves up to make room for a banner.</summary>
public class GameHudFooter : GameHudBar
{
    public bool HasCornerButtons;
    public bool HasBanner;
    public SceneObject? HorizontalBarOverlay;
    public SceneObject InnerContainer = null!;
    public SceneObject CornerButtons = null!;
    public Bool CornerButtonsStatus = null!;
    public Bool BannerStatus = null!;
    public Float BannerHeight = null!;

    public override void Show() => AnimateY(GameHudConfig.FooterOffScreenPosition, 0);

    public override void Hide() => AnimateY(0, GameHudConfig.FooterOffScreenPosition);

    public void OnBannerShown() => UpdateFooterStatus(true);

    public void OnBannerHidden() => UpdateFooterStatus(false);

    public void UpdateFooterStatus(bool bannerStatus) => InnerContainer.SetAnchoredPositionY(bannerStatus ? BannerHeight.Value : 0);

    protected override void OnEnable()
    {
        if (HasCornerButtons)
        {
            CornerButtons.SetActive(CornerButtonsStatus);
        }

        if (HasBanner)
        {
            UpdateFooterStatus(BannerStatus);
        }
    }
}
