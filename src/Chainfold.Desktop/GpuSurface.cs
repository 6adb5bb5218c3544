/*
 * Wraps an OpenGL context and a Skia context around a window, and shows the renderer's picture by
 * drawing and swapping. RequestAttributes comes before the window is created, as SDL reads the
 * stencil size then; TryCreate follows and yields either a working surface or a reason. Show
 * builds the Skia surface on first use and again when the window size changes. Dispose leaves the
 * window itself to the caller.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Chainfold.Desktop;

/// <summary>Draws through OpenGL. The back buffer does not survive a swap, so any change redraws the whole window.</summary>
internal sealed unsafe class GpuSurface(SDL_Window* window, SDL_GLContextState* glContext, GRContext context, string deviceName) : IWindowSurface
{
    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;
    private const int StencilBits = 8;
    private static readonly string[] SoftwareDevices = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "GDI Generic", "Software", "Basic Render"];

    private SKSurface? surface;
    private SKRectI size;

    /// <summary>Spares a machine with no graphics device the time and memory of loading a software OpenGL just to turn it down.</summary>
    public static bool MayHaveGraphicsCard => !OperatingSystem.IsLinux() || Directory.Exists("/dev/dri") || File.Exists("/dev/nvidiactl") || File.Exists("/dev/dxg");

    public string Description => $"OpenGL on {deviceName}";

    public static void RequestAttributes() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    public static GpuSurface? TryCreate(SDL_Window* window, bool acceptsSoftware, out string? whyNot)
    {
        var glContext = window == null ? null : SDL_GL_CreateContext(window);
        if (glContext == null)
        {
            // A null window is reported as a failed SDL_CreateWindow, so the caller can pass that
            // call's result on unchecked.
            whyNot = Sdl.Failure(window == null ? nameof(SDL_CreateWindow) : nameof(SDL_GL_CreateContext));
            return null;
        }

        // Creating the context also made it current, which glGetString needs to answer.
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        string deviceName = Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "an unnamed device";
        // Matches any part of the name, case included: "llvmpipe (LLVM, 256 bits)" counts as
        // software.
        if (acceptsSoftware || !SoftwareDevices.Any(deviceName.Contains))
        {
            // Some drivers answer to any name, so Skia must not be led to believe that EGL is present.
            using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
            if (functions is not null && GRContext.CreateGl(functions) is { } context)
            {
                SDL_GL_SetSwapInterval(1);
                whyNot = null;
                return new GpuSurface(window, glContext, context, deviceName);
            }
        }

        // Reached when the device is refused or Skia cannot use it; no GpuSurface exists to own
        // the context, so it is released here.
        SDL_GL_DestroyContext(glContext);
        whyNot = $"OpenGL on {deviceName} is of no use";
        return null;
    }

    public void Show(Renderer renderer, SKRectI changed)
    {
        // A Skia surface has a fixed size, so a resized window needs a new one.
        if (surface is null || size != Renderer.WholeWindow)
        {
            surface?.Dispose();
            size = Renderer.WholeWindow;
            // Framebuffer 0 is the window's own; the stencil depth repeats what RequestAttributes
            // asked for.
            using var target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888) ?? throw new StartupException("OpenGL gave no surface to draw on; try --renderer cpu.");
        }

        renderer.Draw(surface.Canvas, size);
        // Skia queues its drawing; without the flush the swap could show an unfinished picture.
        context.Flush();
        Sdl.Try(SDL_GL_SwapWindow(window), nameof(SDL_GL_SwapWindow));
    }

    public void Dispose()
    {
        // Innermost first: Skia frees its OpenGL objects while the OpenGL context still exists.
        surface?.Dispose();
        context.Dispose();
        SDL_GL_DestroyContext(glContext);
    }
}
