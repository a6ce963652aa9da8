using static Goldlap.Game.Upgrades.UpgradePrices;

namespace Goldlap.Game.Elements;

/// <summary>Season 2's price tables. Entry L buys level L + 1, and a table's length is the top level.</summary>
public static class ElementPrices
{
    private static readonly (long First, long Growth)[] CreateCurves = [(200, 50), (500, 100), (900, 200), (1500, 400)];

    /// <summary>Rubies, for one more car of an element on the lane.</summary>
    public static IReadOnlyList<long> Lane { get; } = Table(10, level => 500L << (int)level);

    /// <summary>Rubies, for one more car on the element board.</summary>
    public static IReadOnlyList<long> CarCount { get; } = Table(35, level => 500 + (1000 * level));

    /// <summary>Coins of the element that is reinforced.</summary>
    public static IReadOnlyList<long> Reinforce { get; } = Table(300, level => 100 + (15 * level * (level + 1)));

    /// <summary>Emeralds, for each of the three skills.</summary>
    public static IReadOnlyList<long> ActiveSkill { get; } = Rising(Skills.ActiveSkill.MaxLevel, 500);

    /// <summary>Coins of every element, by create node.</summary>
    public static IReadOnlyList<IReadOnlyList<long>> CreateNodes { get; } =
        [.. CreateCurves.Select(curve => Table(200, level => curve.First + (curve.Growth * level * (level + 3))))];

    /// <summary>Coins of every element, for each cool-down node.</summary>
    public static IReadOnlyList<long> CoolDownNode { get; } =
        Table(60, level => (300 * (level + 1)) + (50 * (level - 1) * level * (level + 1)));
}
