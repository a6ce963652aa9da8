/*
 * Stacks rays, sparkles and prize in the order they are added, so the prize is drawn last, on top,
 * and turns the rays by the clock that ignores the time scale.
 */
namespace Goldlap.Game.Frame.Kit;

/// <summary>A prize in front of turning rays. It springs up each time it is shown.</summary>
public sealed class Showcase : Widget
{
    private const float DegreesPerSecond = 24;

    private static readonly ParticleStyle Sparkles = new("fx/spark")
    {
        Burst = 14,
        Rate = 5,
        Speed = (0.6f, 2.2f),
        Lifetime = (0.6f, 1),
        Size = (0.15f, 0.32f),
        Drag = 1.5f,
        Colours = [Theme.Gold, Theme.Orange, Theme.White],
    };

    private readonly Image _rays;

    public Showcase(Art? prize = null, float height = 380, float prizeShare = 0.62f)
    {
        Height = height;
        _rays = Add(new Icon("fx/rays", height * 1.1f).Tinted(Theme.Gold));
        Add(new Particles(Sparkles));
        Prize = Add(new Icon(prize, height * prizeShare));
    }

    public Icon Prize { get; }

    /// <summary>
    /// The scale drops to 0 at once, or the prize would stand at full size during the delay of 0.1
    /// seconds before it springs.
    /// </summary>
    protected override void OnShown() => Prize.Scaled(0).ScaleTo(1, 0.45f).Eased(Ease.OutBack).Delayed(0.1f).Unscaled();

    protected override void OnFrame() => _rays.Rotation = (_rays.Rotation + (DegreesPerSecond * Stage.UnscaledDeltaTime)) % 360;
}
