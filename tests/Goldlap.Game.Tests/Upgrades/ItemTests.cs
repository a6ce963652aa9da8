/*
 * Checks the item panel: prices, effects and top levels, what happens when money is short, and the
 * items that act on their own. A test sets balances in the player data, opens the panel and finds
 * a row with SlotOf. It then buys either by a click, as a player would, or by calling Purchase on
 * the row, which also works when the button is disabled. Labels are read after a frame has been
 * stepped, since a purchase alone may not have redrawn them.
 */
using Goldlap.Game.Skills;
using Goldlap.Game.Upgrades;
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Upgrades;

public class ItemTests
{
    /// <summary>
    /// Each row gives the top level, the prices of the first and last level, and the effect text at
    /// level 0, at level 1 and at the top. CarMax starts at 8 cars and gains one a level, so level
    /// 50 reads 58.
    /// </summary>
    [Theory]
    [InlineData(Item.CarMax, 50, 50, 2500, "8 cars → 9 cars", "9 cars → 10 cars", "58 cars")]
    [InlineData(Item.CreateTime, 30, 50, 1500, "5.0s → 4.9s", "4.9s → 4.8s", "2.0s")]
    [InlineData(Item.CreateMax, 30, 50, 1500, "8 cars → 9 cars", "9 cars → 10 cars", "38 cars")]
    [InlineData(Item.TrackCarMax, 7, 0, 6400, "3 cars", "4 cars → 5 cars", "10 cars")]
    [InlineData(Item.GoldUp, 750, 10, 7500, "0%", "1% -> 2%", "750%")]
    [InlineData(Item.FastGrowth, 750, 10, 7500, "0.00%", "5.10% → 5.20%", "80.00%")]
    [InlineData(Item.DoubleEmerald, 750, 10, 7500, "5.00%", "5.10% → 5.20%", "80.00%")]
    public void AnItemIsBoughtLevelByLevelUpToItsTopAndNoFurther(
        Item item, int top, long firstPrice, long lastPrice, string atStart, string atFirst, string atTop)
    {
        const long Money = 10_000_000;
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.GiveMoney(Money);
            data.isS2Open = true;
        });
        var slot = game.Open<UIItemPanel>().SlotOf(item);
        // An element item takes several currencies, and following the last of them is enough here
        // because GiveMoney fills the balances alike.
        var (upgrade, currency) = (slot.Upgrade, slot.Upgrade.Currencies[^1]);
        Assert.Equal(atStart, slot.Effect.Text);

        game.Click(slot.Button);
        game.Frame();
        Assert.Equal(("LV.1", atFirst, Money - firstPrice), (slot.Level.Text, slot.Effect.Text, Data.Balance(currency)));

        // Level 1 is already bought, so this adds top - 2 levels and stops one short of the top.
        // For a top of 50 that is 48 purchases, ending at level 49.
        for (var level = 1; level < top - 1; level++)
        {
            slot.Purchase();
        }

        // Taken before the last level is bought. The second Purchase below must change neither the
        // level nor this balance.
        var left = Data.Balance(currency) - lastPrice;
        slot.Purchase();
        slot.Purchase();
        game.Frame();
        Assert.Equal((top, left), (upgrade.Level(), Data.Balance(currency)));
        Assert.Equal((atTop, "MAX", false), (slot.Effect.Text, slot.Button.Price.Text, slot.Button.Interactable));
    }

    [Fact]
    public void ExactlyThePriceBuysAndOneRubyLessOffersTheStore()
    {
        // The first level costs 50 and leaves 99, one short of the 100 that the second costs.
        using var game = HeadlessGame.AtBoard(data => data.RubyCnt = 149);
        var panel = game.Open<UIItemPanel>();
        game.Click(panel.SlotOf(Item.CarMax).Button);
        game.Click(panel.SlotOf(Item.CarMax).Button);
        Assert.Equal((T("C001002"), 99, 9), (game.Board.AlertPopUp.AlertText, Data.RubyCnt, Data.myCarMax));

        game.ClickTerm("UIK_No");
        Data.RubyCnt = 100;
        game.Click(panel.SlotOf(Item.CarMax).Button);
        Assert.Equal(("0", 10), (game.Board.CounterOf(Currency.Ruby).Value.Text, Data.myCarMax));
    }

    [Fact]
    public void TheFreeTrackPlaceCompletesItsTutorialStep()
    {
        using var game = HeadlessGame.AtBoard();
        // The first level of this item costs nothing, so the purchase works without any rubies;
        // the next one costs 200.
        var slot = game.Open<UIItemPanel>().SlotOf(Item.TrackCarMax);
        Data.MainTutorial[5] = false;
        game.Click(slot.Button);
        game.Frame();
        Assert.Equal((4, true, "200"), (Data.practiceCarMax, Data.MainTutorial[5], slot.Button.Price.Text));
    }

    [Fact]
    public void OnlyTheFirstLevelOfAnAutomaticItemSwitchesItOn()
    {
        using var game = HeadlessGame.AtBoard(data => data.RubyCnt = 100);
        var panel = game.Open<UIItemPanel>();
        game.Click(panel.SlotOf(Item.AutoCombine).Button);
        game.Click(panel.SlotOf(Item.AutoCreate).Button);
        Assert.True(Data.isAutoCombineOn && Data.isAutoCreateOn);

        // Stands for a player who has switched merging off. The second level must be paid for
        // without switching it on again.
        Data.isAutoCombineOn = false;
        game.Click(panel.SlotOf(Item.AutoCombine).Button);
        Assert.Equal((2, false, 60), (Data.autoCombineLV, Data.isAutoCombineOn, Data.RubyCnt));
    }

    [Fact]
    public void ANewBoxPaysAtOnceAndANewAutoMergeMergesWithinItsPeriod()
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.GiveCars(0, 0, 5);
            data.RubyCnt = 30;
        });
        var panel = game.Open<UIItemPanel>();
        foreach (var item in (Item[])[Item.AutoCombine, Item.EmeraldBox, Item.RubyBox])
        {
            game.Click(panel.SlotOf(item).Button);
        }

        game.Settle();
        // The three purchases use up all 30 rubies, so the one ruby and one emerald found here are
        // the first payments of the two boxes.
        Assert.Equal((1, 1), (Data.RubyCnt, Data.EmeraldCnt));
        // The two level 0 cars merge into one, which leaves two cars. The limit is one period of
        // the first level plus two seconds of slack.
        game.AdvanceUntil(() => Data.myCarCnt == 2, TimerItem.AutoCombine.Period(1) + 2);
    }

    [Fact]
    public void ElementItemsComeWithSeasonTwoAndTakeAllFourCurrenciesOrNone()
    {
        using var game = HeadlessGame.AtBoard(data =>
            (data.fire, data.water, data.ground, data.electric) = (1000, 1000, 1000, 9));
        var slot = game.Open<UIItemPanel>().SlotOf(Item.GoldUp);
        var badge = game.Shown<Game.Board.MenuButton>().Single(button => button.Panel is UIItemPanel).Badge;
        Assert.False(slot.IsShown || badge.Active);

        Data.isS2Open = true;
        game.Frame();
        game.Click(slot.Button);
        // Electric is at 9, one short of the price of 10. Fire still holds 1000, so all four
        // balances are checked before any is charged.
        Assert.Equal((T("C001006"), 1000, 0, true), (game.Board.AlertPopUp.AlertText, Data.fire, Data.goldUpLV, badge.Active));

        game.ClickTerm("UIK_Ok");
        Data.electric = 10;
        game.Click(slot.Button);
        game.Frame();
        Assert.Equal((990, 990, 990, 0), (Data.fire, Data.water, Data.ground, Data.electric));
        Assert.Equal((1.01f, false), (Data.GoldMultiplier, badge.Active));
    }
}
