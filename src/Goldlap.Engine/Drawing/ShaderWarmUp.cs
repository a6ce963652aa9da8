using SkiaSharp;

namespace Goldlap.Engine.Drawing;

/// <summary>
/// One draw of each common kind, made before the first frame and painted over by it. Each kind has a shader that is compiled
/// at its first use, and the first busy scene would otherwise wait for them all.
/// </summary>
internal static class ShaderWarmUp
{
    private const int Side = 32;

    public static void Run(Painter painter, GRContext gpu)
    {
        var (canvas, area) = (painter.Canvas, SKRect.Create(Side, Side));
        using var image = Rasteriser.Paint(Side, Side, SKColors.Gray, static (canvas, colour) => canvas.Clear(colour));
        var ground = Art.Painted("opaque", new Vector2(Side), static canvas => canvas.Clear(SKColors.Gray));
        using var opaque = Rasteriser.Paint(ground, Side, Side);
        var batch = new ImageBatch();
        painter.Alpha = 1;
        foreach (var matrix in (Matrix3x2[])[Matrix3x2.Identity, Matrix3x2.CreateScale(1.1f), Matrix3x2.CreateRotation(0.1f)])
        {
            painter.Matrix = matrix;
            foreach (var colour in (SKColor[])[SKColors.White, SKColors.White.Faded(0.5f), SKColors.Gold])
            {
                painter.DrawImage(image, area, colour);
                painter.DrawImage(opaque, area, colour);
                canvas.DrawImage(image, SKRect.Inflate(area, -2, -2), area, Painter.Smooth);
                painter.FillRounded(area, 0, colour);
                painter.FillRounded(area, Side / 4, colour);
                painter.FillRounded(area, Side / 2, colour);
                canvas.DrawRoundRect(area, Side / 4, Side / 4, painter.Stroke(colour, 2));
                canvas.DrawArc(area, 0, 100, useCenter: true, painter.Fill(colour));
                canvas.DrawArc(area, 0, 100, useCenter: false, painter.Stroke(colour, 2));
                batch.Begin(image, capacity: 1);
                batch.Add(new Vector2(Side), Side, degrees: 0, colour);
                batch.Draw(painter);

                // Unflushed draws would be joined into other kinds, or dropped when the frame clears the canvas.
                gpu.Flush();
            }
        }
    }
}
