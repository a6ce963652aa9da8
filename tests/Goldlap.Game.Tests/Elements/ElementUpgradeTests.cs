/*
 * Tests the upgrades of the element board: room for cars, reinforcement, active skills, create
 * nodes and cool-down nodes. Most tests arrange a balance that runs out at a chosen step, click
 * the slots, then compare levels and balances to show that a refusal took nothing. The rest check
 * the price tables, a one-time settlement, and stored levels that lie beyond the tables.
 */
using Goldlap.Game.Elements;
using Goldlap.Game.Skills;
using Goldlap.Game.Store;
using Goldlap.Game.Tests.Board;
using Goldlap.Game.Upgrades;
using Goldlap.Tools.Headless;
using static Goldlap.Game.Tests.Elements.ElementPlay;

namespace Goldlap.Game.Tests.Elements;

public sealed class ElementUpgradeTests
{
    [Fact]
    public void ThePriceTablesStartAndEndWhereTheyShould()
    {
        // The spread adds one table for each create node, which gives the last four rows of the
        // expected list.
        IReadOnlyList<long>[] tables =
        [
            ElementPrices.Lane, ElementPrices.CarCount, ElementPrices.Reinforce, ElementPrices.ActiveSkill,
            ElementPrices.CoolDownNode, .. ElementPrices.CreateNodes,
        ];
        // Each row holds the count and the first, third and last price, so a wrong step shows up
        // as well as a wrong end.
        Assert.Equal(
            [
                (10, 500, 2000, 256_000), (35, 500, 2500, 34_500), (300, 100, 190, 1_345_600), (30, 500, 1500, 15_000),
                (60, 300, 1200, 10_284_000), (200, 200, 700, 2_010_100), (200, 500, 1500, 4_020_300),
                (200, 900, 2900, 8_040_500), (200, 1500, 5500, 16_080_700),
            ],
            tables.Select(table => (table.Count, table[0], table[2], table[^1])));
    }

    [Fact]
    public void RubiesBuyRoomOnTheLaneAndOnTheBoard()
    {
        using var game = Arrive(data =>
        {
            data.GiveCar(CAR_TYPE.FIRE, 1);
            // Two purchases at 500 leave 499, one short of a third.
            data.RubyCnt = 1499;
        });
        var items = game.Open<S2ItemPanel>();
        Assert.Equal(("1 car → 2 cars", "4 cars → 5 cars"), (items.LaneSlots[0].Effect.Text, items.CarCountSlot.Effect.Text));
        game.Click(items.CarCountSlot.Button);
        game.Click(items.LaneSlots[0].Button);
        game.Click(items.LaneSlots[1].Button);
        Assert.Contains(T("C001002"), game.Texts);
        Assert.Equal((499L, 5, 0), (Data.RubyCnt, Data.TypeCarMax, Data.typeCar[1].trackCarMaxLv));

        game.ClickTerm("UIK_No");
        game.Close(items);
        game.UpOrDown();
        // The lane holds both cars, which shows that the room bought is really used.
        Assert.Equal(2, Data.typeCar[0].trackCarCnt);
    }

    /// <summary>
    /// -1 stands for the board's own room, other values for a lane. 499 is one ruby below the first
    /// price of 500.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void RoomShortOfRubiesOffersTheStore(int lane)
    {
        using var game = Arrive(data => data.RubyCnt = 499);
        var items = game.Open<S2ItemPanel>();
        game.Click(lane < 0 ? items.CarCountSlot.Button : items.LaneSlots[lane].Button);
        Assert.Equal(T("C001002"), game.Board.AlertPopUp.AlertText);

        game.ClickTerm("UIK_Yes");
        game.Settle();
        Assert.True(game.Find<StorePanel>().IsShown);
        // `Math.Max` keeps the index valid for the -1 case, where lane 0 is checked instead.
        Assert.Equal((499L, 4, 0), (Data.RubyCnt, Data.TypeCarMax, Data.typeCar[Math.Max(lane, 0)].trackCarMaxLv));
    }

