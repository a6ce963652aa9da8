/*
 * Compares the figures on the player's information sheet with the state behind them. The first
 * test changes `Data` between two openings, and the theory holds an upgrade row against the same
 * figure on the sheet. Both find a figure through `ValueOf`, by its translated caption.
 */
using Goldlap.Engine.Input;
using Goldlap.Game.Collection;
using Goldlap.Game.Skills;
using Goldlap.Game.Upgrades;
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Collection;

public class StatisticsTests
{
    [Fact]
    public void TheSheetIsReadAfreshEachTimeItOpens()
    {
        using var game = HeadlessGame.AtBoard();
        var sheet = game.Board._myInfoPopUp;
        game.Click(game.Board.PlayerChip1);
        // With no element car owned and no racing skill learnt, both rows show a term in place of
        // a number.
        Assert.Equal((T("C025002"), T("C025024")), (ValueOf(sheet, "C025004"), ValueOf(sheet, "C025025")));
        // The sheet is closed while the values change, so the next opening has to read them again.
        game.Press(Key.Escape);

        (Data.myCarBestNum, Data.typeCar[0].bestNum, Data.typeCar[1].bestNum) = (20, 4, 4);
        (Data._goldTwiceLV, Data.attendenceCheckCnt, Data.RacingSkillLV, Data.fastGrowthLV) = (37, 29, 2, 3);
        (Data.relicCnt[7], Data.relicCnt[11], Data.activeSkillLV[5], Data.skillLV[17]) = (3, 6, 1, 9);
        game.Click(game.Board.PlayerChip1);
        // Fire and water tie at index 4 and fire is named. The shown level is the index plus one,
        // hence 5.
        Assert.Equal($"Fire 5. {Data.typeCar[0].cars[4].Name}", ValueOf(sheet, "C025004"));
        Assert.Equal("77s", ValueOf(sheet, "C025017"));
        Assert.Contains("Double Gold is at LV.4.", game.Texts);
        Assert.Contains("It lasts 1 min 30 s.", game.Texts);

        game.Click(sheet.Tabs.Buttons[1]);
        Assert.Equal("LV.2 / 1.2s", ValueOf(sheet, "C025025"));
        Assert.Equal($"LV.1 / {ActiveSkill.FirstBoard[5].applyTimeBase}s(+6)", ValueOf(sheet, "C025058"));
        Assert.Equal(("9", "5.3%"), (ValueOf(sheet, "C025061"), ValueOf(sheet, "UIK_StatsFastGrowth")));
        Assert.Contains("Calendars filled: 2. Rewards are worth 120%.", game.Texts);
    }

    /// <summary>
    /// The two places format alike values differently, such as "0.00%" in the row and "0.0%" on the
    /// sheet, so each case carries both texts.
    /// </summary>
    [Theory]
    [InlineData(Item.FastGrowth, "0.00%", 1, "UIK_StatsFastGrowth", "0.0%")]
    [InlineData(Item.AutoCombine, "12s", 0, "C025018", "12.0s")]
    [InlineData(Item.EmeraldBox, "120s", 0, "C025021", "120s")]
    public void AnItemNotBoughtYetShowsOneFigureInItsRowAndOnTheSheet(
        Item item, string row, int page, string term, string onSheet)
    {
        using var game = HeadlessGame.AtBoard(data => data.isS2Open = true);
        Assert.Equal(row, game.Open<UIItemPanel>().SlotOf(item).Effect.Text);
        game.Press(Key.Escape);
        game.Settle();

        var sheet = game.Board._myInfoPopUp;
        game.Click(game.Board.PlayerChip1);
        game.Click(sheet.Tabs.Buttons[page]);
        Assert.Equal(onSheet, ValueOf(sheet, term));
    }

    /// <summary>
    /// `Single` throws when no figure, or more than one, bears the caption, so a missing or doubled
    /// row fails the test too.
    /// </summary>
    private static string ValueOf(MyInfoPopUp sheet, string term) =>
        sheet.Descendants().OfType<Figure>().Single(figure => figure.Caption.Text == T(term)).Value.Text;
}
