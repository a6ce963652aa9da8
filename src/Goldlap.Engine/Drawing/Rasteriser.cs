using System.Runtime.InteropServices;
using SkiaSharp;

namespace Goldlap.Engine.Drawing;

/// <summary>Turns vectors into pixels, on any thread.</summary>
internal static class Rasteriser
{
    /// <summary>A picture of more pixels than this is painted in bands, each on a core of its own.</summary>
    private const int BandArea = 256 * 256;

    public static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static SKImage Paint<T>(int width, int height, T subject, Action<SKCanvas, T> paint)
    {
        using var surface = SKSurface.Create(Format(width, height));
        paint(surface.Canvas, subject);
        return surface.Snapshot();
    }

    public static SKImage Paint(Art art, int width, int height)
    {
        var picture = art.Picture;
        using var bitmap = new SKBitmap(Format(width, height));
        var bands = Math.Clamp(width * height / BandArea, 1, Environment.ProcessorCount);
        if (bands == 1)
        {
            PaintBand(0);
        }
        else
        {
            Parallel.For(0, bands, PaintBand);
        }

        // What is known to be opaque is drawn without blending.
        using var pixels = bitmap.PeekPixels();
        using var marked = pixels.WithAlphaType(IsOpaque(bitmap) ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return SKImage.FromPixelCopy(marked);

        void PaintBand(int band)
        {
            var (top, bottom) = (height * band / bands, height * (band + 1) / bands);
            using var surface = SKSurface.Create(Format(width, bottom - top), bitmap.GetAddress(0, top), bitmap.RowBytes);
            surface.Canvas.Clear();
            surface.Canvas.Translate(0, -top);
            surface.Canvas.Scale(width / art.Size.X, height / art.Size.Y);
            surface.Canvas.DrawPicture(picture);
        }
    }

    /// <summary>Alpha is the highest byte of a pixel.</summary>
    private static bool IsOpaque(SKBitmap bitmap) =>
        !MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyInRange(0u, 0xFEFFFFFF);
}