    [Fact]
    public void RoomBoughtAtTheOldPricesIsSettledAtTheFirstVisitOnly()
    {
        using var game = Arrive(data => (data.typeCarMaxLv, data.RubyCnt) = (6, 0));
        game.Open<S2ItemPanel>();
        game.Acknowledge();
        // A second visit after a restart: another settlement would raise the balance again or show
        // an alert.
        game.Restart().Enter(DataManager.SCENE_TYPE.COMBINE).ShowElementBoard();
        game.Open<S2ItemPanel>();
        // 18,000 is the sum of the first six car-count prices, 500 up to 5500. The player gets
        // back the difference from the 31,500 of the old prices, 13,500.
        Assert.Equal((31_500L - 18_000, false), (Data.RubyCnt, game.Board.AlertPopUp.Active));
    }

    [Fact]
    public void AHeldReinforceSpeedsUpItsOwnElementUntilItsCoinsRunOut()
    {
        using var game = Arrive(data => data.GiveMoney(500));
        // Speeds before the purchase, as the base for both comparisons.
        var (fire, water) = (Data.TypeCarSpeed(0, CAR_TYPE.FIRE), Data.TypeCarSpeed(0, CAR_TYPE.WATER));
        var slot = game.Open<S2ReinforcePanel>().reinforceSlots[(int)CAR_TYPE.WATER];
        game.Hold(slot.Button, 1);

        // Three levels cost 420 of the 500 coins, and the 80 left do not pay for a fourth. At 0.3%
        // a level, water gains 0.9%.
        Assert.Equal([500, 500 - 100 - 130 - 190, 500, 500], Coins);
        Assert.Equal(("Speed +0.9%", fire), (slot.Effect.Text, Data.TypeCarSpeed(0, CAR_TYPE.FIRE)));
        Assert.Equal(water * 1.009, Data.TypeCarSpeed(0, CAR_TYPE.WATER), 4);
        Assert.Contains(T("C001006"), game.Texts);
    }

    [Fact]
    public void ASkillIsRefusedWithoutEmeraldsAndItsThirdLevelOpensTheNext()
    {
        // Exactly the price of three levels, so the second skill is unlocked with nothing left to
        // pay for it.
        using var game = Arrive(data => data.EmeraldCnt = 500 + 1000 + 1500);
        var slots = game.Open<S2SkillPanel>().activeSkillSlots;
        for (var level = 0; level < 3; level++)
        {
            // Checked at levels 0, 1 and 2, before each click, so the lock must hold until the
            // third level is bought.
            Assert.False(slots[1].Button.Interactable);
            game.Click(slots[0].Button);
            game.Frame();
        }

        game.Click(slots[1].Button);
        Assert.Contains(T("S2_SkillEmeraldsShort"), game.Texts);
        Assert.Equal([3, 0, 0], Data.typeCarActiveSkillLV);
        Assert.Equal([true, false, false], game.Board.Skills2.Buttons.Select(button => button.IsShown));

        Data.SetLanguage(DataManager.SystemLanguage.Korean);
        Assert.Equal("재화가 부족합니다.", T("S2_SkillEmeraldsShort"));
    }

