namespace Chainfold.Framework.Views.Screens;

/// <summary>Shown when a level is lost.</summary>
public class LevelFailView : LevelEndView;
