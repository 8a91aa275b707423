/*
 * Keeps the picture in memory that SDL allocates and Skia draws into directly. Begin makes both
 * surfaces on first use and again whenever the size changes. Present then blits the finished
 * pixels into the window, so Begin has to come first.
 */
using SkiaSharp;

namespace Quillmere.Desktop;

/// <summary>Draws in memory and copies the picture into the window, whatever that one's pixel format.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* pixels;
    private SKSurface? surface;

    public string Name => "the CPU";

    public SKCanvas Begin(int width, int height)
    {
        if (surface is null || pixels->w != width || pixels->h != height)
        {
            Dispose();
            pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            surface = SKSurface.Create(new(width, height, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
        }

        return surface.Canvas;
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
        {
            throw new LaunchException($"The window cannot be drawn in: {SDL_GetError()}");
        }

        SDL_BlitSurface(pixels, null, target, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // Skia's surface points into the memory of SDL's, so it has to go first.
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
