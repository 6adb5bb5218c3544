namespace Chainfold.Game.Jigsaw;

/// <summary>A receiver for a piece's animation events; it does nothing with them.</summary>
public sealed class AnimationControllerJigsawPiece : Component
{
    public static Action? OnPuzzleComplete;

    public void OnClueRevealAnimationComplete() { }
}
