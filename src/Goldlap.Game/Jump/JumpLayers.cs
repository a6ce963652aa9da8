namespace Goldlap.Game.Jump;

/// <summary>The jump game's collision layers.</summary>
public static class JumpLayers
{
    public static readonly Layer Car = Layer.Numbered(1);

    /// <summary>The player's car while it recovers from a crash and traffic passes through it.</summary>
    public static readonly Layer CarOnlyGuardRail = Layer.Numbered(2);

    public static readonly Layer GuardRail = Layer.Numbered(3);
    public static readonly Layer EnemyCar = Layer.Numbered(4);
    public static readonly Layer Pickup = Layer.Numbered(5);

    /// <summary>The scoring line.</summary>
    public static readonly Layer Inspector = Layer.Numbered(6);

    /// <summary>What takes traffic and pickups off the road.</summary>
    public static readonly Layer Zone = Layer.Numbered(7);

    public static void Introduce(PhysicsWorld physics)
    {
        physics.Meet(Car | CarOnlyGuardRail, GuardRail | Pickup);
        physics.Meet(EnemyCar, Car | Inspector);
        physics.Meet(Zone, EnemyCar | Pickup);
    }
}
