using SkiaSharp;

namespace Goldlap.Game.Frame;

/// <summary>A pooled one-shot effect in the world: showers of particles, over a picture that swells and fades.</summary>
public sealed class Burst : Node
{
    private const float FlashSeconds = 0.35f;
    private const float RingSize = 1.6f;

    private readonly Sprite _flash;
    private readonly float _seconds;

    private Burst(Sprite flash, params ParticleStyle[] showers)
    {
        (SortLayer, _seconds) = (SortLayers.Effects, MathF.Max(FlashSeconds, showers.Max(shower => shower.Lifetime.Max)));
        _flash = Add(flash);
        Add([.. showers.Select(shower => new Particles(shower))]);
    }

    /// <summary>A kind of burst to spawn. Each returns to its pool by itself.</summary>
    public static PoolItem<Burst> Kind(string name, ParticleStyle shower, Art? flash = null) =>
        new(name, () => new Burst(new Sprite(flash), shower));

    /// <summary>A kind whose picture is a ring of this colour.</summary>
    public static PoolItem<Burst> Ringed(string name, SKColor ring, params ParticleStyle[] showers) =>
        new(name, () => new Burst(new Sprite("fx/ring") { Size = new Vector2(RingSize), Tint = ring }, showers));

    /// <summary>Gives a burst just spawned its colour and its shower, for a kind that differs from use to use.</summary>
    public void Shower(ParticleStyle style, SKColor flash)
    {
        // Kept without its count, so that the next spawn does not let it out again.
        var particles = (Particles)Children[^1];
        (_flash.Tint, particles.Style) = (flash, style with { Burst = 0 });
        particles.Emit(style.Burst);
    }

    protected override void OnSpawn()
    {
        _flash.Alpha = 1;
        _flash.Scaled(0.3f).ScaleTo(1, FlashSeconds).Eased(Ease.OutExpo);
        _flash.FadeTo(0, FlashSeconds).Eased(Ease.InCubic);
        Despawn(_seconds);
    }
}
