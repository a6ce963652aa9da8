/*
 * Plays the element coin exchange through its panel, on a game that Arrive sets up with given
 * coins. Trades go through the slot buttons, and the balances in Coins are compared afterwards;
 * the rate is ten to one throughout.
 */
using Goldlap.Game.Elements;
using Goldlap.Tools.Headless;
using static Goldlap.Game.Tests.Elements.ElementPlay;

namespace Goldlap.Game.Tests.Elements;

public sealed class ExchangeTests
{
    [Fact]
    public void EachOfTheTwelvePairsTakesItsOwnCoinAndGivesATenthInTheOther()
    {
        using var game = Arrive(data => data.GiveMoney(1000));
        var slots = game.Open<S2ExchangePanel>().exchangeSlots;
        // Four elements make 4 × 3 = 12 ordered pairs.
        Assert.Equal(12, slots.Where(slot => slot.type1 != slot.type2).DistinctBy(slot => (slot.type1, slot.type2)).Count());
        Assert.All(slots, slot =>
        {
            // Read anew for each slot, since the trades before it have already moved the balances.
            var expected = Coins;
            expected[(int)slot.type1] -= 100;
            expected[(int)slot.type2] += 10;
            game.Click(slot.exchangeButton);
            Assert.Equal(expected, Coins);
            Assert.Equal(N0(expected[(int)slot.type2]), game.Board.CounterOf(slot.type2.Money()).Value.Text);
        });
    }

    [Fact]
    public void AHoldSpendsWholeLotsDownToNothingAndThePanelReopensOnTheSmallestLot()
    {
        using var game = Arrive(data => data.fire = 30_000);
        var exchange = game.Open<S2ExchangePanel>();
        game.Click(exchange.Tabs.Buttons[2]);
        game.Hold(exchange.exchangeSlots[0].exchangeButton, 1);
        Assert.Equal([0, 3000, 0, 0], Coins);
        Assert.Contains(T("C001006"), game.Texts);

        game.Acknowledge();
        game.Close(exchange);
        // The larger lot is forgotten on closing: one click trades 100 water for 10 fire, leaving
        // 2900 of 3000.
        game.Click(game.Open<S2ExchangePanel>().exchangeSlots.First(slot => slot.type1 == CAR_TYPE.WATER).exchangeButton);
        Assert.Equal([10, 2900, 0, 0], Coins);
    }
}
