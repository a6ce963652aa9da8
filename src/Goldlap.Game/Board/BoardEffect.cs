using SkiaSharp;

namespace Goldlap.Game.Board;

/// <summary>A burst in the world: a flash, a spreading ring and particles. It returns to its pool by itself.</summary>
public sealed class BoardEffect : Node
{
    private const float Seconds = 0.8f;
    private const float RingSeconds = 0.35f;

    private static readonly ParticleStyle Stars = new("fx/star")
    {
        Burst = 12,
        Speed = (2, 4.2f),
        Size = (0.16f, 0.3f),
        Drag = 4.5f,
        Spin = 360,
        Colours = [Theme.Gold, Theme.Orange, Theme.White],
    };

    private static readonly ParticleStyle Confetti = Stars with
    {
        Art = "fx/confetti",
        Burst = 28,
        Speed = (2.5f, 6),
        Gravity = 3,
        Colours = [Theme.Ruby, Theme.Gold, Theme.Green, Theme.Sky, Theme.Purple],
    };

    private static readonly ParticleStyle Sparks =
        Stars with { Art = "fx/spark", Colours = [Theme.Sky, Theme.White, Theme.Gold] };

    private static readonly ParticleStyle Bolts =
        Stars with { Art = "fx/bolt", Burst = 4, Size = (0.35f, 0.5f), Colours = [Theme.White] };

    private static readonly ParticleStyle Puffs = new("fx/puff")
    {
        Burst = 8,
        Speed = (0.8f, 1.8f),
        Size = (0.3f, 0.5f),
        Drag = 3,
        Spin = 90,
        Spread = new Vector2(0.2f, 0.1f),
    };

    private static readonly ParticleStyle Coins = new("icons/gold")
    {
        Burst = 5,
        Speed = (2, 3.4f),
        Direction = (50, 130),
        Size = (0.18f, 0.26f),
        Gravity = 9,
        EndScale = 0.8f,
    };

    private readonly Sprite _flash = new("fx/glow") { Size = new Vector2(1.5f) };
    private readonly Sprite _ring = new("fx/ring") { Size = new Vector2(1.6f) };

    private BoardEffect(SKColor? ring, params ParticleStyle[] styles)
    {
        SortLayer = SortLayers.Effects;
        (_ring.Tint, _ring.Active, _flash.Active) = (ring ?? default, ring is not null, ring is not null);
        Add([_flash, _ring, .. styles.Select(style => new Particles(style))]);
    }

    public static PoolItem<BoardEffect> CombineEffect { get; } = new(nameof(CombineEffect), () => new(Theme.Gold, Stars));

    /// <summary>For a merge that rose two levels.</summary>
    public static PoolItem<BoardEffect> CombineEffect_fast { get; } =
        new(nameof(CombineEffect_fast), () => new(Theme.Purple, Stars, Confetti));

    /// <summary>For a merge by the electric shock.</summary>
    public static PoolItem<BoardEffect> CombineEffect_es { get; } =
        new(nameof(CombineEffect_es), () => new(Theme.Sky, Sparks, Bolts));

    /// <summary>A puff of smoke.</summary>
    public static PoolItem<BoardEffect> ExtinctEffect { get; } = new(nameof(ExtinctEffect), () => new(null, Puffs));

    /// <summary>A spray of coins.</summary>
    public static PoolItem<BoardEffect> FinishGoldEffect { get; } = new(nameof(FinishGoldEffect), () => new(null, Coins));

    public static void Play(PoolItem<BoardEffect> effect, Vector2 worldPoint, float scale = 1) =>
        Stage.Scene.Pools.Spawn(effect, worldPoint).Scaled(scale);

    protected override void OnSpawn()
    {
        (_flash.Alpha, _ring.Alpha) = (1, 1);
        _flash.FadeTo(0, RingSeconds / 2);
        _ring.Scaled(0.25f).ScaleTo(1, RingSeconds).Eased(Ease.OutCubic);
        _ring.FadeTo(0, RingSeconds).Eased(Ease.InQuad);
        Despawn(Seconds);
    }
}
