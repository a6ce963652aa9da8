/*
 * Checks the gold offered for time spent away: how much it is, when the offer opens, and that it
 * is paid once however the player leaves it. Arrange puts the cars on the board, and time then
 * passes in one of two ways: LeaveFor and ReturnAfter restart the game after an absence, while
 * MinimiseFor pauses and resumes the running one. GoldBesidesLaps takes the pay of ordinary laps
 * out of the balance, so tests can step time and still compare exact sums.
 */
using Goldlap.Engine.Input;
using Goldlap.Game.Board;
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Track;

public sealed class OfflineGoldTests
{
    /// <summary>A car of 43 gold a lap earns 10 a second while the player is away.</summary>
    private const long HourOfGold = 36_000;

    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    public enum WayOut
    {
        Collect,
        BackKey,
        SkippedAd,
        SceneChange,
        /// <summary>
        /// Has no case in the switch of the test, because the restart that follows is itself this
        /// way out.
        /// </summary>
        Quit,
    }

    /// <summary>
    /// A quarter of a 43 gold lap is 10.75, cut to 10 a second. So 60 seconds give 600, 59 give
    /// nothing, and 100,000 seconds count as 10,800 and give 108,000.
    /// </summary>
    [Theory]
    [InlineData(59, 0)]
    [InlineData(60, 600)]
    [InlineData(100_000, 108_000)]
    public void AReturnOffersAQuarterOfALapASecondFromAMinuteUpToThreeHours(int secondsAway, long gold)
    {
        using var game = ReturnAfter(TimeSpan.FromSeconds(secondsAway));

        Assert.Equal(gold > 0, game.Board._goldPopUp.Active);
        // Runs in the 59-second row too, where no offer is open and nothing may be paid.
        game.Board._goldPopUp.Dismiss();
        Assert.Equal(gold, GoldBesidesLaps);
        Assert.Equal(0, Data.DiffSec);
    }

