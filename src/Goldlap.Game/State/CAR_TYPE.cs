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

    private static readonly string[] ElementTerms = ["UIK_FireCars", "UIK_WaterCars", "UIK_GroundCars", "UIK_ElectricCars"];

    public static IReadOnlyList<CAR_TYPE> Elements { get; } = [CAR_TYPE.FIRE, CAR_TYPE.WATER, CAR_TYPE.GROUND, CAR_TYPE.ELECTRIC];

    /// <summary>The term of an element's name.</summary>
    public static string NameTerm(this CAR_TYPE element) => ElementTerms[(int)element];

    /// <summary>What cars of this type earn.</summary>
    public static Currency Money(this CAR_TYPE type) => (Currency)type;
}
