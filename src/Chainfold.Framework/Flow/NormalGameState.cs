using Chainfold.Framework.Scheduling;
using Chainfold.Framework.Views.Screens;
using ProjectCore.Hud;
using ProjectCore.Variables;

namespace ProjectCore.GamePlay;

/// <summary>A game state that makes a new HUD each time it is entered.</summary>
public class NormalGameState : GameState
{
    public Int? GameLevel;

    protected NormalGameHud? _normalGameHud;

    public override IEnumerator<Wait> Execute()
    {
        _gameHud = GameHudTemplate.Create().Get<GameHud>();
        _normalGameHud = _gameHud as NormalGameHud;
        yield return Wait.For(base.Execute());
        GameStateStart.Invoke();
        yield return Wait.For(FreshStart());
    }

    /// <summary>Where a game sets its level up.</summary>
    protected virtual IEnumerator<Wait> FreshStart() => Steps.None;
}
