/*
 * Follows one board through the doubled gold offer, the purchase of a rail, and the gold earned
 * while the game was away. All steps run on the same game, so popups must be closed before the
 * next step, and the gold and levels set at the start must last to the end. Absences are made by
 * pausing the game, moving the host's clock on and resuming.
 */
using Goldlap.Engine.Input;
using Goldlap.Game.Board;
using Goldlap.Tools.Headless;

namespace Goldlap.Tools.Shots;

public sealed class TrackShots : IShotScript
{
    public void Take(Studio studio)
    {
        using var game = studio.AtBoard(data =>
        {
            data.GiveCars(11, 9, 8, 6, 4, 4, 2, 1);
            data.GiveMoney(1500);
            (data.practiceCarMax, data.GoldTwiceLV, data.racingMaxLv[0], data.racingMaxLv[1]) = (4, 23, 9, 9);
        });
        var board = game.Board;
        game.Click(board.upAndDownButton);
        game.Click(board.GoldTwiceButton);
        game.Advance(0.7f);
        studio.Shoot(game, "gold-twice-offer");

        game.Click(board._goldTwicePopUp.StartButton);
        game.WatchAd();
        // Waits for the delay panel to go and for a gold text to be on screen, since the picture
        // needs both.
        game.AdvanceUntil(() => !board.skillDelayPanel.Active && game.Shown<UIGoldText>().Any());
        game.Advance(0.3f);
        studio.Shoot(game, "gold-twice");

        game.Click(board.RailButton);
        game.Settle();
        studio.Shoot(game, "rails");

        game.Click(board.railPanel.slots[1].button);
        game.ClickTerm("UIK_Yes");
        game.Advance(2.2f);
        studio.Shoot(game, "rail-beach");

        game.Run.Pause();
        game.Host.PassTime(TimeSpan.FromHours(1));
        game.Run.Resume();
        game.Advance(0.7f);
        studio.Shoot(game, "offline-gold");
        // The first Escape takes the offer and leads to the notice of the sum paid; the second,
        // after the picture, closes that notice.
        game.Press(Key.Escape);
        game.Settle();
        studio.Shoot(game, "offline-gold-paid");
        game.Press(Key.Escape);
        game.Settle();

        // Two absences one after the other, the first offer held back by a click on the gold counter: one offer for the sum
        // of both.
        game.Click(new Vector2(200, 60));
        MinimiseFor(game, TimeSpan.FromHours(1));
        MinimiseFor(game, TimeSpan.FromMinutes(30));
        // The offer appears only after a quiet time without input, so the wait is QuietSeconds
        // plus 0.7 seconds for it to grow in. It covers one hour and 30 minutes together.
        game.Advance(PopUpGate.QuietSeconds + 0.7f);
        studio.Shoot(game, "offline-gold-joined");
        game.Press(Key.Escape);
        game.Settle();
        game.Press(Key.Escape);

        // The doubled offer: the ad shrinks away, and only then does the notice of the sum grow in.
        MinimiseFor(game, TimeSpan.FromHours(3));
        game.Advance(PopUpGate.QuietSeconds + 0.7f);
        game.ClickTerm("UIK_OfflineDouble");
        game.WatchAd();
        game.Advance(0.1f);
        studio.Shoot(game, "offline-gold-doubled-ad-closing");
        // Now 0.4 seconds after the ad, when the notice is opening.
        game.Advance(0.3f);
        studio.Shoot(game, "offline-gold-doubled-notice-opening");
        game.Settle();
        studio.Shoot(game, "offline-gold-doubled-paid");
    }

    /// <summary>
    /// The clock must move between Pause and Resume to count as an absence. No frame runs here, so
    /// the caller has to advance the game before an offer can show.
    /// </summary>
    private static void MinimiseFor(HeadlessGame game, TimeSpan away)
    {
        game.Run.Pause();
        game.Host.PassTime(away);
        game.Run.Resume();
    }
}
