/*
 * Checks that a popup shrinking away is not drawn over one that opens after it began to close.
 * GameFor brings a game to the brink of each moment, the test then makes the clicks that close one
 * popup and open the next, and a DrawOrderWatch examines each frame in between. The watch must be
 * attached before those clicks, and the game must settle before its findings are read.
 */
using Goldlap.Game.Board;
using Goldlap.Game.Tests.Online;
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Frame;

public sealed class PopUpOrderTests
{
    public enum Moment
    {
        DoubledWelcomeBack,
        DoubledWelcomeBackBySecondNetwork,
        TripledGiftOfGold,
        CoolDownResetForAnAd,
        StorePurchase,
        DailyReward,
    }

    [Theory]
    [InlineData(Moment.DoubledWelcomeBack)]
    [InlineData(Moment.DoubledWelcomeBackBySecondNetwork)]
    [InlineData(Moment.TripledGiftOfGold)]
    [InlineData(Moment.CoolDownResetForAnAd)]
    [InlineData(Moment.StorePurchase)]
    [InlineData(Moment.DailyReward)]
    public void APopUpShrinkingAwayIsNeverDrawnAcrossOneThatOpensAfterIt(Moment moment)
    {
        using var game = GameFor(moment);
        // Created after the game is prepared, so only the frames of the moment itself are judged.
        // Being declared second it is disposed first, while the game's stage still exists.
        using var watch = new DrawOrderWatch(game);
        switch (moment)
        {
            case Moment.DoubledWelcomeBack or Moment.DoubledWelcomeBackBySecondNetwork:
                game.ClickTerm("UIK_OfflineDouble");
                game.WatchAd();
                break;
            case Moment.TripledGiftOfGold:
                CarManager.Instance!.giftTruck.GoldGift();
                game.Click(game.Board.giftPopUp.getButtonWithAd);
                game.WatchAd();
                break;
            case Moment.CoolDownResetForAnAd:
                game.Click(game.Board.Skills1.initCoolTimeButton);
                game.Click(game.Board.Skills1.coolTimeInitPopUp.adResetButton);
                game.WatchAd();
                break;
            case Moment.StorePurchase:
                game.Click(game.Board.StoreButton);
                game.Settle();
                game.Click(game.Board._storePanel.repeat[0].Button);
                game.ClickTerm("UIK_Yes");
                break;
            case Moment.DailyReward:
                game.Click(game.Board._attendenceCheckPopUp.CheckButton);
                break;
        }

        // What opened last opens in full and answers its button.
        if (moment != Moment.CoolDownResetForAnAd)
        {
            game.ClickTerm("UIK_Ok");
        }

        // Lets the last popups shrink away completely, with the watch still looking on.
        game.Settle();
        Assert.True(watch.Crossings.Count == 0, string.Join('\n', watch.Crossings.Take(3)));
        // A window with any size left here would be a popup stuck halfway through closing.
        Assert.DoesNotContain(game.Shown<PopUp>(), popUp => popUp.Window.Scale.X > 0);
    }

    private static HeadlessGame GameFor(Moment moment)
    {
        void Arrange(DataManager data)
        {
            data.GiveCar(CAR_TYPE.BASIC, 2, running: true);
            (data.activeSkillLV[0], data.ActiveSkillCoolTime[0]) = (1, 200);
            // Zero makes the daily reward due; for the other moments the value stays as it was.
            data.attendCooltime = moment == Moment.DailyReward ? 0 : data.attendCooltime;
        }

        // With the first ad network disabled in the settings, the ad has to come by another route,
        // which may close and open popups in a different order.
        var game = moment == Moment.DoubledWelcomeBackBySecondNetwork
            ? OnlineGames.WithSettings("""{"firstAdNetwork": {"enabled": false}}""").Enter(DataManager.SCENE_TYPE.COMBINE, Arrange)
            : HeadlessGame.AtBoard(Arrange);
        switch (moment)
        {
            case Moment.DoubledWelcomeBack or Moment.DoubledWelcomeBackBySecondNetwork:
                game.Restart(TimeSpan.FromHours(1)).Continue();
                // A popup can be active before it takes clicks, so both are awaited; otherwise the
                // test's first click could be lost.
                game.AdvanceUntil(() => game.Board._goldPopUp is { Active: true, TakesClicks: true });
                break;
            case Moment.DailyReward:
                // No click opens the reward. It comes up as time passes on the board, for which up
                // to 31 seconds are allowed.
                game.AdvanceUntil(() => game.Board._attendenceCheckPopUp is { Active: true, TakesClicks: true }, 31);
                break;
        }

        return game;
    }
}
