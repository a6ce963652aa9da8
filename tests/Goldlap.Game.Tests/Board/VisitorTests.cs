/*
 * Checks the visitors that CarManager brings to the board: gold cars that pay by the click or on
 * leaving, and the gift truck with its gold or its boxed car. The tests start a headless game,
 * reach the visitors through Registry and compare gold with a value read beforehand. Gold rewards
 * are expected as multiples of one car's gold, with car 0 as the measure while none is owned.
 */
using Goldlap.Game.Board;
using Goldlap.Tools.Headless;
using static Goldlap.Game.Tests.Board.BoardPlay;

namespace Goldlap.Game.Tests.Board;

public sealed class VisitorTests
{
    /// <summary>
    /// Looked up on each access, so the test that restarts the game doesn't go on with a manager
    /// kept from before.
    /// </summary>
    private static CarManager Registry => CarManager.Instance!;

    [Fact]
    public void TwentyClicksBreakAGoldCarForTwentyMoreAndNeverPickTheCarUnderIt()
    {
        using var game = HeadlessGame.AtBoard(data => data.Lay(3, 1, -2));
        var before = Data.GoldCnt;
        Registry.CreateGoldCar(new Vector2(1, -2));
        var goldCar = Registry.goldCars.Single();
        for (var click = 1; click < 20; click++)
        {
            game.PointerDown(game.ToScreen(goldCar.Position));
            // Checked between press and release: the pay has to come on the press, and NONE shows
            // that the car laid at the same point wasn't picked up.
            Assert.Equal((CAR_STATE.NONE, click * Data.car[3].gold), (Cars[0].state, Data.GoldCnt - before));
            game.PointerUp(game.ToScreen(goldCar.Position));
        }

        game.ClickWorld(goldCar.Position);

        // Twenty clicks pay the car's gold once each and the break adds twenty more, which makes
        // 40.
        Assert.Equal((40 * Data.car[3].gold, 0), (Data.GoldCnt - before, Registry.goldCars.Count()));
    }

    [Fact]
    public void AGoldCarComesAfterAMinuteAndPaysAtTheEdgeEvenBeforeTheFirstCar()
    {
        using var game = HeadlessGame.AtBoard();
        var before = Data.GoldCnt;
        game.Advance(59, step: 0.25f);
        Assert.Empty(Registry.goldCars);
        game.Advance(2, step: 0.25f);
        Assert.Single(Registry.goldCars);

        game.Advance(78, step: 0.25f);
        // At 139 seconds the gold car has left unclicked and paid 20 times; two seconds later the
        // next one must be there.
        Assert.Equal((20 * Data.car[0].gold, 0), (Data.GoldCnt - before, Registry.goldCars.Count()));
        game.Advance(2, step: 0.25f);
        Assert.Single(Registry.goldCars);
    }

    [Fact]
    public void RelicsBringTheTruckSoonerAndNoOtherComesWhileItsGiftIsOpen()
    {
        using var game = HeadlessGame.AtBoard(data => data.relicCnt[(int)RELIC_TYPE.GIFT_CAR_TIME_DOWN] = 10);
        game.Advance(69, step: 0.25f);
        Assert.False(Registry.giftTruck.Active);
        game.Advance(4, step: 0.25f);

        game.ClickWorld(Registry.giftTruck.Position);
        game.Advance(70, step: 0.25f);
        Assert.Equal((1, true, false), (Data.totalGiftCnt, game.Board.giftPopUp.Active, Registry.giftTruck.Active));

        game.Click(game.Board.giftPopUp.getButton);
        // No long wait is needed: the open gift was holding back the next truck, so settling is
        // enough once it is taken.
        game.Settle();
        Assert.True(Registry.giftTruck.Active);
    }

    [Theory]
    [InlineData(false, false, 30)]
    [InlineData(true, false, 90)]
    [InlineData(true, true, 90)]
    public void AGoldGiftPaysOnceAndThreefoldForAnAdEvenBeforeTheFirstCar(bool withAd, bool isNoAD, int laps)
    {
        using var game = HeadlessGame.AtBoard(data => data.isNoAD = isNoAD);
        var before = Data.GoldCnt;
        Registry.giftTruck.GoldGift();

        game.Click(withAd ? game.Board.giftPopUp.getButtonWithAd : game.Board.giftPopUp.getButton);
        if (withAd && !isNoAD)
        {
            Assert.Equal(before, Data.GoldCnt);
            game.WatchAd();
        }

        // A second claim must add nothing: 30 laps stay 30 instead of becoming 60.
        Registry.giftTruck.GetReward();
        Assert.Equal((laps * Data.car[0].gold, false), (Data.GoldCnt - before, game.Board.giftPopUp.Active));
    }

    [Theory]
    [InlineData(5, 2)]
    [InlineData(41, 37)]
    public void ACarGiftWaitsInItsBoxOverARestartAndOpensOnAFullBoard(int best, int expected)
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.GiveCars([.. Enumerable.Repeat(best, data.myCarMax)]);
            data.isNoAD = true;
        });
        Registry.giftTruck.CarGiftt();
        game.Click(game.Board.giftPopUp.getButtonWithAd);
        var place = Registry.gift.Position;

        game.Restart().Continue();
        game.ClickWorld(place);

        // The gift goes beyond the limit, making nine cars, and lands last in the list; a
        // carNumber of -1 means that no box is waiting.
        Assert.Equal((9, expected, -1, false), (Data.myCarCnt, Cars[^1].num, Data.carGift.carNumber, Registry.gift.Active));
    }
}
