/*
 * Tests the shop that sells element cars for element coins, and how its purchases and merges are
 * stored. `Arrive` puts the player on the element board with one idle car, and `Coins` and
 * `TypeCars` then show what a purchase did. Local saving is checked through a crash restart or the
 * store, and the slower backup through `game.Backup`.
 */
using Goldlap.Game.Elements;
using Goldlap.Game.Online;
using Goldlap.Game.Tests.Board;
using Goldlap.Tools.Headless;
using static Goldlap.Game.Tests.Board.BoardPlay;
using static Goldlap.Game.Tests.Elements.ElementPlay;

namespace Goldlap.Game.Tests.Elements;

public sealed class ElementShopTests
{
    [Theory]
    [InlineData(0, 0, 130)]
    [InlineData(0, 1, 230)]
    [InlineData(0, 4, 930)]
    [InlineData(2, 0, 220)]
    public void PricesRiseWithTheLevelAndWithEachCarBought(int level, int bought, long price) =>
        Assert.Equal(price, S2GetCarPanel.Price(level, lapIncome: 100, bought));

    [Fact]
    public void TheShopOpensOnAnOwnedElementAndSellsALevelAsSoonAsItIsReached()
    {
        using var game = Arrive(data => data.ground = 100, CAR_TYPE.GROUND);
        game.ClickTerm("S2_BuyCars");
        var shop = game.Board.S2GetCarPanel;
        // Read before the purchase, because the price rises with each car bought.
        var price = S2GetCarPanel.CalculateCost(CAR_TYPE.GROUND, 0);
        var slot = Assert.Single(shop.SlotsOf(CAR_TYPE.GROUND));
        game.Settle();
        game.Click(slot.Button);
        game.Frame();
        Assert.Equal([0, 0, 100 - price, 0], Coins);
        Assert.Equal(Number(S2GetCarPanel.Price(0, Data.CarRow(CAR_TYPE.GROUND, 0).gold, bought: 1)), slot.Button.Price.Text);

        game.Click(shop.Tabs.Buttons[(int)CAR_TYPE.FIRE]);
        Assert.Contains(T("S2_ShopNoCar"), game.Texts);
        Assert.Empty(shop.SlotsOf(CAR_TYPE.FIRE));

        game.Close(shop);
        game.Advance(1);
        // Merging the two cars of level 0 makes one of level 1, which must put a second slot in
        // the shop at once.
        game.DropOn(TypeCars[0], TypeCars[1]);
        game.Acknowledge();
        game.Click(game.Open<S2GetCarPanel>().SlotsOf(CAR_TYPE.GROUND)[1].Button);
        var coins = Coins;

        game.Restart(crash: true).Continue();
        // One car comes from the merge and one from the purchase; both survive although the game
        // was not closed properly.
        Assert.Equal([1, 1], TypeCars.Select(car => car.num));
        Assert.Equal(coins, Coins);
    }

    [Fact]
    public void AHeldButtonSavesEveryCarAndBacksThemUpOnceItIsLetGo()
    {
        // Coins and room are ample, so neither stops the purchases while the button is held.
        using var game = Arrive(data => (data.fire, data.typeCarMaxLv) = (1_000_000, ElementPrices.CarCount.Count));

        game.Hold(game.Open<S2GetCarPanel>().SlotsOf(CAR_TYPE.FIRE)[0].Button, 1);
        var last = $"CAR_{TypeCars.Count - 1}_NUM";
        Assert.True(Data.Store.Has($"TYPE_{last}"));
        // The local store already has the last car, while the backup waits for the button to be
        // released.
        Assert.Null(game.Backup("S2/CarNumAndPos/CAR_1_NUM"));

        game.Advance(1);
        Assert.NotNull(game.Backup($"S2/CarNumAndPos/{last}"));
    }

    [Fact]
    public void ASteadyRunOfMergesIsBackedUpWithinSecondsOfItsFirstAndNotForEachCar()
    {
        using var game = Arrive(data =>
        {
            // Together with the car from `Arrive` this makes 24 cars of level 0, enough for twelve
            // merges. The car of level 1 is there from the start, so no merge reaches a level that
            // is new to the board.
            data.typeCarMaxLv = 20;
            Enumerable.Range(0, 23).ToList().ForEach(_ => data.GiveCar(CAR_TYPE.FIRE, 0));
            data.GiveCar(CAR_TYPE.FIRE, 1);
        });
        // NaN means "not yet". The set keeps distinct contents, so its size counts the different
        // backups seen, not the frames.
        var (firstMerge, firstBackup, backups, merges) = (double.NaN, double.NaN, new HashSet<string>(), 0);

        while (merges < 12)
        {
            var pair = TypeCars.Where(car => car.num == 0).Take(2).ToList();
            game.DropOn(pair[0], pair[1]);
            merges++;
            firstMerge = double.IsNaN(firstMerge) ? game.Stage.Time : firstMerge;
            for (var frame = 0; frame < 10; frame++)
            {
                game.Frame();
                if (game.Backup("S2/CarCnt") is { } cars)
                {
                    backups.Add(cars.ToJsonString());
                    firstBackup = double.IsNaN(firstBackup) ? game.Stage.Time : firstBackup;
                }
            }
        }

        Assert.Equal(25 - 12, TypeCars.Count);
        // Confirms that the run lasted long enough for the timing checks below to mean something.
        Assert.InRange(game.Stage.Time - firstMerge, 3, 5);
        Assert.InRange(firstBackup - firstMerge, FBManager.LullSeconds, 3);
        // One or two backups for twelve merges shows that they are gathered, and that a steady run
        // does not put them off until its end.
        Assert.InRange(backups.Count, 1, 2);
    }

    [Theory]
    [InlineData(1000, 3, "S2_ShopBoardFull", "갯수 초과")]
    [InlineData(4, 1, "S2_ShopCoinsShort", "재화 없음")]
    public void AHeldButtonBuysUntilItIsRefusedAndARefusalCostsNothing(long coins, int cars, string refusal, string korean)
    {
        using var game = Arrive(data => data.fire = coins);
        game.Hold(game.Open<S2GetCarPanel>().SlotsOf(CAR_TYPE.FIRE)[0].Button, 1);

        // Adds up the rising prices, the first for 0 cars bought. With 1000 coins, three purchases
        // fill the board's four places; with 4 coins, one purchase leaves too little for the next.
        var paid = Enumerable.Range(0, cars).Sum(bought => S2GetCarPanel.Price(0, Data.CarRow(CAR_TYPE.FIRE, 0).gold, bought));
        Assert.Equal((1 + cars, cars, coins - paid), (TypeCars.Count, Data.typeGetCarCnt[0][0], Data.fire));
        Assert.Equal(T(refusal), game.Toast);

        Data.SetLanguage(DataManager.SystemLanguage.Korean);
        Assert.Equal(korean, T(refusal));
    }
}
