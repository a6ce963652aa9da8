/*
 * Checks the skill panel: price lists, the unlocking of rows, free tutorial skills, effect texts
 * and the limits on stored levels. Tests set levels and emeralds in the player data, open the
 * panel and buy through its three groups of rows: active, passive and racing. Passive rows depend
 * on the level of an earlier one, so several tests raise earlier skills first. The guide test
 * walks the goals in order and buys what they ask for.
 */
using Goldlap.Game.Goals;
using Goldlap.Game.Skills;
using Goldlap.Game.Upgrades;
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Upgrades;

public class SkillPanelTests
{
    /// <summary>
    /// Second and last prices keep the ratio 1 : 2 : 3, as in 2, 4, 6 and 5411, 10822, 16233. The
    /// first price does not follow it, and is 0 for skills 0 and 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, 5411)]
    [InlineData(1, 2, 4, 10822)]
    [InlineData(2, 3, 6, 16233)]
    [InlineData(3, 0, 2, 5411)]
    [InlineData(5, 3, 6, 16233)]
    public void ActiveSkillsHaveThirtyPrices(int skill, long first, long second, long last)
    {
        var prices = UpgradePrices.ActiveSkill(skill);
        Assert.Equal((ActiveSkill.MaxLevel, first, second, last), (prices.Count, prices[0], prices[1], prices[^1]));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(9, 56)]
    [InlineData(17, 1190)]
    public void ACreateSkillIsBoughtTwentyTimesAtRisingPricesAndNoMore(int skill, long first)
    {
        // Puts the skills before this one at level 20, so that its row is open. For skill 0 the
        // fill has length 0 and changes nothing.
        using var game = HeadlessGame.AtBoard(data => Array.Fill(data.skillLV, 20, 0, skill));
        var row = game.Open<UISkillPanel>().passiveSkillSlots[skill];
        Data.EmeraldCnt = 1_000_000;
        // One attempt more than there are levels. Level n costs n times the first price, so twenty
        // levels cost 1 + 2 + ... + 20 = 210 times that price, and the last attempt must cost
        // nothing.
        for (var i = 0; i < 21; i++)
        {
            row.Purchase();
        }

        Assert.Equal((20, 1_000_000 - (210 * first)), (Data.skillLV[skill], Data.EmeraldCnt));
    }

    [Fact]
    public void TheSkillsThatTheTutorialAsksForAreFreeAndCompleteItsSteps()
    {
        using var game = HeadlessGame.AtBoard();
        var panel = game.Open<UISkillPanel>();
        (Data.MainTutorial[7], Data.MainTutorial[11]) = (false, false);
        game.Click(panel.racingSkillSlot.Button);
        // The racing skill completes step 7 alone; step 11 waits for the active skill.
        Assert.Equal((1, true, false), (Data.RacingSkillLV, Data.MainTutorial[7], Data.MainTutorial[11]));

        game.Click(panel.activeSkillSlots[0].Button);
        Assert.Equal((1, true), (Data.activeSkillLV[0], Data.MainTutorial[11]));
        game.Frame();
        Assert.Single(game.Shown<SkillButton>());
        Assert.Equal("Duration : 1.1s → 1.2s", panel.racingSkillSlot.Effect.Text);

        // The free first level is used up, so the same button now asks for emeralds and the level
        // stays at 1.
        game.Click(panel.activeSkillSlots[0].Button);
        Assert.Equal((1, T("C001004")), (Data.activeSkillLV[0], game.Board.AlertPopUp.AlertText));
    }

    [Fact]
    public void AnInstantSkillShowsItsCoolDownShrinking()
    {
        var skill = ActiveSkill.FirstBoard[4];
        using var game = HeadlessGame.AtBoard(data => data.activeSkillLV[4] = 2);
        var (now, next) = (skill.coolTimeBase - (2 * skill.upgradeValue), skill.coolTimeBase - (3 * skill.upgradeValue));
        Assert.Equal($"Cool-down: {now}s → {next}s", game.Open<UISkillPanel>().activeSkillSlots[4].Effect.Text);
    }

    [Fact]
    public void ALockedRowSaysWhatOpensItAndSellsNothingUntilThen()
    {
        var needed = PassiveSkillDesign.All[1].conditionLV;
        // One level short of the condition, so a single purchase of skill 0 opens the next row.
        using var game = HeadlessGame.AtBoard(data => (data.EmeraldCnt, data.skillLV[0]) = (100, needed - 1));
        var panel = game.Open<UISkillPanel>();
        panel.activeSkillSlots[2].Purchase();
        game.Click(panel.Tabs.Buttons[1]);
        panel.passiveSkillSlots[1].Purchase();
        Assert.Equal((0, 0, 100), (Data.activeSkillLV[2], Data.skillLV[1], Data.EmeraldCnt));
        Assert.Contains($"Raise Create Skill 1 to LV.{needed} first.", game.Texts);

        game.Click(panel.passiveSkillSlots[0].Button);
        game.Frame();
        game.Click(panel.passiveSkillSlots[1].Button);
        game.Frame();
        // Raising skill 0 to the needed level costs that many emeralds, and the first level of
        // skill 1 costs 2.
        Assert.Equal((1, 100 - needed - 2), (Data.skillLV[1], Data.EmeraldCnt));
        Assert.Equal("Chance: 1.0% → 2.0%", panel.passiveSkillSlots[1].Effect.Text);
    }

    [Fact]
    public void EverySkillGoalOfTheGuideFindsItsRowOpen()
    {
        using var game = HeadlessGame.AtBoard(data => (data.EmeraldCnt, data.activeSkillLV[0]) = (1_000_000, 1));
        var panel = game.Open<UISkillPanel>();
        // The order matters: a key's position is the index of its row in activeSkillSlots.
        string[] activeKeys = ["SpeedUp", "DoubleFinish", "ShadowPartner", "InfiniteCreate", "GoldCar", "Electric"];
        var rows = activeKeys.Select((key, skill) => ($"Skill_{key}", (UpgradeSlot)panel.activeSkillSlots[skill]))
            .Concat(panel.passiveSkillSlots.Select((row, skill) => ($"CreateSkill_{skill}", row)))
            .ToDictionary();
        var goals = ScNewGuideManager.GuideList.Where(goal => rows.ContainsKey(goal.Need_Key)).ToArray();
        // Without this, a change of the guide's keys would leave the loop with nothing to check
        // and the test would pass.
        Assert.NotEmpty(goals);
        foreach (var goal in goals)
        {
            while (goal.Progress < goal.Target)
            {
                // Goals are met in guide order without resetting levels, so a goal placed before
                // the one that opens its row fails here. The million emeralds keep the price from
                // being the cause.
                Assert.True(rows[goal.Need_Key].Upgrade.TryPurchase(), $"{goal.Need_Key} is still locked.");
            }
        }
    }

    [Fact]
    public void StoredLevelsAboveTheTopComeBackAsTheTop()
    {
        // Levels of 99 lie above each top. They are written by the restart and cut to 20, 30, 30
        // and 50 by the time the game continues.
        using var game = HeadlessGame.AtBoard();
        (Data.skillLV[0], Data.activeSkillLV[0], Data.RacingSkillLV, Data.carMaxLV) = (99, 99, 99, 99);
        game.Restart().Continue();
        Assert.Equal((20, 30, 30, 50), (Data.skillLV[0], Data.activeSkillLV[0], Data.RacingSkillLV, Data.carMaxLV));
        Assert.Equal("MAX", game.Open<UISkillPanel>().racingSkillSlot.Button.Price.Text);
    }
}
