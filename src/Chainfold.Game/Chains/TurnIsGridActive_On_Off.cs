using Chainfold.Game.Board;

namespace Chainfold.Game.Chains;

/// <summary>Keeps board input off for as long as its object is shown.</summary>
public sealed class TurnIsGridActive_On_Off : Component
{
    protected override void OnEnable() => BoardInput.Hold(this);

    protected override void OnDisable() => BoardInput.Release(this);
}
