namespace Goldlap.Game.Track;

/// <summary>A pooled puff of particles at a point of the world.</summary>
public sealed class Burst(string name, ParticleStyle style)
{
    private readonly PoolItem<Particles> _item = new(name, () => new Particles(style).Sorted(SortLayers.Effects));

    /// <summary>The smoke in which things come and go.</summary>
    public static Burst Extinct { get; } = new("ExtinctEffect", new("fx/puff")
    {
        Burst = 10,
        Speed = (0.6f, 1.6f),
        Size = (0.25f, 0.42f),
        Drag = 3,
    });

    public static Burst FinishGold { get; } = new("FinishGoldEffect", new("icons/gold")
    {
        Burst = 4,
        Direction = (50, 130),
        Speed = (1.8f, 3),
        Size = (0.16f, 0.22f),
        Gravity = 9,
        Spin = 360,
        EndScale = 0.75f,
    });

    public void Play(Vector2 position) => Stage.Current.Scene.Pools.Spawn(_item, position).Despawn(style.Lifetime.Max);
}
