using ProjectCore.Events;

namespace Chainfold.Framework.Hud;

/// <summary>Shows or hides an overlay canvas at the depth that a channel asks for.</summary>
public class ScreenOverlay : Component
{
    public SceneObject Overlay = null!;
    public GameEventWithIntStringBool OverlayShowHideEvent = null!;

    private Canvas? _overlayCanvas;

    public void OverlayShowHide(int sortingOder, string sortingLayer, bool show)
    {
        Overlay.SetActive(show);
        _overlayCanvas ??= Overlay.Get<Canvas>();
        _overlayCanvas.SortingOrder = sortingOder;
        _overlayCanvas.SortingLayer = sortingLayer;
        _overlayCanvas.OverridesSorting = true;
    }

    protected override void OnEnable() => OverlayShowHideEvent.Handler += OverlayShowHide;

    protected override void OnDisable() => OverlayShowHideEvent.Handler -= OverlayShowHide;
}
