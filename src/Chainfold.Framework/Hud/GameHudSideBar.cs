using ProjectCore.Hud;
using ProjectCore.Variables;

/// <summary>A bar at the left or right edge of the HUD.</summary>
public class GameHudSideBar : GameHudBar
{
    private const float RightHideStart = 46;

    public SideBarDirection Direction;
    public SceneObject SubmitButton = null!;
    public SceneObject ThemeText = null!;
    public DBBool? IntroFtueShown;
    public SceneObject? VerticalOverlay;

    /// <summary>The edge that a bar slides in from.</summary>
    public enum SideBarDirection
    {
        LEFT,
        RIGHT,
    }

    private float OffScreenPosition => Direction switch
    {
        SideBarDirection.LEFT => GameHudConfig.LeftSideBarOffScreenPosition,
        SideBarDirection.RIGHT => GameHudConfig.RightSideBarOffScreenPosition,
        _ => throw new ArgumentOutOfRangeException(nameof(Direction), Direction, null),
    };

    public override void Show()
    {
        AnimateX(OffScreenPosition, 0);
        ThemeText.SetActive(true);
    }

    public override void Hide()
    {
        AnimateX(Direction == SideBarDirection.RIGHT ? RightHideStart : 0, OffScreenPosition);
        SubmitButton.SetActive(false);
        ThemeText.SetActive(false);
    }
}
