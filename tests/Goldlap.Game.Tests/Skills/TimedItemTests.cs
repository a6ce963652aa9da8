/*
 * Checks what works by timers on the board: the create button with its charges, the magnet,
 * automatic creation and the gem boxes. The tests set levels and elapsed times in Data, advance
 * the clock and count cars or gems.
 */
using Goldlap.Game.Board;
using Goldlap.Game.Skills;
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Skills;

public sealed class TimedItemTests
{
    /// <summary>
    /// Elapsed time far beyond a period, so that an item given it is due as soon as it is updated.
    /// </summary>
    private const float Overdue = 10_000;

    private static List<Car> Cars => CarManager.Instance!.cars;

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.08f)]
    [InlineData(0.15f)]
    public void AClickMakesOneCarAlsoTheFirstOfASceneAndASlowOne(float seconds)
    {
        using var game = HeadlessGame.AtBoard(data => (data.myCarBestNum, data.carCreateCnt) = (0, 5));

        for (var clicks = 1; clicks <= 3; clicks++)
        {
            game.Hold(game.Board.CreateButton, seconds);
            Assert.Equal(clicks, Cars.Count);
        }
    }

    [Fact]
    public void AHeldButtonSpendsTheChargesWhichComeBackOneAPeriod()
    {
        using var game = HeadlessGame.AtBoard(data =>
            (data.myCarBestNum, data.carCreateCnt, data.carCreateTimeLV, data.carCreateCoolTime) = (0, 6, 10, 4));

        game.Hold(game.Board.CreateButton, 1);
        Assert.Equal((6, 0), (Data.myCarCnt, Data.carCreateCnt));

        game.AdvanceUntil(() => Data.carCreateCnt == 1, 3);
        // A period is 4 seconds here: after 3.9 there is still one charge, after 4.1 there are
        // two, and the click spends one of them.
        game.Advance(3.9f);
        Assert.Equal(1, Data.carCreateCnt);
        game.Advance(0.2f);
        game.Click(game.Board.CreateButton);
        Assert.Equal((7, 1), (Data.myCarCnt, Data.carCreateCnt));
    }

    [Fact]
    public void TheMagnetMergesTheLowestIdlePairOnceAPeriod()
    {
        using var game = WithMagnetAtWork(3, 3, 1, 0, 1);

        game.Advance(TimerItem.AutoCombine.Period(1) - 1);
        // The 1s have become a 2 although a pair of 3s was there too. The 3s have to wait for the
        // next period, and the lone 0 finds no partner.
        Assert.Equal([0, 2, 3, 3], Cars.Select(car => car.num).Order());

        game.Advance(2.1f);
        Assert.Equal([0, 2, 4], Cars.Select(car => car.num).Order());
    }

    [Fact]
    public void ACarWhosePartnerGoesIsLetGoByTheMagnet()
    {
        using var game = WithMagnetAtWork(1, 1);
        Assert.All(Cars, car => Assert.Equal(CAR_STATE.MAGNET, car.state));

        // One car vanishes while the magnet holds both, so the other must be freed unmerged, still
        // at level 1.
        Cars[0].body.Despawn();
        game.Advance(1);

        Assert.Equal((1, CAR_STATE.NONE), (Assert.Single(Cars).num, Cars[0].state));
        Assert.Empty(game.Shown<Magnet>());
    }

    [Fact]
    public void ASwitchedOffItemStandsStillAndAPausedOneWaitsToAct()
    {
        using var game = HeadlessGame.AtBoard(data => (data.myCarBestNum, data.autoCreateLV, data.isAutoCreateOn) = (0, 1, true));
        Toggle();
        var elapsed = Data.autoCreateCoolTime;
        game.Advance(20);
        Assert.Equal(elapsed, Data.autoCreateCoolTime);

        Toggle();
        // The item comes due during the pause without making a car, and must then make just one
        // within a second of its end.
        TimerItemManager.Instance!.isPause = true;
        game.Advance(30);
        Assert.Empty(Cars);

        TimerItemManager.Instance.isPause = false;
        game.Advance(1);
        Assert.Single(Cars);

        void Toggle()
        {
            game.Click(game.Board.autoCreate.myButton);
            game.ClickTerm("UIK_Yes");
        }
    }

    [Fact]
    public void AnOverdueBoxOpensOnceAndRelicsAreItsChanceOfTwoGems()
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            (data.rubyBoxLV, data.emeBoxLV, data.RubyCnt, data.EmeraldCnt) = (1, 1, 0, 0);
            data.relicCnt[(int)RELIC_TYPE.EME_TWICE_PROB_UP] = 20;
        });

        for (var opening = 0; opening < 500; opening++)
        {
            // Overdue spans many periods, yet each round may open a box only once, hence exactly
            // 500 rubies.
            Data.rubyBoxCoolTime = Data.emeBoxCoolTime = Overdue;
            game.Advance(2 * HeadlessGame.FrameSeconds);
        }

        Assert.Equal(500, Data.RubyCnt);
        // Each opening gives one emerald, and 20 relics make a second one about 20% likely: 500 +
        // 100 = 600, with 30 either way for chance.
        Assert.InRange(Data.EmeraldCnt, 570, 630);
    }

    private static HeadlessGame WithMagnetAtWork(params int[] levels) => HeadlessGame.AtBoard(data =>
    {
        data.GiveCars(levels);
        (data.myCarBestNum, data.autoCombineLV, data.isAutoCombineOn, data.autoCombineCoolTime) = (9, 1, true, Overdue);
    });
}
