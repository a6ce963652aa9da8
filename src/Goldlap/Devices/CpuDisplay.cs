using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Goldlap.Devices;

/// <summary>Draws in memory and copies each frame to the window, for machines without a usable OpenGL.</summary>
internal sealed unsafe class CpuDisplay(SDL_Window* window) : IDisplay
{
    private SKSurface? _surface;
    private SDL_Surface* _pixels;

    public SKCanvas BeginFrame(SKSizeI pixels)
    {
        if (_surface is null || pixels != new SKSizeI(_pixels->w, _pixels->h))
        {
            Dispose();
            _pixels = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var format = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _surface = SKSurface.Create(format, _pixels->pixels, _pixels->pitch);
        }

        return _surface.Canvas;
    }

    public void Present()
    {
        // The window's own surface may have any pixel format, and is replaced on every resize; a blit copes with both.
        SDL_BlitSurface(_pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _surface = null;
        SDL_DestroySurface(_pixels);
        _pixels = null;
    }
}
