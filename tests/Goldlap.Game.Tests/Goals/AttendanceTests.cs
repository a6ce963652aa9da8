/*
 * Drives the daily check card on a headless board with real clicks and simulated time, then
 * compares the rubies in the shared Data with the texts on screen. A scenario first writes the
 * check count and the cooldown into the save, then opens the card or waits for it to come. The
 * last scenario goes offline, where the click must be refused.
 */
using Goldlap.Game.Board;
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Goals;

public sealed class AttendanceTests
{
    [Theory]
    [InlineData(1, 50, 1, "1/15", "100%")]
    [InlineData(15, 330, 15, "0/15", "110%")]
    [InlineData(16, 55, 1, "1/15", "110%")]
    [InlineData(30, 360, 15, "0/15", "120%")]
    [InlineData(166, 104, 1, "1/15", "210%")]
    public void ACheckPaysItsDayWithTheBonusOfItsCycleAndOnlyOnce(int check, int rubies, int marks, string day, string bonus)
    {
        // The stored count starts two below the check that the click will make. Check 16 starts
        // from 14 and shows day 1/15 at 110%, so it pays 50 × 1.1 = 55.
        using var game = HeadlessGame.AtBoard(data => (data.attendenceCheckCnt, data.attendCooltime) = (check - 2, 0));
        var popUp = game.Board._attendenceCheckPopUp;
        popUp.Show();
        game.Click(popUp.CheckButton);
        // A second click must change neither the rubies nor the marks.
        game.Click(popUp.CheckButton);

        Assert.Equal((rubies, marks), (Data.RubyCnt, popUp.MarksShown));
        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { day, bonus, T("C023012") });
    }

    [Fact]
    public void TheCardComesByItselfWhenACheckIsDueAndClosingItMakesTheCheck()
    {
        using var game = HeadlessGame.AtBoard(data =>
            (data.activeSkillCoolTimeInitLV, data.isDozerReset, data.attendCooltime) = (3, false, 20));
        var popUp = game.Board._attendenceCheckPopUp;
        // The cooldown starts at 20, so the card has to appear within the limit of 31 without
        // being opened by the test.
        game.AdvanceUntil(() => popUp.Active, 31);
        game.Advance(PopUpGate.UnseenSeconds);

        game.Click(popUp.Sheet.CloseButton!);
        Assert.Equal((50, 0, true), (Data.RubyCnt, Data.activeSkillCoolTimeInitLV, Data.IsDozerReset));
        game.ClickTerm("UIK_Ok");
        game.Advance(31, 0.1f);

        Assert.Empty(game.Shown<PopUp>());
        // The claim must also have reached the backup, not just the running state.
        Assert.Equal(50, (int?)game.Backup("GOODS/RUBY"));
    }

    [Fact]
    public void OfflineNoCheckIsMadeAndTheCardClosesAndStaysAway()
    {
        using var game = HeadlessGame.AtBoard(data => data.attendCooltime = 0);
        game.IsOnline = false;
        var popUp = game.Board._attendenceCheckPopUp;
        popUp.Show();
        game.Click(popUp.CheckButton);
        Assert.StartsWith(T("C023011"), game.Board._simpleMessageAlert.Text, StringComparison.Ordinal);

        game.Click(popUp.Sheet.CloseButton!);
        game.Advance(31, 0.1f);
        Assert.Equal((0, false), (Data.RubyCnt, popUp.Active));
    }
}
