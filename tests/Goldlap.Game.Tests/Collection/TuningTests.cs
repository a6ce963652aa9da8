/*
 * Tests the two tabs of the tuning panel: reinforcement, bought with gold for one car level, and
 * the special ability, rolled for rubies. `AtTuning` reaches the panel through the minicar book
 * and hands back both the game and the panel. The tests then buy or get refused, and read the
 * outcome from `Data`, the slot labels and the alert.
 */
using Goldlap.Game.Collection;
using Goldlap.Game.Track;
using Goldlap.Game.Upgrades;
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Collection;

public class TuningTests
{
    [Fact]
    public void ReinforceStartsFreeAndSpeedsUpThatLevelsLapsAlone()
    {
        using var game = AtTuning(out var panel, data => data._rfSpeedLV[1] = 99);
        var (first, second) = (panel._rfPanel._slots[0], panel._rfPanel._slots[1]);
        game.Click(first.Button);
        // The first click was free and reached level 1, worth 0.5%. The second needs gold, so it
        // raises the alert and the row still offers the step to 1%.
        game.Click(first.Button);
        Assert.Equal(("Speed: 0.5% -> 1%", T("UIK_ReinforceGoldShort")), (first.Effect.Text, game.Board.AlertPopUp.AlertText));

        game.ClickTerm("UIK_Ok");
        Data.GoldCnt = 5000;
        game.Click(second.Button);
        // Level 99 to 100 costs 990, leaving 4010. This direct call comes at the top level and
        // must take nothing more.
        second.Purchase();
        game.Frame();
        Assert.Equal((4010, "LV.100", "Speed: 50%"), (Data.GoldCnt, second.Level.Text, second.Effect.Text));
        // A hundred levels at 0.5% make 50%, so 3.06 becomes 4.59. Level 2 keeps its 3.12, and the
        // racing speed still starts from the plain 3.06.
        Assert.Equal(3.06f * 1.5f, Data.CarSpeed(1), 0.001f);
        Assert.Equal(3.12f, Data.CarSpeed(2), 0.001f);
        Assert.Equal(3.06f * DataManager.RACING_SPEED_FACTOR, Data.RacingCarSpeed(1), 0.001f);
    }

    [Fact]
    public void ARollRaisesLapSpeedAndLapGoldAndOutlastsARestart()
    {
        // The rubies cover exactly one roll, so a balance of 0 shows that it was charged once.
        using var game = AtTuning(out var panel, data => (data.RubyCnt, data.myCarBestNum) = (UpgradePrices.SpecialAbility, 9));
        game.Click(panel.Tabs.Buttons[1]);
        game.Click(panel._saPanel._slots[9].Button);
        game.ClickTerm("UIK_Yes");
        var ability = SpecialAbility.Of(9);

        game.Restart().Continue();
        Assert.Equal((0, false, ability), (Data.RubyCnt, ability.IsNone, SpecialAbility.Of(9)));
        Assert.Equal(Data.CarSpeedBasic(9) * (1 + ability.Speed), Data.CarSpeed(9), 0.001f);
        // The rolled gold share varies, so a fixed 10% is set on level 0 to give a lap a known
        // payout of 11.
        Data.SetGoldAbility(0, 0.1f);
        Assert.Equal(11, FinishLine.LapGold(0));
    }

    [Theory]
    [InlineData(false, 1000, "UIK_AbilityOffline")]
    [InlineData(true, 1, "UIK_AbilityRubyShort")]
    public void ARefusedRollTakesNothing(bool isOnline, long rubies, string term)
    {
        using var game = AtTuning(out var panel, data => data.RubyCnt = rubies);
        game.IsOnline = isOnline;
        game.Click(panel.Tabs.Buttons[1]);
        game.Click(panel._saPanel._slots[0].Button);
        Assert.Equal((T(term), rubies, true), (game.Board.AlertPopUp.AlertText, Data.RubyCnt, SpecialAbility.Of(0).IsNone));
    }

    [Fact]
    public void RollsCoverTheirRangesAndTheBestSpeedGetsTheTopTier()
    {
        using var game = HeadlessGame.AtBoard();
        // The sample is random: 500 rolls are enough to expect both ends of each range, once
        // rounded to whole percents.
        var rolls = Enumerable.Range(0, 500).Select(_ => SpecialAbility.Roll()).ToArray();
        var (slowest, fastest) = (rolls.MinBy(roll => roll.Speed), rolls.MaxBy(roll => roll.Speed));
        Assert.Equal(("5%", null), (P0(slowest.Speed), slowest.SpeedColour));
        Assert.Equal(("20%", Theme.Ruby), (P0(fastest.Speed), fastest.SpeedColour));
        Assert.Equal(("0%", "14%"), (P0(rolls.Min(roll => roll.Gold)), P0(rolls.Max(roll => roll.Gold))));
    }

    [Fact]
    public void RowsAppearAsLevelsAreReachedAndTheCrossLeadsBackToTheBook()
    {
        using var game = AtTuning(out var panel);
        // Levels count from 0, so a best level of 4 means five rows, added while the panel is
        // open.
        Data.MyCarBestNum = 4;
        game.Frame();
        Assert.Equal(5, panel._rfPanel._slots.Count);

        game.Click(panel.Sheet.CloseButton!);
        Assert.Equal((false, true), (panel.Active, game.Board.MinicarPanel.Active));
    }

    private static HeadlessGame AtTuning(out RFSAPanel panel, Action<DataManager>? arrange = null)
    {
        var game = HeadlessGame.AtBoard(data =>
        {
            data.GiveCars(1);
            // Runs after the default car is given, so a test's own values win.
            arrange?.Invoke(data);
        });
        game.Click(game.Open<MinicarPanel>().ReinforceButton);
        game.Settle();
        panel = game.Board.RFSAPanel;
        return game;
    }
}
