/*
 * Offers two ways out: closing reports a reason through the pop-up's state, while quitting ends
 * the application directly.
 */
using Chainfold.Framework.Views;

namespace ProjectCore.UI;

/// <summary>Asks before the application quits.</summary>
public class QuitGameView : Component
{
    public Button CloseButton = null!;
    public Button QuitButton = null!;
    public UIViewState QuitViewState = null!;

    /// <summary>
    /// No reason is given, so the state reports its own ViewSourceReasonClose, which a
    /// UIViewTransition sets on the way in.
    /// </summary>
    public void CloseButtonPressed() => QuitViewState.CloseView();

    public void QuitButtonPressed() => App.Quit();

    protected override void OnEnable() => RegisterListeners();

    protected override void OnDisable() => UnregisterListeners();

    private void RegisterListeners()
    {
        CloseButton.Clicked += CloseButtonPressed;
        QuitButton.Clicked += QuitButtonPressed;
    }

    private void UnregisterListeners()
    {
        CloseButton.Clicked -= CloseButtonPressed;
        QuitButton.Clicked -= QuitButtonPressed;
    }
}
