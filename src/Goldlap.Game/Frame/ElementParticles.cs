namespace Goldlap.Game.Frame;

/// <summary>What a speeding car of each element leaves behind it.</summary>
public static class ElementParticles
{
    /// <summary>By element. Their users set the rate and the reach.</summary>
    public static IReadOnlyList<ParticleStyle> Wakes { get; } =
    [
        new("fx/puff") { Colours = [Theme.Orange, Theme.Gold] },
        new("fx/dot") { Colours = [Theme.Sky, Theme.White] },
        new("fx/confetti") { Colours = [Theme.Ground, Theme.Sand] },
        new("fx/spark") { Colours = [Theme.Gold, Theme.White] },
    ];
}
