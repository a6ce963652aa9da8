namespace Goldlap.Game.Frame;

/// <summary>A pooled one-shot effect in the world: a shower of particles, over a picture that swells and fades.</summary>
public sealed class Burst : Node
{
    private const float FlashSeconds = 0.35f;

    private readonly Sprite _flash;
    private readonly float _seconds;

    private Burst(ParticleStyle shower, Art? flash)
    {
        (SortLayer, _seconds) = (SortLayers.Effects, MathF.Max(FlashSeconds, shower.Lifetime.Max));
        _flash = Add(new Sprite(flash));
        Add(new Particles(shower));
    }

    /// <summary>A kind of burst to spawn. Each returns to its pool by itself.</summary>
    public static PoolItem<Burst> Kind(string name, ParticleStyle shower, Art? flash = null) =>
        new(name, () => new Burst(shower, flash));

    protected override void OnSpawn()
    {
        _flash.Alpha = 1;
        _flash.Scaled(0.3f).ScaleTo(1, FlashSeconds).Eased(Ease.OutExpo);
        _flash.FadeTo(0, FlashSeconds).Eased(Ease.InCubic);
        Despawn(_seconds);
    }
}
