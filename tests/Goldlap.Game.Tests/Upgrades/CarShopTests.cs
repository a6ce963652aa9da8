/*
 * Checks the car shop: its prices, the opening of new levels, buying by holding the button, and
 * the length of the list. AtShop gives one level 0 car and a million gold, then opens the panel
 * whose slots the tests press.
 */
using Goldlap.Game.Board;
using Goldlap.Game.Upgrades;
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Upgrades;

public class CarShopTests
{
    /// <summary>
    /// One car bought lifts 13 to 25. Five relics lower 169 to 160, which matches 169 × 0.95 =
    /// 160.55 cut to a whole number, and 120 relics give 0 instead of a negative price.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0, 0, 13)]
    [InlineData(0, 10, 1, 0, 25)]
    [InlineData(1, 100, 0, 0, 169)]
    [InlineData(1, 100, 0, 5, 160)]
    [InlineData(16, 1000, 3, 0, 91_701)]
    [InlineData(1, 100, 0, 120, 0)]
    public void PricesRiseWithLevelAndCountAndFallWithRelics(int num, int lapGold, int bought, int relics, long price) =>
        Assert.Equal(price, GetCarPanel.Price(num, lapGold, bought, relics));

    [Fact]
    public void TheTwentiethCarOfALevelOpensTheNextOne()
    {
        using var game = AtShop(out var shop, data => data.getCarCount[0] = 18);
        Assert.Single(shop._slots);
        // Worked out before the click, because the purchase raises the price of the next car.
        var gold = Data.GoldCnt - GetCarPanel.CalculateCost(0);

        game.Click(shop._slots[0].Button);
        game.Frame();
        // With 19 bought, the level 1 slot is listed but locked: the call returns false and takes
        // no gold.
        Assert.False(shop.OnPurchaseButtonClick(1));
        Assert.Equal((2, gold, true), (CarManager.Instance!.cars.Count, Data.GoldCnt, shop._slots[1].slotLock.IsShown));

        game.Click(shop._slots[0].Button);
        game.Frame();
        game.Click(shop._slots[1].Button);
        Assert.Equal((4, 1), (Data.myCarCnt, CarManager.Instance.cars[^1].num));
    }

    [Fact]
    public void HoldingTheButtonFillsTheBoardToThirtyPastItsSize()
    {
        using var game = AtShop(out var shop);
        game.PointerDown(shop._slots[0].Button.WorldPosition);
        game.Advance(0.24f);
        Assert.Equal(0, Data.getCarCount[0]);

        game.Advance(0.53f);
        Assert.InRange(Data.getCarCount[0], 19, 22);

        game.Advance(1);
        Assert.Equal((Data.myCarMax + 30, T("C035001")), (Data.myCarCnt, game.Board._simpleMessageAlert.Text));

        // The board is still full here, so the new message shows that gold is checked before
        // space.
        Data.GoldCnt = 0;
        game.Advance(0.1f);
        Assert.Equal(T("C001003"), game.Board._simpleMessageAlert.Text);
    }

    [Fact]
    public void MinimisingEndsAHold()
    {
        using var game = AtShop(out var shop);
        game.PointerDown(shop._slots[0].Button.WorldPosition);
        game.Advance(0.35f);
        var bought = Data.getCarCount[0];
        game.Run.Pause();
        game.Run.Resume();
        game.Advance(0.5f);
        // Requiring bought > 0 proves that the hold had begun; otherwise zero before and after
        // would pass as well.
        Assert.Equal((true, bought), (bought > 0, Data.getCarCount[0]));
    }

    [Fact]
    public void TheListEndsAtThirtySixAndFirstOpensAtTheBestCarForSale()
    {
        using var game = AtShop(out var shop, data =>
        {
            data.myCarBestNum = 40;
            // Levels 0 to 19 have sold enough to open their successors, which leaves level 20 as
            // the best for sale.
            Array.Fill(data.getCarCount, 400, 0, 20);
        });
        game.Advance(0.5f);
        Assert.Equal(36, shop._slots.Count);
        Assert.True(game.CanReach(shop._slots[20].Button));
    }

    private static HeadlessGame AtShop(out GetCarPanel shop, Action<DataManager>? arrange = null)
    {
        var game = HeadlessGame.AtBoard(data =>
        {
            data.GiveCars(0);
            data.GoldCnt = 1_000_000;
            // Runs last, so a test can override the cars and gold set above.
            arrange?.Invoke(data);
        });
        shop = game.Open<GetCarPanel>();
        return game;
    }
}
