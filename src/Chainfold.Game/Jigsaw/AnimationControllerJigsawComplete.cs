namespace Chainfold.Game.Jigsaw;

/// <summary>Receives the events of the animation that celebrates a finished puzzle.</summary>
public sealed class AnimationControllerJigsawComplete : Component
{
    public static Action? OnPuzzleComplete;

    public void PuzzleCompleted() => OnPuzzleComplete?.Invoke();

    public void OnCompleted() => Owner.SetActive(false);
}
