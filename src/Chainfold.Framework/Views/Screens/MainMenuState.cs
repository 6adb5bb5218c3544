/*
 * Creates the menu from its template on entry and waits while it slides in, then on exit waits for
 * it to slide out before the base state's own exit.
 */
using ProjectCore.Events;
using ProjectCore.StateMachine;

namespace Chainfold.Framework.Views.Screens;

/// <summary>Shows the main menu, which stays on screen under a pop-up that pauses it.</summary>
public class MainMenuState : State
{
    public string TemplateName = "";
    public GameEvent GotoGameEvent = null!;

    private MainMenuView? _mainMenuView;

    public override IEnumerator<Wait> Execute()
    {
        _mainMenuView = ViewTemplates.Load(TemplateName).Create().Get<MainMenuView>();
        yield return Wait.For(_mainMenuView.Show(isResumed: true));
    }

    public override IEnumerator<Wait> Exit()
    {
        // Execute must have run first, since it alone creates the view.
        yield return Wait.For(_mainMenuView!.Hide(shouldDestroy: true));
        _mainMenuView = null;
        yield return Wait.For(base.Exit());
    }

    public void GotoGame() => GotoGameEvent.Invoke();
}
