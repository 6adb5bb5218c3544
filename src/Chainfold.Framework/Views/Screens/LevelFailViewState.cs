namespace Chainfold.Framework.Views.Screens;

/// <summary>The state of the level-fail view.</summary>
public class LevelFailViewState : UIViewState;
