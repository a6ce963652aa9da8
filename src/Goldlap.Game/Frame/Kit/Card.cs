using SkiaSharp;

namespace Goldlap.Game.Frame.Kit;

/// <summary>A rounded surface in the colour of its tint, with its children in a row.</summary>
public class Card : Row
{
    public Card(SKColor? colour = null, float gap = 20)
        : base(gap) => (Tint, Padding, BlocksPointer) = (colour ?? Theme.White, 20, true);

    public float Radius { get; init; } = 28;

    protected override void Draw(Painter painter)
    {
        painter.FillRounded(Box with { Bottom = Box.Bottom + 5 }, Radius, Tint.Mixed(Theme.Ink, 0.22f));
        painter.FillRounded(SKRect.Inflate(Box, -2, -2), Radius - 2, Tint);
    }
}
