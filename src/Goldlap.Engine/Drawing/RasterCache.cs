using SkiaSharp;

namespace Goldlap.Engine.Drawing;

/// <summary>Vector art turned into pixels once for each size it is shown at, and the filters that tint it.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int LongestSide = 4096;
    private const int LargeArea = 200 * 200;
    private const int MostTints = 512;

    /// <summary>
    /// Scenes, loading screens among them, that may go by without drawing a small image before it is let go. From the board
    /// through a loading screen, a game and a loading screen back to the board, the board's own are drawn again in time, and
    /// those of a panel that was shut on the board go.
    /// </summary>
    private const int ScenesUnseen = 3;

    private readonly Dictionary<Key, Kept> _images = [];
    private readonly Dictionary<Key, Task<SKImage>> _ordered = [];
    private readonly Dictionary<uint, SKColorFilter> _tints = [];
    private int _scene;

    public Atlas Atlas { get; } = new();

    /// <summary>Where the images are kept. Null is main memory.</summary>
    public GRContext? Gpu { get; set; }

    public SKImage ImageOf(Art art, Vector2 pixels)
    {
        var key = KeyOf(art, pixels);
        if (!_images.TryGetValue(key, out var kept))
        {
            var painted = _ordered.Remove(key, out var order) ? order.GetAwaiter().GetResult() : key.Paint();
            _images[key] = kept = new Kept(Keep(painted));
        }

        kept.Scene = _scene;
        return kept.Image;
    }

    /// <summary>Has an image painted in the background, unless it has been already.</summary>
    /// <returns>Whether <see cref="ImageOf"/> will now answer without waiting.</returns>
    public bool Order(Art art, Vector2 pixels)
    {
        var key = KeyOf(art, pixels);
        if (_images.ContainsKey(key))
        {
            return true;
        }

        if (!_ordered.TryGetValue(key, out var order))
        {
            _ordered[key] = order = Task.Run(key.Paint);
        }

        return order.IsCompleted;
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
                Drop(_tints, static (_, _) => true);
            }

            _tints[key] = filter = SKColorFilter.CreateBlendMode(key, SKBlendMode.Modulate);
        }

        return filter;
    }

    /// <summary>Lets go of the large images, which are quick to paint again compared with what they hold.</summary>
    public void ChangeScene()
    {
        Atlas.Dispose();
        _scene++;
        Drop(_images, static (key, _) => key.Width * key.Height > LargeArea);
    }

    /// <summary>Called once a new scene has been drawn: lets go of the small images that no recent scene has drawn.</summary>
    public void ForgetUnseen() => Drop(_images, (_, kept) => _scene - kept.Scene > ScenesUnseen);

    public void ForgetAll()
    {
        Atlas.Dispose();
        _ordered.Clear();
        Drop(_images, static (_, _) => true);
        Drop(_tints, static (_, _) => true);
    }

    public void Dispose() => ForgetAll();

    private static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LongestSide);

    private static Key KeyOf(Art art, Vector2 pixels) => new(art, Side(pixels.X), Side(pixels.Y));

    private static void Drop<TKey, TValue>(Dictionary<TKey, TValue> cache, Func<TKey, TValue, bool> unwanted)
        where TKey : notnull
        where TValue : IDisposable
    {
        foreach (var (key, value) in cache)
        {
            if (unwanted(key, value))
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

    /// <summary>An image and the last scene that drew it.</summary>
    private sealed class Kept(SKImage image) : IDisposable
    {
        public SKImage Image { get; } = image;

        public int Scene { get; set; }

        public void Dispose() => Image.Dispose();
    }

    private readonly record struct Key(Art Art, int Width, int Height)
    {
        public SKImage Paint() => Rasteriser.Paint(Art, Width, Height);
    }
}
