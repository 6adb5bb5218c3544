namespace Chainfold.Framework.Views.Screens;

/// <summary>The state of the quit-level pop-up. The back key returns from it to the game.</summary>
public class QuitLevelState : UIViewState;
