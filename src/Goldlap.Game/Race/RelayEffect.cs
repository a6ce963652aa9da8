namespace Goldlap.Game.Race;

/// <summary>A pooled one-off effect: a ring that spreads and a handful of flying bits.</summary>
public sealed class RelayEffect : Node
{
    private const float RingSeconds = 0.3f;
    private const float Lifetime = 0.8f;

    private static readonly PoolItem<RelayEffect> Item = new("RelayEffect", () => new RelayEffect());

    private readonly Sprite _ring = new("fx/ring") { Size = new Vector2(1.5f) };
    private readonly Particles _bits = new(Dust) { PlaysWhenShown = false };

    private RelayEffect() => this.With(_ring, _bits).Sorted(SortLayers.Covers);

    public static ParticleStyle Dust { get; } = new("fx/puff")
    {
        Burst = 8,
        Size = (0.25f, 0.45f),
        Speed = (1.2f, 2.6f),
        Drag = 4,
        Spin = 200,
    };

    public static ParticleStyle Stars { get; } =
        Dust with { Art = "fx/star", Speed = (2, 4), Colours = [Theme.Gold, Theme.White] };

    public static ParticleStyle Confetti { get; } =
        Stars with { Art = "fx/confetti", Burst = 14, Size = (0.14f, 0.24f), Spin = 600 };

    /// <summary>A ring alone.</summary>
    public static ParticleStyle Ripple { get; } = Dust with { Burst = 0 };

    public static ParticleStyle Debris(uint colour) =>
        Dust with { Colours = [Colours.Rgb(colour), Colours.Rgb(colour).Lighter(0.5f)] };

    public static void At(Scene scene, Vector2 position, ParticleStyle style, SKColor? ring = null)
    {
        var effect = scene.Pools.Spawn(Item, position);
        effect._bits.Style = style;
        effect._bits.Play();
        effect._ring.Tint = ring ?? Theme.White;
        effect._ring.Alpha = 1;
        effect._ring.Scaled(0.2f).ScaleTo(1, RingSeconds);
        effect._ring.FadeTo(0, RingSeconds).Eased(Ease.InQuad);
        effect.Despawn(Lifetime);
    }
}
