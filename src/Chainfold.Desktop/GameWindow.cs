using SkiaSharp;

namespace Chainfold.Desktop;

/// <summary>The resizable window and the surface that draws into it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplayHeight = 0.9f;
    private const int SmallestWidth = 180;
    private const int SmallestHeight = 320;
    private const int IconSideInPixels = 128;

    private GameWindow(SDL_Window* handle, IWindowSurface surface)
    {
        Handle = handle;
        Surface = surface;
        SDL_SetWindowMinimumSize(handle, SmallestWidth, SmallestHeight);
    }

    public SDL_Window* Handle { get; }
    public IWindowSurface Surface { get; }

    public (int Width, int Height) SizeInPixels
    {
        get
        {
            int width, height;
            Sdl.Require(SDL_GetWindowSizeInPixels(Handle, &width, &height), nameof(SDL_GetWindowSizeInPixels));
            return (width, height);
        }
    }

    public static GameWindow Open(DesktopOptions options)
    {
        string? whyNotGpu = null;
        if (options.Renderer == RendererChoice.Gpu || (options.Renderer == RendererChoice.Auto && GpuSurface.MayHaveGraphicsCard))
        {
            GpuSurface.RequestAttributes();
            var glWindow = Create(options, SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (GpuSurface.TryCreate(glWindow, acceptsSoftware: options.Renderer == RendererChoice.Gpu, out whyNotGpu) is { } gpu)
            {
                return new GameWindow(glWindow, gpu);
            }

            SDL_DestroyWindow(glWindow);
        }

        // Only Wayland needs a graphics API to show plain pixels; elsewhere it would just load a software one.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, SDL_GetCurrentVideoDriver() is "x11" or "windows" ? "0" : "1");
        var window = Create(options, 0);
        Sdl.Require(window != null, nameof(SDL_CreateWindow));
        return new GameWindow(window, new CpuSurface(window, whyNotGpu));
    }

    /// <summary>Shows the window, which opens hidden, so that its first picture can be readied as the typefaces load.</summary>
    /// <remarks>The icon goes on first: a desktop reads it as the window first appears, and some never read it again.</remarks>
    public void Show(Sprite? icon)
    {
        SetIcon(icon);
        Sdl.Require(SDL_ShowWindow(Handle), nameof(SDL_ShowWindow));
    }

    /// <summary>From the window's coordinates, which on a dense display are not pixels, to a screen point.</summary>
    public Vector2 ToScreenPoint(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(Handle);
        return new Vector2(x * density, Screen.HeightInPixels - (y * density));
    }

    private void SetIcon(Sprite? icon)
    {
        if (icon is null)
        {
            return;
        }

        using var bitmap = new SKBitmap(IconSideInPixels, IconSideInPixels, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        icon.Paint(canvas, SKRect.Create(IconSideInPixels, IconSideInPixels), Gradient.None);
        var surface = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        Sdl.Try(SDL_SetWindowIcon(Handle, surface), nameof(SDL_SetWindowIcon));
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(Handle);
    }

    private static SDL_Window* Create(DesktopOptions options, SDL_WindowFlags flags)
    {
        var (width, height) = options.Size ?? SizeForDisplay();
        return SDL_CreateWindow(options.Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    private static (int Width, int Height) SizeForDisplay()
    {
        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? new Vector2(usable.w, usable.h * ShareOfDisplayHeight) : Screen.CanvasSize / 2;
        var fit = room / Screen.CanvasSize;
        var size = Screen.CanvasSize * Math.Min(fit.X, fit.Y);
        return ((int)size.X, (int)size.Y);
    }
}
