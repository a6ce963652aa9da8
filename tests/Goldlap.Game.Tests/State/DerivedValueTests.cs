/*
 * Checks values that DataManager derives from saved state, plus the currency limits, by setting
 * fields on a fresh headless game's Data and comparing results.
 */
using Goldlap.Game.Saving;
using Goldlap.Tools.Headless;
using static Goldlap.Game.State.DataManager;

namespace Goldlap.Game.Tests.State;

public sealed class DerivedValueTests
{
    [Fact]
    public void TheGoldMultiplierAddsRailsRelicsAndTheGoldItem()
    {
        using var game = new HeadlessGame();
        (Data.practiceRails[1], Data.practiceRails[2], Data.relicCnt[4], Data.relicCnt[0], Data.goldUpLV) = (true, true, 1, 2, 5);

        Data.SetGoldMultiplier();

        Assert.Equal(4.67f, Data.GoldMultiplier, 1e-5f);
    }

    /// <summary>
    /// BringIntoRange has to run after the extreme fills and before SetGoldMultiplier, because the
    /// multiplier is derived from the ranged fields. The product is taken in double, so an overflow
    /// shows as a value above int.MaxValue instead of wrapping.
    /// </summary>
    [Fact]
    public void TheTopCarsLapFitsThirtyTwoBitsWithEverythingBought()
    {
        using var game = new HeadlessGame();
        var top = GAME_CAR_CNT - 1;
        Array.Fill(Data.practiceRails, true);
        Array.Fill(Data.relicCnt, int.MaxValue);
        (Data.goldUpLV, Data._saGoldAbility[top]) = (int.MaxValue, float.MaxValue);
        SaveTable.BringIntoRange(Data);

        Data.SetGoldMultiplier();

        Assert.InRange((double)Data.LapGold(top) * Data.GoldMultiplier, Data.car[top].gold, int.MaxValue);
    }

    /// <summary>
    /// Gold sticks at long.MaxValue rather than wrapping, minus 5 rubies leaves 0, and spending
    /// from an empty balance returns false.
    /// </summary>
    [Fact]
    public void CurrenciesStopAtTheirEnds()
    {
        using var game = new HeadlessGame();
        Data.GoldCnt = long.MaxValue - 1;

        Data.Earn(Currency.Gold, 5);
        Data.Earn(Currency.Ruby, -5);

        Assert.Equal((long.MaxValue, 0L, false), (Data.GoldCnt, Data.RubyCnt, Data.TrySpend(Currency.Fire, 1)));
    }

    [Theory]
    [InlineData(1920, SCENE_TYPE.COMBINE, 6)]
    [InlineData(2340, SCENE_TYPE.RACING, 6.5f)]
    [InlineData(2400, SCENE_TYPE.DOZER, 7.2f)]
    public void TallerScreensShowMoreOfTheWorld(float height, SCENE_TYPE scene, float size) =>
        Assert.Equal(size, CameraSizeFor(height / 1080, scene), 1e-5f);
}
