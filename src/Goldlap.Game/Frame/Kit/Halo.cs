using SkiaSharp;

namespace Goldlap.Game.Frame.Kit;

/// <summary>A throbbing outline around its parent, in the colour of its tint, for something that is in effect.</summary>
public class Halo : Widget
{
    private const float Thickness = 6;
    private const float Reach = 3;
    private const float BeatRate = 7;

    private readonly float _radius;

    public Halo(SKColor colour, float radius) => (Tint, _radius, IsFloating, Anchor) = (colour, radius, true, Anchor.Fill);

    protected override void Draw(Painter painter)
    {
        var swell = Reach * MathF.Abs(MathF.Sin((float)(Stage.UnscaledTime % MathF.PI) * BeatRate));
        var radius = _radius + swell;
        painter.Canvas.DrawRoundRect(SKRect.Inflate(Box, swell, swell), radius, radius, painter.Stroke(Tint, Thickness));
    }
}
