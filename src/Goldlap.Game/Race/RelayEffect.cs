/*
 * Draws the race's bursts from one pool: At takes an item, puts it on the covers layer and showers
 * it in the given style, with a white ring unless another colour is passed. The styles are copies
 * of Dust or of a copy of it, so a change to Dust reaches each of them wherever it sets no value
 * of its own.
 */
namespace Goldlap.Game.Race;

/// <summary>The race's bursts: a ring that spreads and a handful of flying bits.</summary>
public static class RelayEffect
{
    private static readonly PoolItem<Burst> Item = Burst.Ringed("RelayEffect", Theme.White, new ParticleStyle("fx/puff"));

    public static ParticleStyle Dust { get; } = new("fx/puff")
    {
        Burst = 8,
        Size = (0.25f, 0.45f),
        Speed = (1.2f, 2.6f),
        Drag = 4,
        Spin = 200,
    };

    /// <summary>
    /// Static initialisers run from top to bottom, so Dust has to stay above the styles copied from
    /// it.
    /// </summary>
    public static ParticleStyle Stars { get; } =
        Dust with { Art = "fx/star", Speed = (2, 4), Colours = [Theme.Gold, Theme.White] };

    public static ParticleStyle Confetti { get; } =
        Stars with { Art = "fx/confetti", Burst = 14, Size = (0.14f, 0.24f), Spin = 600 };

    /// <summary>A ring alone.</summary>
    public static ParticleStyle Ripple { get; } = Dust with { Burst = 0 };

    public static ParticleStyle Debris(uint colour) =>
        Dust with { Colours = [Colours.Rgb(colour), Colours.Rgb(colour).Lighter(0.5f)] };

    public static void At(Scene scene, Vector2 position, ParticleStyle style, SKColor? ring = null) =>
        scene.Pools.Spawn(Item, position).Sorted(SortLayers.Covers).Shower(style, ring ?? Theme.White);
}
