namespace ProjectCore.Hud;

/// <summary>Shows and hides a set of bars together.</summary>
public class GameHud : Component
{
    public GameHudBar? Header;
    public GameHudBar? Footer;
    public GameHudBar? RightGameHudBar;
    public List<GameHudBar?> GameHudBars = [];

    public virtual void Show() => ForEachBar(static bar => bar.Show());

    public virtual void Hide() => ForEachBar(static bar => bar.Hide());

    private void ForEachBar(Action<GameHudBar> action)
    {
        foreach (var bar in GameHudBars)
        {
            if (bar is { IsDestroyed: false })
            {
                action(bar);
            }
        }
    }
}
