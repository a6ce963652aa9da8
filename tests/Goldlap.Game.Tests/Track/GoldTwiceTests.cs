/*
 * Checks the timed gold doubling: what starts it, how long it lasts and what its button shows. A
 * use sets goldTwiceApplyTime and adds one to GoldTwiceLV, which counts uses rather than levels.
 * When the apply time runs out, goldTwiceCoolTime counts down from 300, and -1 in either field
 * means that it isn't running. Clicking the button opens the pop-up when both are idle and
 * otherwise shows a toast.
 */
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Track;

public sealed class GoldTwiceTests
{
    [Fact]
    public void TheFirstUseIsFreeAndTheNextNeedsTheCoolDownAndAnAd()
    {
        using var game = HeadlessGame.AtBoard();
        var (button, start) = (game.Board.GoldTwiceButton, game.Board._goldTwicePopUp.StartButton);
        var toast = game.Board._simpleMessageAlert;
        game.Click(button);
        // Cleared once the pop-up is open, so that the start click sees a first use and needs no
        // ad; that use sets the flag again.
        Data.MainTutorial[14] = false;
        game.Click(start);
        game.Settle();
        Assert.True(Data.MainTutorial[14]);
        Assert.Contains(P0(2), game.Texts);
        game.Click(button);
        Assert.Equal(T("C002005"), toast.Text);

        // Outlasts the 60 seconds of doubling by about 2, so the 300-second cooldown has only just
        // begun.
        game.Advance(62, Stage.LongestFrame);
        Assert.InRange(Data.goldTwiceCoolTime, 297, 300);
        Assert.Contains(P0(1), game.Texts);
        game.Click(button);
        Assert.Equal(T("C002007"), toast.Text);

        game.Advance(301, Stage.LongestFrame);
        game.Click(button);
        game.Click(start);
        // The start click alone begins nothing; the doubling waits until the ad has been watched.
        Assert.Equal(-1, Data.goldTwiceApplyTime);
        game.WatchAd();
        Assert.InRange(Data.goldTwiceApplyTime, 59, 60);
        Assert.Equal(2, Data.GoldTwiceLV);
    }

    /// <summary>
    /// The time is 60 seconds plus 10 for each full ten uses before this one: 95 uses give 60 + 90
    /// = 150. The level is one more than those tens but stops at 10, so 100 uses show Lv.10 with
    /// 10/10, and the count stays at 100. isNoAD lets the start click work without an ad.
    /// </summary>
    [Theory]
    [InlineData(9, 60, "Lv.1", "9/10", 10)]
    [InlineData(10, 70, "Lv.2", "0/10", 11)]
    [InlineData(95, 150, "Lv.10", "5/10", 96)]
    [InlineData(100, 160, "Lv.10", "10/10", 100)]
    public void EveryTenUsesLengthenIt(int uses, int seconds, string level, string progress, int usesAfter)
    {
        using var game = HeadlessGame.AtBoard(data => (data.GoldTwiceLV, data.isNoAD) = (uses, true));
        game.Click(game.Board.GoldTwiceButton);
        Assert.Contains(level, game.Texts);
        Assert.Contains(progress, game.Texts);

        game.Click(game.Board._goldTwicePopUp.StartButton);

        Assert.Equal((seconds, usesAfter), (Data.goldTwiceApplyTime, Data.GoldTwiceLV));
    }

    /// <summary>
    /// Covers the edges of both countdowns. At apply time 0 the button already shows the cooldown,
    /// 300 seconds as 05:00. A cooldown of 0 still blocks with 00:00, and only at -1 does the
    /// caption empty and the click open the pop-up, which a null toast stands for.
    /// </summary>
    [Theory]
    [InlineData(2, 300, 1, 300, "00:01", "C002005")]
    [InlineData(2, 300, 0, 300, "05:00", "C002007")]
    [InlineData(-1, 2, -1, 0, "00:00", "C002007")]
    [InlineData(-1, 2, -1, -1, "", null)]
    public void TheButtonShowsWhatItsClickAnswersToTheLastSecond(
        int apply, int cool, int untilApply, int untilCool, string caption, string? toast)
    {
        using var game = HeadlessGame.AtBoard(data => (data.goldTwiceApplyTime, data.goldTwiceCoolTime) = (apply, cool));
        var button = game.Board.GoldTwiceButton;
        game.AdvanceUntil(() => (Data.goldTwiceApplyTime, Data.goldTwiceCoolTime) == (untilApply, untilCool));
        // One more frame lets the caption catch up with the values just reached.
        game.Frame();
        Assert.Equal(caption, button.Caption.Text);

        game.Click(button);
        game.Settle();
        Assert.Equal(
            (toast is null ? "" : T(toast), toast is null),
            (game.Board._simpleMessageAlert.IsShown ? game.Board._simpleMessageAlert.Text : "", game.Board._goldTwicePopUp.IsShown));
    }
}
