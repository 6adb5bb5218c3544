/*
 * Sends both buttons down the same path: either asks RateUsState to close, and the state raises
 * its event with its default reason. A listener therefore cannot tell from the reason which button
 * was pressed.
 */
using Chainfold.Framework.Views;
using CustomUtilities;

namespace ProjectCore.UI;

/// <summary>Asks for a rating. No store is attached, so either answer only closes it.</summary>
public class RateUsView : Component
{
    public Button CloseButton = null!;
    public Button RateUsButton = null!;
    public UIViewState RateUsState = null!;
    public AndroidInAppReview? InAppReview;

    public void CloseButtonPressed() => RateUsState.CloseView();

    public void RateUsButtonPressed() => RateUsState.CloseView();

    protected override void OnEnable() => RegisterListeners();

    protected override void OnDisable() => UnregisterListeners();

    /// <summary>
    /// Must mirror UnregisterListeners, or re-enabling the view would stack handlers.
    /// </summary>
    private void RegisterListeners()
    {
        CloseButton.Clicked += CloseButtonPressed;
        RateUsButton.Clicked += RateUsButtonPressed;
    }

    private void UnregisterListeners()
    {
        CloseButton.Clicked -= CloseButtonPressed;
        RateUsButton.Clicked -= RateUsButtonPressed;
    }
}
