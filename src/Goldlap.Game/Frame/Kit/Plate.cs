using SkiaSharp;

namespace Goldlap.Game.Frame.Kit;

/// <summary>A flat rounded area in the colour of its tint, with its children stacked on it.</summary>
public class Plate : Widget
{
    public Plate(SKColor colour, float radius = 24) => (Tint, Radius) = (colour, radius);

    public float Radius { get; set; }

    /// <summary>The width of a dark rim, which sets it off from a busy background.</summary>
    public float Rim { get; init; }

    protected override void Draw(Painter painter)
    {
        if (Rim > 0)
        {
            painter.FillRounded(Box, Radius, Theme.Ink.WithAlpha(Tint.Alpha));
        }

        painter.FillRounded(SKRect.Inflate(Box, -Rim, -Rim), Radius - Rim, Tint);
    }
}
