using ProjectCore.UI;

namespace Chainfold.Framework.Views.Screens;

/// <summary>The two ways out of a paused game, for a builder to bind buttons to.</summary>
public class ResumeGameView : Component
{
    public UIViewState ResumeGameViewState = null!;

    public void GotoHome() => ResumeGameViewState.CloseView(UICloseReasons.Home);

    public void ContinueGame() => ResumeGameViewState.CloseView();
}
