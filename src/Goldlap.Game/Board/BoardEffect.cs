/*
 * Describes particle styles once and builds pooled kinds of burst from them, which Play spawns
 * from the current scene's pools. Static initializers run from top to bottom, so Stars must stay
 * above the styles copied from it, and the styles above the effects that take them, or they would
 * read a field not yet set.
 */
namespace Goldlap.Game.Board;

/// <summary>The bursts of the boards and their tracks.</summary>
public static class BoardEffect
{
    private static readonly ParticleStyle Glow =
        new("fx/glow") { Burst = 1, Speed = (0, 0), Size = (1.5f, 1.5f), Lifetime = (0.15f, 0.15f) };

    private static readonly ParticleStyle Stars = new("fx/star")
    {
        Burst = 12,
        Speed = (2, 4.2f),
        Size = (0.16f, 0.3f),
        Drag = 4.5f,
        Spin = 360,
        Colours = [Theme.Gold, Theme.Orange, Theme.White],
    };

    /// <summary>
    /// Keeps the size, drag and spin of Stars, so a change there reaches these pieces too.
    /// </summary>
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

    /// <summary>
    /// Lowers the count from 12 to 4 but keeps the speed, drag and spin of Stars.
    /// </summary>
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

    public static PoolItem<Burst> CombineEffect { get; } = Burst.Ringed(nameof(CombineEffect), Theme.Gold, Glow, Stars);

    /// <summary>For a merge that rose two levels.</summary>
    public static PoolItem<Burst> CombineEffect_fast { get; } =
        Burst.Ringed(nameof(CombineEffect_fast), Theme.Purple, Glow, Stars, Confetti);

    /// <summary>For a merge by the electric shock.</summary>
    public static PoolItem<Burst> CombineEffect_es { get; } =
        Burst.Ringed(nameof(CombineEffect_es), Theme.Sky, Glow, Sparks, Bolts);

    /// <summary>A puff of smoke.</summary>
    public static PoolItem<Burst> ExtinctEffect { get; } = Burst.Kind(nameof(ExtinctEffect), Puffs);

    /// <summary>A spray of coins.</summary>
    public static PoolItem<Burst> FinishGoldEffect { get; } = Burst.Kind(nameof(FinishGoldEffect), Coins);

    /// <summary>
    /// The scale is set on each call, 1 included, so a reused burst does not keep an earlier size.
    /// A merge passes its board's CarScale to match the burst to the cars: with 5 columns, 6.4 / 5
    /// = 1.28.
    /// </summary>
    public static void Play(PoolItem<Burst> effect, Vector2 worldPoint, float scale = 1) =>
        Stage.Current.Scene.Pools.Spawn(effect, worldPoint).Scaled(scale);
}
