using Goldlap.Engine.Hosting;

namespace Goldlap.Game.Upgrades;

/// <summary>The first board's price tables. Entry L buys level L + 1, and a table's length is the top level.</summary>
public static class UpgradePrices
{
    private static readonly Design Tuning = ContentFiles.Read<Design>("design/upgrade-prices.json");

    public static IReadOnlyList<long> CarMax { get; } = Rising(50, 50);

    /// <summary>For the create time and for the create charges.</summary>
    public static IReadOnlyList<long> Create { get; } = Rising(30, 50);

    /// <summary>For auto merge and for auto create.</summary>
    public static IReadOnlyList<long> Auto { get; } = Rising(50, 10);

    /// <summary>For the ruby box and for the emerald box.</summary>
    public static IReadOnlyList<long> Box { get; } = Rising(36, 10);

    /// <summary>For each of the three season-2 items.</summary>
    public static IReadOnlyList<long> ElementItem { get; } = Rising(750, 10);

    public static IReadOnlyList<long> TrackCarMax => Tuning.TrackCarMax;

    public static IReadOnlyList<long> RacingSkill => Tuning.RacingSkill;

    public static IReadOnlyList<long> Reinforce { get; } = Table(100, level => 10 * level);

    /// <summary>Rubies for one roll of a special ability.</summary>
    public static long SpecialAbility => Tuning.SpecialAbility;

    /// <summary>The skills come in threes that cost once, twice and three times as much. Only the cheapest start free.</summary>
    public static IReadOnlyList<long> ActiveSkill(int skill)
    {
        var factor = (skill % 3) + 1;
        return [.. Tuning.ActiveSkill.Select(price => factor == 1 ? price : factor * Math.Max(price, 1))];
    }

    public static IReadOnlyList<long> PassiveSkill(int skill) => Rising(20, PassiveSkillDesign.All[skill].baseCost);

    public static IReadOnlyList<long> Table(int levels, Func<long, long> priceAt) =>
        [.. Enumerable.Range(0, levels).Select(level => priceAt(level))];

    /// <summary>One step for the first level, two for the second, and so on.</summary>
    public static IReadOnlyList<long> Rising(int levels, long step) => Table(levels, level => step * (level + 1));

    private sealed record Design(long[] TrackCarMax, long[] ActiveSkill, long[] RacingSkill, long SpecialAbility);
}
