/*
 * Keeps one painted image of a label's text together with the Look it was painted for. Draw builds
 * the Look it needs now and repaints only when that differs or no image is held. The image is
 * owned here, so the label calls Release when it is hidden or destroyed.
 */
using Goldlap.Engine.Drawing;
using Goldlap.Engine.Text;
using SkiaSharp;

namespace Goldlap.Engine.Ui;

/// <summary>
/// A label's text as pixels, kept until it changes: one cheap draw a frame, however the label is scaled or faded.
/// </summary>
internal sealed class LabelRaster
{
    private SKImage? _image;
    private Look _look;

    public void Draw(Painter painter, TextLayout layout, Vector2 corner, float scale, float lineShare, SKColor colour)
    {
        var box = SKRect.Create(corner.X, corner.Y, layout.Size.X * scale, layout.Size.Y * scale);
        if (painter.IsOutOfSight(SKRect.Inflate(box, layout.Overhang, layout.Overhang)))
        {
            return;
        }

        // Alpha is left out of the comparison and applied when the image is drawn, so fading does
        // not repaint.
        var look = new Look(layout, scale * painter.PixelScale, lineShare, colour.WithAlpha(255));
        if (_image is null || look != _look)
        {
            Release();
            _look = look;
            // Overhang is added on both sides for ink outside the layout's box; the + 1 below
            // keeps a fractional last pixel.
            var pixels = (layout.Size + new Vector2(2 * layout.Overhang)) * look.PixelScale;
            _image = Rasteriser.Paint((int)pixels.X + 1, (int)pixels.Y + 1, look, static (canvas, look) =>
            {
                canvas.Scale(look.PixelScale);
                canvas.Translate(look.Layout.Overhang, look.Layout.Overhang);
                look.Layout.Paint(canvas, look.Colour, look.LineShare);
            });
        }

        corner -= new Vector2(layout.Overhang * scale);
        // Sized from the image's whole pixels, not from the layout, so the image is not resampled
        // to a fractional size.
        var area = SKRect.Create(corner.X, corner.Y, _image.Width / painter.PixelScale, _image.Height / painter.PixelScale);
        painter.DrawImage(_image, area, SKColors.White.WithAlpha(colour.Alpha));
    }

    public void Release()
    {
        _image?.Dispose();
        _image = null;
    }

    private readonly record struct Look(TextLayout Layout, float PixelScale, float LineShare, SKColor Colour);
}
