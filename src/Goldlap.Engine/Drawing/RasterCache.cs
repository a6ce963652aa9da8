using SkiaSharp;

namespace Goldlap.Engine.Drawing;

/// <summary>Vector art turned into pixels once for each size it is shown at, and the filters that tint it.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int LongestSide = 4096;
    private const int LargeArea = 200 * 200;
    private const int MostTints = 512;

    private readonly Dictionary<(Art Art, int Width, int Height), SKImage> _images = [];
    private readonly Dictionary<(Art Art, int Width, int Height), Task<SKImage>> _ordered = [];
    private readonly Dictionary<uint, SKColorFilter> _tints = [];

    public Atlas Atlas { get; } = new();

    /// <summary>Where the images are kept. Null is main memory.</summary>
    public GRContext? Gpu { get; set; }

    public SKImage ImageOf(Art art, Vector2 pixels)
    {
        var key = (art, Width: Side(pixels.X), Height: Side(pixels.Y));
        if (!_images.TryGetValue(key, out var image))
        {
            _images[key] = image = Keep(Rasteriser.Paint(art, key.Width, key.Height));
        }

        return image;
    }

    /// <summary>Null while it is being painted in the background. Without a GPU nobody is watching, and it is painted at once.</summary>
    public SKImage? ImageWhenReady(Art art, Vector2 pixels)
    {
        var key = (art, Width: Side(pixels.X), Height: Side(pixels.Y));
        if (Gpu is null || _images.ContainsKey(key))
        {
            return ImageOf(art, pixels);
        }

        if (!_ordered.TryGetValue(key, out var order))
        {
            _ordered[key] = order = Order(art, key.Width, key.Height);
        }

        if (!order.IsCompleted)
        {
            return null;
        }

        _ordered.Remove(key);
        return _images[key] = Keep(order.GetAwaiter().GetResult());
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
        _ordered.Clear();
        Drop(_images, _ => true);
        Drop(_tints, _ => true);
    }

    public void Dispose() => ForgetAll();

    private static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LongestSide);

    private static Task<SKImage> Order(Art art, int width, int height) => Task.Run(() => Rasteriser.Paint(art, width, height));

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

    /// <summary>Moves an image to the GPU, so that its pixels are not held twice.</summary>
    private SKImage Keep(SKImage image)
    {
        if (Gpu is null || image.ToTextureImage(Gpu) is not { } texture)
        {
            return image;
        }

        image.Dispose();
        return texture;
    }
}
