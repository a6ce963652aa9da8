/*
 * Draws shapes, lines and props on a Skia canvas in world coordinates. Picture sets up the canvas,
 * so that world units and an upward y map to the picture, and lends a Brush to the drawing
 * callback. Every shape uses the one shared SKPaint, which Filling and Stroking set up again just
 * before each draw call. Inside and Shifted change the canvas itself until their result is
 * disposed, so nested ones must be disposed in reverse order.
 */
using Goldlap.Engine.Drawing;
using SkiaSharp;

namespace Goldlap.Game.Places.Painting;

/// <summary>Paints in world units, y up.</summary>
internal sealed class Brush(SKCanvas canvas, SKPaint paint)
{
    /// <summary>The width of the dark outline of world art.</summary>
    public const float InkWidth = 3 / Art.PerWorldUnit;

    /// <summary>A picture of the world between two corners.</summary>
    public static Art Picture(string name, Vector2 min, Vector2 max, Action<Brush> draw) =>
        Art.Painted(name, (max - min) * Art.PerWorldUnit, canvas =>
        {
            // Disposed when the callback returns, so the Brush must not be kept for later use.
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            // Scale has to come before Translate, so that the shift is in world units. A point
            // lands at (x - min.X, max.Y - y) times PerWorldUnit, which puts the upper left corner
            // of the world box at 0, 0.
            canvas.Scale(Art.PerWorldUnit, -Art.PerWorldUnit);
            canvas.Translate(-min.X, -max.Y);
            // With y up, the rectangle's top is the lowest y; this keeps top below bottom in
            // value, as Skia expects.
            canvas.ClipRect(new SKRect(min.X, min.Y, max.X, max.Y));
            draw(new Brush(canvas, paint));
        });

    /// <summary>
    /// The caller owns the path and must dispose it.
    /// </summary>
    public static SKPath PathOf(IEnumerable<Vector2> points, bool closed)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], closed);
        return builder.Detach();
    }

    /// <summary>
    /// Covers the whole current clip, so within Inside it colours just that area.
    /// </summary>
    public void Flood(Pigment color) => canvas.DrawPaint(Filling(color));

    public void Fill(SKPath path, Pigment color) => canvas.DrawPath(path, Filling(color));

    public void Fill(IEnumerable<Vector2> polygon, Pigment color)
    {
        using var path = PathOf(polygon, closed: true);
        Fill(path, color);
    }

    public void Stroke(SKPath path, Pigment color, float width) =>
        canvas.DrawPath(path, Stroking(color, width, SKStrokeCap.Round));

    /// <summary>A line with round ends.</summary>
    public void Line(IEnumerable<Vector2> points, Pigment color, float width)
    {
        using var path = PathOf(points, closed: false);
        Stroke(path, color, width);
    }

    /// <summary>A line with its ends cut square.</summary>
    public void Band(IEnumerable<Vector2> points, Pigment color, float width)
    {
        using var path = PathOf(points, closed: false);
        // Butt ends stop exactly at the last points, so bands can be laid end to end; the round
        // cap of Stroke would reach half a width further.
        canvas.DrawPath(path, Stroking(color, width, SKStrokeCap.Butt));
    }

    public void Dot(Vector2 centre, float radius, Pigment color) => Oval(centre, new Vector2(radius), color);

    public void Oval(Vector2 centre, Vector2 radii, Pigment color) =>
        canvas.DrawOval(centre.X, centre.Y, radii.X, radii.Y, Filling(color));

    public void Prop(PropDesign prop)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // At a Scale of 1, art that is PerWorldUnit wide covers one world unit.
        var scale = prop.Scale / Art.PerWorldUnit;
        canvas.Translate(prop.At.X, prop.At.Y);
        canvas.RotateDegrees(prop.Turn);
        // The last transform acts on the picture first: it is mirrored and sized, then turned,
        // then moved. The negative y undoes the canvas's own flip, without which the art would
        // stand on its head.
        canvas.Scale(prop.Flip ? -scale : scale, -scale);
        canvas.DrawPicture(prop.Art.Picture, -prop.Art.Size.X / 2, -prop.Art.Size.Y / 2);
    }

    /// <summary>Keeps the paint inside <paramref name="area"/> until the result is disposed.</summary>
    public IDisposable Inside(SKPath area)
    {
        // Saves the canvas state, so it must come before the clip; otherwise the clip would
        // outlast the result.
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(area, antialias: true);
        return restore;
    }

    /// <summary>Moves the paint by <paramref name="offset"/> until the result is disposed.</summary>
    public IDisposable Shifted(Vector2 offset)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(offset.X, offset.Y);
        return restore;
    }

    private SKPaint Filling(Pigment color)
    {
        (paint.Color, paint.Style) = (color.Color, SKPaintStyle.Fill);
        return paint;
    }

    /// <summary>
    /// Sets every stroke property, since the shared paint still carries those of the previous call.
    /// </summary>
    private SKPaint Stroking(Pigment color, float width, SKStrokeCap cap)
    {
        (paint.Color, paint.Style, paint.StrokeWidth, paint.StrokeCap) = (color.Color, SKPaintStyle.Stroke, width, cap);
        return paint;
    }
}
