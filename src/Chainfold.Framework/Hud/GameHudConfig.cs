namespace ProjectCore.Hud;

/// <summary>How long HUD bars slide, and the anchored positions at which they are out of sight.</summary>
public class GameHudConfig : DataAsset
{
    public float AnimationDuration;
    public float HeaderOffScreenPosition;
    public float FooterOffScreenPosition;
    public float LeftSideBarOffScreenPosition;
    public float RightSideBarOffScreenPosition;
}
