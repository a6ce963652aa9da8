using SkiaSharp;

namespace Goldlap.Game.Frame.Kit;

/// <summary>A groove that fills from the left in the colour of its tint. A label can be stacked on it.</summary>
public sealed class ProgressBar : Widget, IFillable
{
    private const float Rim = 4;

    public ProgressBar(SKColor colour, float height = 36) => (Tint, Height) = (colour, height);

    public float Fill { get; set; }

    protected override void Draw(Painter painter)
    {
        painter.FillRounded(Box, Size.Y, Theme.Navy);
        if (Fill > 0)
        {
            var groove = SKRect.Inflate(Box, -Rim, -Rim);
            var bar = groove with { Right = groove.Left + float.Lerp(groove.Height, groove.Width, MathF.Min(Fill, 1)) };
            var shine = SKRect.Create(bar.Left + 6, bar.Top + 3, bar.Width - 12, bar.Height * 0.3f);
            painter.FillRounded(bar, Size.Y, Tint);
            painter.FillRounded(shine, Size.Y, Tint.Lighter(0.35f));
        }
    }
}
