namespace Chainfold.Engine.Tweens;

/// <summary>What a tween does when it repeats.</summary>
public enum LoopMode
{
    Restart,
    BackAndForth,
}
