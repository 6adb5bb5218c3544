namespace Chainfold.Framework.Views.Screens;

/// <summary>The state of the level-complete view.</summary>
public class LevelCompleteViewState : UIViewState;
