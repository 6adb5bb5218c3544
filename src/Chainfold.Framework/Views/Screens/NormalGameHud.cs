/*
 * Turns a press of either button into a shared event and leaves it to the listeners to end the
 * level.
 */
using ProjectCore.Events;
using ProjectCore.Hud;

namespace Chainfold.Framework.Views.Screens;

/// <summary>A template HUD whose two buttons win and lose the level.</summary>
public class NormalGameHud : GameHud
{
    public Button LevelCompleteButton = null!;
    public Button LevelFailButton = null!;
    public GameEvent ShowLevelComplete = null!;
    public GameEvent ShowLevelFailView = null!;

    public void OnLevelCompleteButtonPressed() => ShowLevelComplete.Invoke();

    public void OnLevelFailButtonPressed() => ShowLevelFailView.Invoke();

    protected override void OnEnable()
    {
        // Both handlers added here are taken off again in OnDisable; otherwise a HUD switched off
        // and on would raise its event twice for one press.
        LevelCompleteButton.Clicked += OnLevelCompleteButtonPressed;
        LevelFailButton.Clicked += OnLevelFailButtonPressed;
    }

    protected override void OnDisable()
    {
        LevelCompleteButton.Clicked -= OnLevelCompleteButtonPressed;
        LevelFailButton.Clicked -= OnLevelFailButtonPressed;
    }
}
