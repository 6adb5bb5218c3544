using SkiaSharp;

namespace Chainfold.Desktop;

/// <summary>A way to get the renderer's picture into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    string Description { get; }

    /// <summary>Brings the window up to date; only the changed area differs from the last picture.</summary>
    void Show(Renderer renderer, SKRectI changed);
}
