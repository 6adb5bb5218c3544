using SkiaSharp;

namespace Chainfold.Desktop;

/// <summary>Draws the changed area on the processor and copies just that into the window.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window, string? whyNotGpu) : IWindowSurface
{
    private SKBitmap? picture;
    private SKCanvas? canvas;

    public string Description => whyNotGpu is null ? "the processor" : $"the processor ({whyNotGpu})";

    public void Show(Renderer renderer, SKRectI changed)
    {
        var whole = Renderer.WholeWindow;
        if (canvas is null || picture?.Info.Rect != whole)
        {
            Dispose();
            picture = new SKBitmap(whole.Width, whole.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(picture);
            changed = whole;
        }

        renderer.Draw(canvas, changed);

        // In the middle of a resize the window's size is ahead of the picture's; the event that follows sets both right.
        var target = SDL_GetWindowSurface(window);
        if (!Sdl.Try(target != null, nameof(SDL_GetWindowSurface)))
        {
            return;
        }

        var shown = SKRectI.Intersect(changed, SKRectI.Create(target->w, target->h));
        var area = new SDL_Rect { x = shown.Left, y = shown.Top, w = shown.Width, h = shown.Height };

        // Whole rows: given equal pitches SDL copies height times pitch bytes, which from the middle of a row runs past the end of both buffers.
        int width = Math.Min(picture.Width, target->w);
        nint from = picture.GetPixels() + (area.y * picture.RowBytes);
        nint to = target->pixels + (area.y * target->pitch);
        if (Sdl.Try(SDL_ConvertPixels(width, area.h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, from, picture.RowBytes, target->format, to, target->pitch), nameof(SDL_ConvertPixels)))
        {
            Sdl.Try(SDL_UpdateWindowSurfaceRects(window, &area, 1), nameof(SDL_UpdateWindowSurfaceRects));
        }
    }

    public void Dispose()
    {
        canvas?.Dispose();
        picture?.Dispose();
    }
}