    [Fact]
    public void ACreateNodeTakesAllFourCoinsOrNoneAndIsSavedAtOnce()
    {
        // The index is the current level, so this is the price of going from 9 to 10.
        var price = ElementPrices.CreateNodes[0][9];
        using var game = Arrive(data =>
        {
            // All four coins get the price first; electric is then set one lower, so that a single
            // coin falls short.
            data.GiveMoney(price);
            (data.S2CreateSkill[0], data.electric) = (9, price - 1);
        });
        var skills = game.Open<S2SkillPanel>();
        game.Click(skills.Tabs.Buttons[1]);
        game.Click(skills.CreateNodes[0].Button);
        Assert.Equal([price, price, price, price - 1], Coins);
        Assert.Equal("Chance: 0.9% → 1.0%", skills.CreateNodes[0].Effect.Text);
        Assert.True(skills.CreateNodes[1].slotLock.IsShown);

        game.Acknowledge();
        // The missing coin makes the same click succeed, which empties all four balances and opens
        // the second node at level 10.
        Data.electric++;
        game.Click(skills.CreateNodes[0].Button);
        game.Frame();
        Assert.Equal([true, true, false, false], skills.CreateNodes.Select(node => node.Button.Interactable));

        // Nothing but a frame passes between the purchase and the crash, so the result rests on an
        // immediate save.
        game.Restart(crash: true);
        Assert.Equal([10, 0, 0, 0], Data.S2CreateSkill);
        Assert.Equal([0, 0, 0, 0], Coins);
    }

    [Fact]
    public void EachCoolDownNodeShortensTheSkillThatItShows()
    {
        using var game = Arrive(data =>
        {
            data.GiveMoney(1_000_000);
            Array.Fill(data.activeSkillLV, 1);
        });
        // `Arrive` ends on the element board, but these skills belong to the first one.
        game.SwitchBoard();
        var panel = game.Open<UISkillPanel>();
        foreach (var (skill, node) in game.Board.CoolDownNodes.Index())
        {
            // Gives each node a level of its own: one for the first, two for the second and so on.
            // A node wired to the wrong skill would then shorten it by the wrong amount.
            for (var level = 0; level <= skill; level++)
            {
                game.Click(node.Button);
            }
        }

        game.Close(panel);
        Assert.All(ActiveSkill.FirstBoard, (design, skill) =>
        {
            // Using the skill starts its cool-down, which must be the design time for level 1 less
            // 1 for each node level.
            ActiveSkillManager.Instance!.OnMyButtonClick(skill);
            Assert.Equal(design.CoolTime(1) - (skill + 1), Data.ActiveSkillCoolTime[skill]);
        });
    }

    [Fact]
    public void StoredLevelsPastTheTablesLoadAsTheTopWhereEveryPurchaseRefusesByItself()
    {
        // Beyond the longest price table, which has 300 entries.
        const int TooHigh = 999;
        using var game = Arrive(data =>
        {
            // With the largest possible balance no purchase can fail for lack of money, and any
            // charge would show.
            data.GiveMoney(long.MaxValue);
            Array.ForEach([data.S2ReinforceLevel, data.S2CreateSkill, data.typeCarActiveSkillLV], lv => Array.Fill(lv, TooHigh));
            Array.ForEach(data.typeCar, element => element.trackCarMaxLv = TooHigh);
            data.S2UpSpeedUp = data.S2UpDoubleFinish = data.S2UpShadowCar = data.typeCarMaxLv = TooHigh;
            data.S2UpAutoCreate = data.S2UpGoldCar = data.S2UpAutoCombine = TooHigh;
        });
        // The levels are stored too high and must be cut to the top while loading, hence the
        // restart before any slot is read.
        var board = game.Restart().Continue().Board;
        UpgradeSlot[] slots =
        [
            board.S2ItemPanel.CarCountSlot, .. board.S2ItemPanel.LaneSlots, .. board.S2ReinforcePanel.reinforceSlots,
            .. board.S2SkillPanel.activeSkillSlots, .. board.S2SkillPanel.CreateNodes, .. board.CoolDownNodes,
        ];
        Assert.All(slots, slot =>
        {
            // Called directly, so the refusal must come from the purchase itself and not from a
            // disabled button.
            slot.Purchase();
            Assert.Equal(slot.Upgrade.MaxLevel, slot.Upgrade.Level());
        });
        Assert.All([.. Coins, Data.RubyCnt, Data.EmeraldCnt], balance => Assert.Equal(long.MaxValue, balance));
    }
}
