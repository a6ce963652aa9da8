/*
 * Defines the pooled bursts that collisions, pickups and the stopped car's zone spawn by position,
 * built from two shared particle styles.
 */
namespace Goldlap.Game.Jump;

/// <summary>The jump game's one-shot effects.</summary>
public static class JumpEffects
{
    /// <summary>
    /// Both styles must stay above the properties, since static initialisers run in textual order
    /// and would otherwise read null.
    /// </summary>
    private static readonly ParticleStyle Smoke = new("fx/puff") { Burst = 8, Size = (0.3f, 0.5f), Speed = (1, 2.4f), Drag = 4 };

    private static readonly ParticleStyle Sparks = new("fx/spark")
    {
        Burst = 12,
        Size = (0.18f, 0.32f),
        Speed = (2, 5),
        Drag = 4,
        Colours = [Theme.Gold, Theme.White],
    };

    public static PoolItem<Burst> Crash { get; } = Burst.Kind("Crash", Sparks, "jump/crash");

    public static PoolItem<Burst> Explosion { get; } = Burst.Kind(
        "Explosion", Smoke with { Speed = (2, 4), Colours = [Theme.Orange, Theme.Gold, Theme.Slate] }, "jump/explosion");

    public static PoolItem<Burst> Puff { get; } = Burst.Kind("Puff", Smoke);

    /// <summary>
    /// Keeps the sparks' sizes, drag and colours, with fewer and slower particles.
    /// </summary>
    public static PoolItem<Burst> Sparkle { get; } =
        Burst.Kind("Sparkle", Sparks with { Burst = 7, Speed = (1.5f, 3) }, "fx/ring");
}
