namespace Goldlap.Game.State;

/// <summary>The numbers of the four elements index every per-element array and are stored.</summary>
public enum CAR_TYPE
{
    FIRE,
    WATER,
    GROUND,
    ELECTRIC,
    BASIC,
}

public static class CarTypes
{
    public const int ElementCount = 4;

    public static IReadOnlyList<CAR_TYPE> Elements { get; } = [CAR_TYPE.FIRE, CAR_TYPE.WATER, CAR_TYPE.GROUND, CAR_TYPE.ELECTRIC];

    /// <summary>What cars of this type earn.</summary>
    public static Currency Money(this CAR_TYPE type) => (Currency)type;
}
