using Chainfold.Game.Menus.Shop;

namespace Chainfold.Game.Wallet;

/// <summary>Sends a burst of gems to the shop's counter if the shop is open, and to the screen's own otherwise.</summary>
public sealed class GemsMovement : Component
{
    public required SceneObject Targetsimple;
    public required SceneObject TargetStore;
    public required ParticleImage Image;
    public required ParticleImage coinparticle;

    protected override void OnEnable()
    {
        bool isStoreOpen = Diamonds.ReturnIsStoreOpen_Func?.Invoke() == true;
        TargetStore.SetActive(isStoreOpen);
        Targetsimple.SetActive(!isStoreOpen);

        // The shop's counter stands over the menu's or the board's, wherever the shop was opened.
        if (isStoreOpen && IAPManager.StoreDiamondText_Func?.Invoke() is { } shopBalance)
        {
            TargetStore.Position = shopBalance.Owner.Parent!.GetDescendant("Icon").Position;
        }

        Image.Attractor = coinparticle.Attractor = isStoreOpen ? TargetStore : Targetsimple;
    }
}
