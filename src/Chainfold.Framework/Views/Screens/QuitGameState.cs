using Chainfold.Framework.Views;

namespace ProjectCore.UI;

/// <summary>The state of the quit-game pop-up.</summary>
public class QuitGameState : UIViewState;
