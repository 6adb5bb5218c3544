using Chainfold.Framework.Views;

namespace ProjectCore.UI;

/// <summary>The way into the quit-game pop-up.</summary>
public class QuitGameTransition : UIViewTransition;
