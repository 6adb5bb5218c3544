/*
 * While enabled, the view passes a press of Play to its state, whose GotoGame raises the event
 * that asks for the game.
 */
using ProjectCore.Events;

namespace Chainfold.Framework.Views.Screens;

/// <summary>The main menu and its Play button.</summary>
public class MainMenuView : UiPanelInAndOut
{
    public Button PlayButton = null!;
    public MainMenuState MainMenuState = null!;
    public GameEvent? ShowLevelCompleteView;

    public void OpenViewButtonPressed() => MainMenuState.GotoGame();

    protected override void OnEnable() => PlayButton.Clicked += OpenViewButtonPressed;

    protected override void OnDisable() => PlayButton.Clicked -= OpenViewButtonPressed;
}
