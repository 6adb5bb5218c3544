using ProjectCore.Events;

namespace ProjectCore.UI;

/// <summary>Dims the screen while the store view is open. Once disabled, it listens no more.</summary>
public class PurchasePanelController : Component
{
    private const float DimmedAlpha = 0.9f;
    private const float FadeInSeconds = 0.4f;

    public Image PanelImage = null!;
    public GameEventWithBool StoreViewToggled = null!;

    private Tween? fade;

    protected override void OnWake() => StoreViewToggled.Handler += OnStoreViewToggled;

    protected override void OnDisable() => StoreViewToggled.Handler -= OnStoreViewToggled;

    private void OnStoreViewToggled(bool isOpen)
    {
        // A fade-out left running would switch the panel off under a store that has just been reopened.
        fade?.Kill();
        if (isOpen)
        {
            PanelImage.Owner.SetActive(true);
            fade = PanelImage.FadeTo(DimmedAlpha, FadeInSeconds);
        }
        else
        {
            fade = PanelImage.FadeTo(0, FadeInSeconds).OnComplete(() => PanelImage.Owner.SetActive(false));
        }
    }
}
