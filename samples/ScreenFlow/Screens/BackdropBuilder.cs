/*
 * Builds three canvases that outlast the views: a plain background at order 0, a shade driven by
 * the DimScreen channel, and a shield that gets the state machine and a transparent cover.
 */
using ProjectCore.StateMachine;

namespace ScreenFlow.Screens;

/// <summary>What stays in the scene while views come and go.</summary>
internal static class BackdropBuilder
{
    public static void Build(SceneObject root, FlowAssets assets, FiniteStateMachine machine)
    {
        root.Child("Background").AsCanvas(0).Cover(Palette.Background);

        var dimmer = root.Child("Dimmer").AsCanvas(Widgets.DimmerOrder);
        var shade = dimmer.Cover(Palette.Shade.WithAlpha(0));
        // The shade must not swallow touches meant for what lies beneath it.
        shade.TakesTouches = false;
        shade.Owner.Hidden();
        dimmer.Add(new PurchasePanelController { PanelImage = shade, StoreViewToggled = assets.DimScreen });

        var shield = root.Child("Shield").AsCanvas(Widgets.ShieldOrder);
        shield.Add(new TouchShield(machine, shield.Cover(Color.Clear).Owner));
    }
}
