namespace Chainfold.Engine.UI;

/// <summary>Fades, or shuts off from touches, everything beneath its object.</summary>
public sealed class CanvasGroup : Component
{
    private float alpha = 1;
    private bool blocksRaycasts = true;

    public float Alpha { get => alpha; set => SetVisible(ref alpha, value); }

    /// <summary>When off, touches pass through the group.</summary>
    public bool BlocksRaycasts { get => blocksRaycasts; set => SetVisible(ref blocksRaycasts, value); }
}
