using SkiaSharp;

namespace Goldlap.Engine.Drawing;

/// <summary>
/// Copies of small images on one page. Skia joins neighbouring draws from one image into a single call, which on software
/// GL takes a third off the cost of a crowded frame.
/// </summary>
internal sealed class Atlas : IDisposable
{
    private const int PageSide = 1024;
    private const int LongestSide = 192;

    /// <summary>Clear pixels around each image, so that smoothing takes in nothing of its neighbours.</summary>
    private const int Gap = 2;

    private readonly Dictionary<SKImage, SKRect?> _places = [];
    private readonly List<SKImage> _waiting = [];
    private SKSurface? _surface;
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

        if (_surface is null)
        {
            var size = Rasteriser.Format(PageSide, PageSide);
            _surface =
                gpu is null ? SKSurface.Create(size) : SKSurface.Create(gpu, budgeted: true, size, 0, GRSurfaceOrigin.TopLeft);
            _surface.Canvas.Clear();
        }

        // While a snapshot of it is held, drawing on a surface copies it whole.
        Page?.Dispose();
        PlaceNewcomers(_surface.Canvas);
        Page = _surface.Snapshot();
        _waiting.Clear();
    }

    /// <summary>Empties it; it fills again with what is drawn next.</summary>
    public void Dispose()
    {
        Page?.Dispose();
        _surface?.Dispose();
        _places.Clear();
        _waiting.Clear();
        (Page, _surface, _cursor, _shelfHeight) = (null, null, default, 0);
    }

    private void PlaceNewcomers(SKCanvas canvas)
    {
        foreach (var image in _waiting.OrderBy(image => image.Height))
        {
            if (_cursor.X + image.Width + (2 * Gap) > PageSide)
            {
                (_cursor, _shelfHeight) = (new SKPointI(0, _cursor.Y + _shelfHeight + Gap), 0);
            }

            var place = SKRect.Create(_cursor.X + Gap, _cursor.Y + Gap, image.Width, image.Height);
            if (place.Bottom + Gap <= PageSide)
            {
                canvas.DrawImage(image, place.Left, place.Top, SKSamplingOptions.Default);
                (_places[image], _cursor.X, _shelfHeight) = (place, (int)place.Right, Math.Max(_shelfHeight, image.Height));
            }
        }
    }
}
