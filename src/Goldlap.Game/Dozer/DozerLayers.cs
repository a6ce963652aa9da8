namespace Goldlap.Game.Dozer;

/// <summary>The dozer's collision layers.</summary>
public static class DozerLayers
{
    /// <summary>The walls, and the pieces that lie between them.</summary>
    public static readonly Layer Table = Layer.Default;

    /// <summary>Blocks still on the pusher's rollers, which pass over its blade.</summary>
    public static readonly Layer Riding = Layer.Numbered(1);

    public static readonly Layer Blade = Layer.Numbered(2);

    public static void Introduce(PhysicsWorld physics)
    {
        physics.Meet(Riding, Riding | Table);
        physics.Meet(Blade, Table);
    }
}
