namespace Chainfold.Desktop;

/// <summary>What draws the window.</summary>
public enum RendererChoice
{
    /// <summary>OpenGL on a real graphics card, the processor otherwise.</summary>
    Auto,
    Gpu,
    Cpu,
}
