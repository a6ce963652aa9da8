using SkiaSharp;

namespace Goldlap.Game.Frame.Kit;

/// <summary>
/// A share of a circle, clockwise from the top, in the colour of its tint: a ring, or without a thickness a pie.
/// </summary>
public sealed class Dial : Widget, IFillable
{
    private readonly float? _thickness;

    public Dial(SKColor colour, float? thickness = null) => (Tint, _thickness) = (colour, thickness);

    public float Fill { get; set; }

    protected override void Draw(Painter painter)
    {
        if (Fill > 0)
        {
            var radius = (MathF.Min(Size.X, Size.Y) - (_thickness ?? 0)) / 2;
            var paint = _thickness is { } width ? painter.Stroke(Tint, width) : painter.Fill(Tint);
            var circle = new SKRect(-radius, -radius, radius, radius);
            painter.Canvas.DrawArc(circle, -90, 360 * MathF.Min(Fill, 1), _thickness is null, paint);
        }
    }
}
