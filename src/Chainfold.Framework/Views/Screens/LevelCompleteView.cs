namespace Chainfold.Framework.Views.Screens;

/// <summary>Shown when a level is won.</summary>
public class LevelCompleteView : LevelEndView
{
    public LevelCompleteViewState? LevelCompleteViewState;
}
