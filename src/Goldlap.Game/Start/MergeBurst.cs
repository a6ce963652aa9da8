/*
 * Plays a short flash when shown: it starts hidden, and showing it runs one animation that grows
 * the ring while ring and glow fade, beside a burst of stars.
 */
namespace Goldlap.Game.Start;

/// <summary>The flash in which the intro's two cars become the logo.</summary>
internal sealed class MergeBurst : Node
{
    private const float Seconds = 0.4f;

    private static readonly ParticleStyle Stars = new("fx/star")
    {
        Burst = 44,
        Speed = (6, 18),
        Lifetime = (0.3f, Seconds),
        Size = (0.2f, 0.55f),
        Drag = 2,
        Spin = 400,
        Colours = [Theme.Gold, Theme.White, Theme.Orange, Theme.Sky],
    };

    private readonly Sprite _flash = new("fx/glow") { Size = new Vector2(9), Tint = Theme.Cream };
    private readonly Sprite _ring = new("fx/ring") { Size = new Vector2(7), Tint = Theme.Gold };

    public MergeBurst() => this.Hidden().With(_flash, _ring, new Particles(Stars));

    protected override void OnShown() => this.Animate(Seconds, progress =>
    {
        // The squared fade keeps the ring visible longer: halfway through, its alpha is 0.75 and
        // the glow's 0.5.
        _ring.Scaled(progress);
        (_ring.Alpha, _flash.Alpha) = (1 - (progress * progress), 1 - progress);
    });
}
