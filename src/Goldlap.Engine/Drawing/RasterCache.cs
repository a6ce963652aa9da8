using SkiaSharp;

namespace Goldlap.Engine.Drawing;

/// <summary>Vector art turned into pixels once for each size it is shown at, and the filters that tint it.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int LongestSide = 4096;
    private const int LargeArea = 200 * 200;
    private const int MostTints = 512;

    private readonly Dictionary<(Art Art, int Width, int Height), SKImage> _images = [];
    private readonly Dictionary<uint, SKColorFilter> _tints = [];

    public Atlas Atlas { get; } = new();

    public static SKImage Paint<T>(int width, int height, T subject, Action<SKCanvas, T> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        paint(surface.Canvas, subject);
        return surface.Snapshot();
    }

    public SKImage ImageOf(Art art, Vector2 pixels)
    {
        var key = (art, Width: Side(pixels.X), Height: Side(pixels.Y));
        if (!_images.TryGetValue(key, out var image))
        {
            _images[key] = image = Paint(key.Width, key.Height, key, static (canvas, key) =>
            {
                canvas.Scale(key.Width / key.art.Size.X, key.Height / key.art.Size.Y);
                canvas.DrawPicture(key.art.Picture);
            });
        }

        return image;
    }

    /// <summary>Null for white. Colours are rounded, so that a tween of the tint needs few filters.</summary>
    public SKColorFilter? FilterOf(SKColor tint)
    {
        var key = (uint)tint | 0xFF030303;
        if (key == uint.MaxValue)
        {
            return null;
        }

        if (!_tints.TryGetValue(key, out var filter))
        {
            if (_tints.Count >= MostTints)
            {
                Drop(_tints, _ => true);
            }

            _tints[key] = filter = SKColorFilter.CreateBlendMode(key, SKBlendMode.Modulate);
        }

        return filter;
    }

    public void ForgetLarge()
    {
        Atlas.Dispose();
        Drop(_images, key => key.Width * key.Height > LargeArea);
    }

    public void ForgetAll()
    {
        Atlas.Dispose();
        Drop(_images, _ => true);
        Drop(_tints, _ => true);
    }

    public void Dispose() => ForgetAll();

    private static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LongestSide);

    private static void Drop<TKey, TValue>(Dictionary<TKey, TValue> cache, Func<TKey, bool> unwanted)
        where TKey : notnull
        where TValue : IDisposable
    {
        foreach (var (key, value) in cache)
        {
            if (unwanted(key))
            {
                value.Dispose();
                cache.Remove(key);
            }
        }
    }
}
