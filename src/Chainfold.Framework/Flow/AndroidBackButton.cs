/*
 * Polls the back key on each update and closes the view that the state machine currently shows.
 * OnUpdate limits how often the key acts and then calls BackButtonPressed, which picks the way to
 * close by the type of the current state.
 */
using Chainfold.Framework.Views;
using Chainfold.Framework.Views.Screens;
using ProjectCore.Events;
using ProjectCore.StateMachine;
using ProjectCore.UI;

namespace CustomUtilities;

/// <summary>Closes the current view with the back key. Other states ignore the key.</summary>
public class AndroidBackButton : Component
{
    public FiniteStateMachine StateMachine = null!;

    /// <summary>The seconds for which the key is ignored after it has acted.</summary>
    public float _deltaTime = 1.5f;

    public GameEvent? ShowDailyChallengeQuitView;
    public GameEventWithBool? ShowSettingView;
    public bool _canShowQuitView = true;

    /// <summary>
    /// Holds the moment from which the key is accepted again, not the moment it was pressed.
    /// </summary>
    private double _lastTimeBackButtonPressed;

    public void BackButtonPressed()
    {
        // Tested first, so that this state closes with the reason that resumes the game.
        if (StateMachine.CurrentState is QuitLevelState quitLevel)
        {
            quitLevel.CloseView(UICloseReasons.ResumeGame);
        }
        else if (StateMachine.CurrentState is UIViewState view)
        {
            view.CloseView();
        }
    }

    protected override void OnUpdate()
    {
        // IsHeld stays true while the key is down, so holding it acts again after each _deltaTime.
        if (!Keyboard.IsHeld(Key.Back) || GameTime.Now < _lastTimeBackButtonPressed)
        {
            return;
        }

        // Set before the call, so a close that throws is not retried on the next update.
        _lastTimeBackButtonPressed = GameTime.Now + _deltaTime;
        try
        {
            BackButtonPressed();
        }
        catch (Exception exception)
        {
            Log.Info($"Back Button Pressed : {exception}");
        }
    }
}
