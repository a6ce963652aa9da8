namespace Goldlap.Game.Race;

/// <summary>What touches what in a race.</summary>
public static class RaceLayers
{
    /// <summary>The sorting layer of what lies on the road: over the skid marks, under the cars.</summary>
    public const int HazardDepth = SortLayers.Marks + 5;

    public static Layer RelayCar { get; } = Layer.Numbered(1);

    /// <summary>A car that no obstacle can hurt just now.</summary>
    public static Layer RelayCarDamaged { get; } = Layer.Numbered(2);

    /// <summary>An obstacle that hurts.</summary>
    public static Layer RelayObj { get; } = Layer.Numbered(3);

    /// <summary>An obstacle that is still warning: harmless, but it can be clicked away already.</summary>
    public static Layer CarCombineLock { get; } = Layer.Numbered(4);

    /// <summary>Where a click raises a barrier.</summary>
    public static Layer Stopper { get; } = Layer.Numbered(5);

    /// <summary>A spot of the road that notices cars.</summary>
    public static Layer Zone { get; } = Layer.Numbered(6);

    /// <summary>What clears the obstacles it touches: a booster's shield.</summary>
    public static Layer Guardrail { get; } = Layer.Numbered(7);

    public static void Introduce(PhysicsWorld physics)
    {
        physics.Meet(RelayCar | RelayCarDamaged, RelayCar | RelayCarDamaged | Zone);
        physics.Meet(RelayObj, RelayCar | RelayObj | Guardrail);
    }
}
