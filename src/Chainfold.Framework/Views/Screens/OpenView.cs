using ProjectCore.UI;

namespace Chainfold.Framework.Views.Screens;

/// <summary>A view with any content and a button that closes it for the main menu.</summary>
public class OpenView : UiPanelInAndOut
{
    public Button CloseButton = null!;
    public OpenViewState OpenViewState = null!;

    public void OnCloseButtonPressed() => OpenViewState.CloseView(UICloseReasons.Home);

    protected override void OnEnable() => CloseButton.Clicked += OnCloseButtonPressed;

    protected override void OnDisable() => CloseButton.Clicked -= OnCloseButtonPressed;
}
