namespace Chainfold.Framework.Views.Screens;

/// <summary>The state of the generic closable view.</summary>
public class OpenViewState : UIViewState;
