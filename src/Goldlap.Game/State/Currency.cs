namespace Goldlap.Game.State;

/// <summary>The first five have the numbers of the <see cref="CAR_TYPE"/> that earns them.</summary>
public enum Currency
{
    Fire,
    Water,
    Ground,
    Electric,
    Gold,
    Ruby,
    Emerald,
}
