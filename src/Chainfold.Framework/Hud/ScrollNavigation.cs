namespace Chainfold.Framework.Hud;

/// <summary>Turns a horizontal scroller into pages. A builder binds it to the scroller's drag events.</summary>
public class ScrollNavigation : Component
{
    public SceneObject scroll = null!;
    public SceneObject[] screens = [];
    public int currentIndex;

    private Snap snapController = null!;

    public void OnDragStart() => snapController.OnDragStart();

    public void OnDragEnd()
    {
        snapController.OnDragEnd();
        currentIndex = snapController.CurrentRect;
    }

    /// <summary>Chooses the next page. The view only follows while it is easing after a drag.</summary>
    public void NextScreen()
    {
        currentIndex = Math.Clamp(currentIndex + 1, 0, screens.Length - 1);
        snapController.SetSnapIndex(currentIndex);
    }

    protected override void OnStart()
    {
        currentIndex = 0;
        snapController = new Snap(screens, scroll, centerIndex: 0);
    }

    protected override void OnUpdate() => snapController.Snaps();
}
