/*
 * Paints the emblem into a square bitmap and hands that to SDL as the window's icon.
 */
using Goldlap.Engine.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Goldlap.Devices;

/// <summary>The emblem in the title bar and the task bar.</summary>
internal static unsafe class WindowIcon
{
    private const int Pixels = 128;

    public static void Apply(SDL_Window* window)
    {
        var emblem = Art.Get("ui/emblem");
        using var drawn = new SKBitmap(Pixels, Pixels, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(drawn))
        {
            canvas.Clear();
            // Each axis has its own factor, so the emblem fills the square whatever its
            // proportions.
            canvas.Scale(Pixels / emblem.Size.X, Pixels / emblem.Size.Y);
            canvas.DrawPicture(emblem.Picture);
        }

        // The surface borrows the bitmap's pixels, so it has to go before the bitmap does.
        var icon =
            SDL_CreateSurfaceFrom(Pixels, Pixels, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, drawn.GetPixels(), drawn.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
