/*
 * Checks over seeded runs which lanes WavePatterns fills and which Placement values Placements
 * deals. The two lane tests draw hundreds of waves from one generator and judge the whole run,
 * because neither coverage of the lanes nor the link between neighbouring rows shows in a single
 * wave.
 */
using Goldlap.Game.Jump;

namespace Goldlap.Game.Tests.Jump;

public sealed class WaveTests
{
    private static readonly int[] AllLanes = [.. Enumerable.Range(0, WavePatterns.LaneCount)];

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(6, 2, 2)]
    [InlineData(1, 3, 3, 0, 1)]
    [InlineData(5, 3, 3, 5, 6)]
    [InlineData(6, 3, 3, 6)]
    [InlineData(7, 1, 3)]
    public void AWaveFillsDistinctLanesAndNoLaneIsAlwaysSafe(int stage, int tier, int cars, params int[] alwaysFilled)
    {
        var patterns = new WavePatterns(new Dice(1));
        var waves = Enumerable.Range(0, 200).Select(_ => patterns.Next(stage, tier)).ToList();

        Assert.All(waves, wave => Assert.Equal((cars, cars), (wave.Length, wave.Distinct().Count())));
        Assert.Equal(AllLanes, waves.SelectMany(wave => wave).Distinct().Order());
        // With no trailing numbers in the case, alwaysFilled is empty and this asserts that no
        // lane appears in all 200 waves.
        Assert.Equal(alwaysFilled, AllLanes.Where(lane => waves.All(wave => wave.Contains(lane))));
    }

    [Fact]
    public void EachRowLeavesTwoLanesFreeAndSharesOneWithTheRowBefore()
    {
        var patterns = new WavePatterns(new Dice(1));
        var gaps = Enumerable.Range(0, 300).Select(_ => AllLanes.Except(patterns.Next(8, 1)).ToArray()).ToList();

        Assert.Equal([3, 4], gaps[0]);
        Assert.All(gaps, gap => Assert.Equal([gap[0], gap[0] + 1], gap));
        // Gaps are two adjacent lanes, so sharing one means the start moves by at most one: after
        // [3, 4] can come [2, 3], [3, 4] or [4, 5].
        Assert.All(gaps.Zip(gaps.Skip(1)), pair => Assert.NotEmpty(pair.First.Intersect(pair.Second)));
        Assert.Equal([1, 2, 3, 4, 5], gaps.Select(gap => gap[0]).Distinct().Order());
    }

    [Fact]
    public void OnlyEveryFifthPlacementIsAnItemAndRowsHoldNoFuel()
    {
        var placements = new Placements(new Dice(1));
        var early = Enumerable.Range(0, 10_000).Select(_ => placements.NextInWave()).ToList();
        var rows = Enumerable.Range(0, 10_000).Select(_ => placements.NextInRow()).ToList();

        Assert.All(early.Index(), slot => Assert.Equal(slot.Index == 0 || slot.Index % 5 != 0, slot.Item == Placement.Car));
        // Indices 5, 10 up to 9995 make 1,999 items, so this band is roughly 37 to 44 percent of
        // them.
        Assert.InRange(early.Count(placement => placement == Placement.Fuel), 730, 870);
        Assert.InRange(early.Count(placement => placement == Placement.Ruby), 55, 105);
        Assert.Equal([Placement.Car, Placement.Ruby, Placement.Emerald], rows.Distinct().Order());
    }
}
