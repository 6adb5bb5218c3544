namespace ProjectCore.Hud;

/// <summary>The bar at the top of the HUD.</summary>
public class GameHudHeader : GameHudBar
{
    public override void Show() => AnimateY(GameHudConfig.HeaderOffScreenPosition, 0);

    public override void Hide() => AnimateY(0, GameHudConfig.HeaderOffScreenPosition);
}
