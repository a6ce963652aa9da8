/*
 * Scales its art to the padded box and draws it centred there. Draw hands background pictures to
 * the painter whole, draws a full one directly, and clips a partly filled one to a strip or a
 * wedge. Measuring picks a scale from whichever of width and height is fixed.
 */
using Goldlap.Engine.Drawing;
using SkiaSharp;

namespace Goldlap.Engine.Ui;

public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A picture as large as fits its box, in its own proportions.</summary>
public class Image(Art? art = null) : Widget, IFillable
{
    /// <summary>
    /// The centre followed by nine points on the rim, refilled on each radial clip.
    /// </summary>
    private readonly SKPoint[] _wedge = new SKPoint[10];

    public Art? Art { get; set => Change(ref field, value); } = art;

    public float Fill { get; set; } = 1;

    public FillMode FillMode { get; init; }

    /// <summary>For a picture too rich to paint within a frame. It is always drawn whole, and appears when it is ready.</summary>
    public bool PaintsInBackground { get; init; }

    protected internal override void Draw(Painter painter)
    {
        if (Art is null || Fill <= 0)
        {
            return;
        }

        var room = Size - Padding.Total;
        // The smaller ratio wins, so neither side overflows.
        var size = Art.Size * MathF.Min(room.X / Art.Size.X, room.Y / Art.Size.Y);
        var area = SKRect.Create(Padding.Shift.X - (size.X / 2), Padding.Shift.Y - (size.Y / 2), size.X, size.Y);
        if (PaintsInBackground)
        {
            painter.DrawArtWhenReady(Art, area, Tint);
            return;
        }

        if (Fill >= 1)
        {
            painter.DrawArt(Art, area, Tint);
            return;
        }

        painter.Canvas.Save();
        Clip(painter.Canvas, area);
        painter.DrawArt(Art, area, Tint);
        painter.Canvas.Restore();
    }

    protected override Vector2 MeasureContent(float availableWidth)
    {
        // With both sides fixed, Measure ignores the content size.
        if (Art is null || (Width is not null && Height is not null))
        {
            return Vector2.Zero;
        }

        var byWidth = availableWidth / Art.Size.X;
        // With no fixed height the null falls through to 1, so art 200 wide becomes 100 wide in a
        // room of 100 but stays 200 in a room of 400.
        return Art.Size * (Width is not null ? byWidth : MathF.Min(byWidth, ((Height - Padding.Total.Y) / Art.Size.Y) ?? 1));
    }

    private void Clip(SKCanvas canvas, SKRect area)
    {
        if (FillMode == FillMode.Horizontal)
        {
            canvas.ClipRect(area with { Right = area.Left + (area.Width * Fill) });
            return;
        }

        _wedge[0] = new SKPoint(area.MidX, area.MidY);
        for (var i = 1; i < _wedge.Length; i++)
        {
            // Eight equal steps sweep the filled angle: at 0.5 they are 22.5 degrees each, from
            // -90 to 90. The long ray keeps even the straight edges between rim points outside the
            // picture.
            var ray = Scenes.Angles.Direction((360 * Fill * (i - 1) / (_wedge.Length - 2)) - 90) * (area.Width + area.Height);
            _wedge[i] = _wedge[0] + new SKPoint(ray.X, ray.Y);
        }

        using var builder = new SKPathBuilder();
        builder.AddPoly(_wedge);
        using var path = builder.Detach();
        canvas.ClipPath(path);
    }
}
