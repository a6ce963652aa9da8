using SkiaSharp;

namespace Goldlap.Engine.Drawing;

/// <summary>What a <see cref="Visual"/> draws with. It applies the node's place and opacity, and allocates nothing.</summary>
public sealed class Painter : IDisposable
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _image = new();
    private readonly SKPaint _stroke = new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
    private Matrix3x2 _matrix;

    internal Painter()
    {
    }

    /// <summary>For shapes that have no method here; paint them with <see cref="Fill"/> or <see cref="Stroke"/>.</summary>
    public SKCanvas Canvas { get; internal set; } = null!;

    /// <summary>Device pixels in one screen unit.</summary>
    public float PixelScale { get; internal set; }

    public float Alpha { get; internal set; }

    internal RasterCache Rasters { get; } = new();

    /// <summary>Whether the node being drawn belongs to the world, where pictures often stay shrunk for good.</summary>
    internal bool InWorld { get; set; }

    /// <summary>The device pixels that the screen takes up.</summary>
    internal SKRect Viewport { get; set; }

    /// <summary>Device pixels that something opaque will be drawn over later in the frame.</summary>
    internal SKRect Covered { get; set; }

    /// <summary>From the space the node's tree lives in, the world's or the screen's, to device pixels.</summary>
    internal Matrix3x2 TreeMatrix { get; set; }

    /// <summary>From the picture units being drawn in to device pixels.</summary>
    internal Matrix3x2 Matrix
    {
        get => _matrix;
        set
        {
            _matrix = value;
            Canvas.SetMatrix(new SKMatrix(value.M11, value.M21, value.M31, value.M12, value.M22, value.M32, 0, 0, 1));
        }
    }

    /// <summary>The shared paint for filling, in this colour. Good until the next call.</summary>
    public SKPaint Fill(SKColor colour)
    {
        _fill.Color = colour.Faded(Alpha);
        return _fill;
    }

    public SKPaint Stroke(SKColor colour, float width)
    {
        _stroke.Color = colour.Faded(Alpha);
        _stroke.StrokeWidth = width;
        return _stroke;
    }

    public void FillRounded(SKRect area, float radius, SKColor colour)
    {
        if (colour.Alpha > 0 && area.Width > 0 && area.Height > 0 && !IsOutOfSight(area))
        {
            radius = Math.Clamp(radius, 0, MathF.Min(area.Width, area.Height) / 2);
            Canvas.DrawRoundRect(area, radius, radius, Fill(colour));
        }
    }

    /// <summary>Draws a picture from pixels made once for this size. Animate the node's scale, not the area.</summary>
    public void DrawArt(Art art, SKRect area, SKColor tint)
    {
        if (IsOutOfSight(area))
        {
            return;
        }

        // A few steps of detail, so that a change of scale does not paint the picture again every frame.
        var detail = (_matrix.X.Length() / PixelScale) switch
        {
            > 2.5f => 3.5f,
            > 1.45f => 2,
            > 1.05f when InWorld => 1.4f,
            < 0.72f when InWorld => 0.72f,
            _ => 1,
        };
        var pixels = new Vector2(area.Width, area.Height) * PixelScale * detail;
        if (Canvas is SKNoDrawCanvas)
        {
            Rasters.Order(art, pixels);
            return;
        }

        var image = Rasters.ImageOf(art, pixels);
        DrawImage(image, area, tint, InWorld ? Rasters.Atlas.PlaceOf(image) : null);
    }

    /// <summary>For a picture that takes longer than a frame to paint: nothing is drawn until it is ready.</summary>
    public void DrawArtWhenReady(Art art, SKRect area, SKColor tint)
    {
        // A picture made without a window has no later frame to wait for.
        var pixels = new Vector2(area.Width, area.Height) * PixelScale;
        if (Rasters.Gpu is null || Rasters.Order(art, pixels))
        {
            DrawImage(Rasters.ImageOf(art, pixels), area, tint);
        }
    }

    public void Dispose()
    {
        _fill.Dispose();
        _image.Dispose();
        _stroke.Dispose();
        Rasters.Dispose();
    }

    /// <summary>The upright box around an area once it is transformed.</summary>
    internal static SKRect BoundsOf(SKRect area, Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(new Vector2(area.MidX, area.MidY), matrix);
        var reach = (Vector2.Abs(matrix.X * area.Width) + Vector2.Abs(matrix.Y * area.Height)) / 2;
        return new SKRect(centre.X - reach.X, centre.Y - reach.Y, centre.X + reach.X, centre.Y + reach.Y);
    }

    /// <summary>Whether drawing in this area would be wasted.</summary>
    internal bool IsOutOfSight(SKRect area)
    {
        var bounds = BoundsOf(area, _matrix);
        return Covered.Contains(bounds) || !Viewport.IntersectsWith(bounds);
    }

    internal void DrawImage(SKImage image, SKRect area, SKColor tint, SKRect? placeInAtlas = null)
    {
        // Drawn upright at its own size, an image is kept on whole pixels, where it is sharp.
        if (_matrix is { M12: 0, M21: 0, M22: > 0 } && !InWorld && MathF.Abs((area.Width * _matrix.M11) - image.Width) < 0.6f)
        {
            var corner = Vector2.Transform(new Vector2(area.Left, area.Top), _matrix);
            var snap = (Vector2.Round(corner) - corner) / new Vector2(_matrix.M11, _matrix.M22);
            var isUniform = MathF.Abs(_matrix.M11 - _matrix.M22) < 0.001f;
            var height = isUniform ? image.Height / _matrix.M22 : area.Height;
            area = SKRect.Create(area.Left + snap.X, area.Top + snap.Y, image.Width / _matrix.M11, height);
        }

        _image.Color = SKColors.White.WithAlpha(tint.Alpha).Faded(Alpha);
        _image.ColorFilter = Rasters.FilterOf(tint);
        if (placeInAtlas is { } place)
        {
            Canvas.DrawImage(Rasters.Atlas.Page, place, area, Smooth, _image);
        }
        else
        {
            Canvas.DrawImage(image, area, Smooth, _image);
        }
    }
}
