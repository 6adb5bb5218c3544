namespace Chainfold.Desktop;

/// <summary>How an application is put on the desktop.</summary>
public sealed record DesktopOptions
{
    public required string Title { get; init; }
    public required string DataFolder { get; init; }
    public string Version { get; init; } = "0.0.0";
    public Sprite? Icon { get; init; }

    /// <summary>The window's first size; without one it fits the display.</summary>
    public (int Width, int Height)? Size { get; init; }

    public RendererChoice Renderer { get; init; }
}
