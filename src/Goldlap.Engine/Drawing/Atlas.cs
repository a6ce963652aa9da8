using SkiaSharp;

namespace Goldlap.Engine.Drawing;

/// <summary>
/// Copies of small images on one page. Skia joins neighbouring draws from one image into a single call, which on software
/// GL takes a third off the cost of a crowded frame.
/// </summary>
internal sealed class Atlas : IDisposable
{
    private const int PageWidth = 1024;

    /// <summary>
    /// The page starts this high and doubles while it fills, up to a square: a scene's images seldom fill a third of it, and
    /// every row of it is 4 KB of memory.
    /// </summary>
    private const int FirstHeight = 256;

    private const int LongestSide = 192;

    /// <summary>Clear pixels around each image, so that smoothing takes in nothing of its neighbours.</summary>
    private const int Gap = 2;

    private readonly Dictionary<SKImage, SKRect?> _places = [];
    private readonly List<SKImage> _waiting = [];
    private SKSurface? _surface;
    private int _height;
    private SKPointI _cursor;
    private int _shelfHeight;

    public SKImage? Page { get; private set; }

    /// <summary>Where an image lies on the page. Null while it does not; if there is room, it soon will.</summary>
    public SKRect? PlaceOf(SKImage image)
    {
        if (!_places.TryGetValue(image, out var place))
        {
            _places[image] = null;
            if (Math.Max(image.Width, image.Height) <= LongestSide)
            {
                _waiting.Add(image);
            }
        }

        return place;
    }

    /// <summary>Called between frames, to take in the images that wait.</summary>
    public void Update(GRContext? gpu)
    {
        if (_waiting.Count == 0)
        {
            return;
        }

        // While a snapshot of it is held, drawing on a surface copies it whole.
        Page?.Dispose();
        PlaceNewcomers(gpu);
        Page = _surface?.Snapshot();
        _waiting.Clear();
    }

    /// <summary>Empties it; it fills again with what is drawn next.</summary>
    public void Dispose()
    {
        Page?.Dispose();
        _surface?.Dispose();
        _places.Clear();
        _waiting.Clear();
        (Page, _surface, _height, _cursor, _shelfHeight) = (null, null, 0, default, 0);
    }

    private void PlaceNewcomers(GRContext? gpu)
    {
        foreach (var image in _waiting.OrderBy(image => image.Height))
        {
            if (_cursor.X + image.Width + (2 * Gap) > PageWidth)
            {
                (_cursor, _shelfHeight) = (new SKPointI(0, _cursor.Y + _shelfHeight + Gap), 0);
            }

            var place = SKRect.Create(_cursor.X + Gap, _cursor.Y + Gap, image.Width, image.Height);
            while (place.Bottom + Gap > _height && _height < PageWidth)
            {
                Grow(gpu);
            }

            if (place.Bottom + Gap <= _height)
            {
                _surface!.Canvas.DrawImage(image, place.Left, place.Top, SKSamplingOptions.Default);
                (_places[image], _cursor.X, _shelfHeight) = (place, (int)place.Right, Math.Max(_shelfHeight, image.Height));
            }
        }
    }

    /// <summary>Makes the first page, or moves what is on the page to one twice as high, where everything keeps its place.</summary>
    private void Grow(GRContext? gpu)
    {
        _height = _height == 0 ? FirstHeight : _height * 2;
        var size = Rasteriser.Format(PageWidth, _height);
        var grown = gpu is null ? SKSurface.Create(size) : SKSurface.Create(gpu, budgeted: true, size, 0, GRSurfaceOrigin.TopLeft);
        grown.Canvas.Clear();
        if (_surface is not null)
        {
            using var old = _surface.Snapshot();
            grown.Canvas.DrawImage(old, 0, 0, SKSamplingOptions.Default);
            _surface.Dispose();
        }

        _surface = grown;
    }
}
