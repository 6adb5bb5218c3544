// The least that a program can do to show one drawn frame: the yardstick for the game's start.
using SDL;
using SkiaSharp;
using static SDL.SDL3;

unsafe
{
    SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    var window = SDL_CreateWindow("Bare window", 540, 960, 0);
    var target = SDL_GetWindowSurface(window);
    using var surface = SKSurface.Create(new SKImageInfo(target->w, target->h, SKColorType.Bgra8888), target->pixels, target->pitch);
    surface.Canvas.Clear(SKColors.Indigo);
    SDL_UpdateWindowSurface(window);
    SDL_Delay(10_000);
}