    [Theory]
    [InlineData(WayOut.Collect)]
    [InlineData(WayOut.BackKey)]
    [InlineData(WayOut.SkippedAd)]
    [InlineData(WayOut.SceneChange)]
    [InlineData(WayOut.Quit)]
    public void EveryWayOutPaysTheSingleAmountOnce(WayOut way)
    {
        using var game = ReturnAfter(Hour);
        switch (way)
        {
            case WayOut.Collect:
                game.ClickTerm("UIK_OfflineCollect");
                Assert.Contains(T("C005002", ("GOLD", N0(HourOfGold))), game.Texts);
                break;
            case WayOut.BackKey:
                game.Press(Key.Escape);
                break;
            case WayOut.SkippedAd:
                game.ClickTerm("UIK_OfflineDouble");
                // A skipped ad pays nothing and leaves the offer open, so the single amount can
                // still be collected.
                game.SkipAd();
                game.Settle();
                game.ClickTerm("UIK_OfflineCollect");
                break;
            case WayOut.SceneChange:
                Data.SceneType = DataManager.SCENE_TYPE.DOZER;
                game.AwaitScene(DataManager.SCENE_TYPE.DOZER);
                break;
        }

        // Every way but Quit ends in a crash, so the payment must already have been saved when it
        // was made. Continuing afterwards gives a second payment or a repeated offer the chance to
        // show.
        game.Restart(crash: way != WayOut.Quit).Continue();

        Assert.Equal(HourOfGold, GoldBesidesLaps);
        Assert.False(game.Board._goldPopUp.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOfferComesBackOnceAfterACrashWhileItIsOpenOrAQuitOnTheWayToIt(bool wasOpen)
    {
        // The rows interrupt at different points: ReturnAfter has the offer open on the board,
        // while LeaveFor stops short of the board and the quit comes when the scene change has
        // just been asked for.
        using var game = wasOpen ? ReturnAfter(Hour) : LeaveFor(Hour);
        if (!wasOpen)
        {
            Data.SceneType = DataManager.SCENE_TYPE.COMBINE;
        }

        game.Restart(crash: wasOpen).Continue();
        Assert.Equal(0, GoldBesidesLaps);
        game.ClickTerm("UIK_OfflineCollect");
        // Crashes right after the payment, so the sum below also fails if the gold was not saved.
        game.Restart(crash: true).Continue();

        Assert.Equal(HourOfGold, GoldBesidesLaps);
        Assert.False(game.Board._goldPopUp.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASecondAbsenceJoinsTheOfferNotYetAnsweredWhetherItIsOpenOrWaitsForAQuietMoment(bool isWaiting)
    {
        using var game = HeadlessGame.AtBoard(Arrange);
        if (isWaiting)
        {
            // Creating a car makes the board busy, so the offer has to wait for QuietSeconds
            // instead of opening at once.
            game.Click(game.Board.CreateButton);
        }

        MinimiseFor(game, Hour);
        Assert.Equal(!isWaiting, game.Board._goldPopUp.Active);
        MinimiseFor(game, Hour * 2);
        game.Advance(PopUpGate.QuietSeconds + 0.3f);

        // One hour and two hours make a single offer of 3 × 36,000 = 108,000, still unpaid at this
        // point.
        Assert.Equal((0, true), (GoldBesidesLaps, game.Texts.Contains(N0(3 * HourOfGold))));
        game.ClickTerm("UIK_OfflineCollect");
        Assert.Equal(3 * HourOfGold, GoldBesidesLaps);
        Assert.Contains(T("C005002", ("GOLD", N0(3 * HourOfGold))), game.Texts);
    }

    [Fact]
    public void AnOfferHeldBackAtAQuitIsShownAtTheNextStartInsteadOfPaidUnseen()
    {
        using var game = HeadlessGame.AtBoard(Arrange);
        game.Click(game.Board.CreateButton);
        MinimiseFor(game, Hour);
        Assert.False(game.Board._goldPopUp.Active);

        // A quit pays an offer that has been read, as WayOut.Quit shows. This one was not open
        // yet, so the quit has to keep it for the next start.
        game.Restart().Continue();
        Assert.Equal((0, true), (GoldBesidesLaps, game.Texts.Contains(N0(HourOfGold))));
        game.ClickTerm("UIK_OfflineCollect");
        Assert.Equal(HourOfGold, GoldBesidesLaps);
    }

    public enum EarlyClose
    {
        BackKey,
        Quit,
        StoreClick,
    }

    [Theory]
    [InlineData(EarlyClose.BackKey)]
    [InlineData(EarlyClose.Quit)]
    [InlineData(EarlyClose.StoreClick)]
    public void AnOfferClosedAsItGrowsInComesAgainUnpaid(EarlyClose way)
    {
        using var game = HeadlessGame.AtBoard(Arrange);
        var offer = game.Board._goldPopUp;
        MinimiseFor(game, Hour);
        game.Advance(0.1f);
        // After 0.1 seconds the offer is still growing in and counts as unread, so closing it now
        // must neither pay it nor lose it.
        Assert.False(offer.TakesClicks);

        switch (way)
        {
            case EarlyClose.Quit:
                game.Restart().Continue();
                break;
            case EarlyClose.BackKey:
                game.Press(Key.Escape);
                break;
            case EarlyClose.StoreClick:
                // The click opens the store, which the offer waits out.
                game.Click(game.Board.StoreButton.WorldPosition);
                game.Settle();
                Assert.Equal((true, false), (game.Board._storePanel.Active, game.Board._goldPopUp.Active));
                game.Press(Key.Escape);
                break;
        }

        game.Advance(PopUpGate.QuietSeconds + 0.5f);
        Assert.Equal((0, true), (GoldBesidesLaps, game.Board._goldPopUp.Active));
        game.ClickTerm("UIK_OfflineDouble");
        game.WatchAd();
        Assert.Equal(2 * HourOfGold, GoldBesidesLaps);
    }

    [Fact]
    public void AnAbsenceDuringTheDoublingAdJoinsTheOfferAndTheAdDoublesTheSum()
    {
        using var game = HeadlessGame.AtBoard(Arrange);
        MinimiseFor(game, Hour);
        game.Advance(PopUpGate.UnseenSeconds);
        game.ClickTerm("UIK_OfflineDouble");

        // The absence falls while the ad is up. Its two hours join the first one, and the ad then
        // pays 2 × 108,000 = 216,000.
        MinimiseFor(game, Hour * 2);
        Assert.Equal((0, true), (GoldBesidesLaps, game.Texts.Contains(N0(3 * HourOfGold))));
        game.WatchAd();

        Assert.Equal((2 * 3 * HourOfGold, false), (GoldBesidesLaps, game.Board._goldPopUp.Active));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDoubledAmountIsPaidInPlaceOfTheSingle(bool isNoAD)
    {
        using var game = ReturnAfter(Hour);
        Data.isNoAD = isNoAD;

        game.ClickTerm("UIK_OfflineDouble");
        // With isNoAD set, the click alone pays the doubled amount; otherwise nothing is paid
        // until the ad has been watched.
        if (!isNoAD)
        {
            Assert.Equal(0, GoldBesidesLaps);
            game.WatchAd();
        }

        Assert.Equal(2 * HourOfGold, GoldBesidesLaps);
        Assert.False(game.Board._goldPopUp.Active);
    }

    /// <summary>
    /// Takes off the counted laps at the pay of a level 2 car, the one basic car running. The
    /// result is exact only while the balance starts at zero and no bonus changes what a lap pays.
    /// </summary>
    private static long GoldBesidesLaps => Data.GoldCnt - (Data.goldEarnedCnt * Data.car[2].gold);

    /// <summary>Back on the board, once the offer has grown in and been read.</summary>
    private static HeadlessGame ReturnAfter(TimeSpan away)
    {
        var game = LeaveFor(away).Continue();
        game.Advance(PopUpGate.UnseenSeconds);
        return game;
    }

    /// <summary>
    /// Returns before Continue, so the player is not back on the board and the caller decides how
    /// to go on.
    /// </summary>
    private static HeadlessGame LeaveFor(TimeSpan away) => HeadlessGame.AtBoard(Arrange).Restart(away);

    /// <summary>
    /// The level 2 basic car earns the offer. The fire car and the level 9 car, which is given but
    /// not sent out, are there to show that they add no gold to it.
    /// </summary>
    private static void Arrange(DataManager data)
    {
        data.GiveCar(CAR_TYPE.BASIC, 2, running: true);
        data.GiveCar(CAR_TYPE.FIRE, 2, running: true);
        data.GiveCars(9);
    }

    /// <summary>
    /// Moves the host's clock between Pause and Resume without stepping a frame. The same game
    /// lives on, unlike after Restart.
    /// </summary>
    private static void MinimiseFor(HeadlessGame game, TimeSpan away)
    {
        game.Run.Pause();
        game.Host.PassTime(away);
        game.Run.Resume();
    }
}
