using ProjectCore.Events;

namespace Chainfold.Framework.Views.Screens;

/// <summary>A view at the end of a level, whose button leads to the main menu.</summary>
public abstract class LevelEndView : UiPanelInAndOut
{
    public Button NextButton = null!;
    public GameEvent GotoMainMenu = null!;

    public void OnNextButtonPressed() => GotoMainMenu.Invoke();

    protected override void OnEnable() => NextButton.Clicked += OnNextButtonPressed;

    protected override void OnDisable() => NextButton.Clicked -= OnNextButtonPressed;
}
