/*
 * Opens a rewarded ad, the leaderboards and the achievements over one board, calling their
 * managers directly instead of clicking buttons. The records set at the start give the lists
 * something to show.
 */
using Goldlap.Engine.Input;
using Goldlap.Game.Online;

namespace Goldlap.Tools.Shots;

public sealed class OnlineShots : IShotScript
{
    public void Take(Studio studio)
    {
        using var game = studio.AtBoard(data =>
        {
            (data.myCarBestNum, data.totalPlayTime, data.totalCarCombineCnt, data.totalCarCreateCnt) = (16, 45296, 12840, 13377);
            (data.bestJumpScore, data.racingMaxLv[0], data.racingMaxLv[1], data.goldUpLV) = (2310, 9, 2, 26);
            // Comes after the levels are set, so that the multiplier is worked out from them.
            data.SetGoldMultiplier();
        });

        ADManager.Instance.RewardBasedVideo(ADManager.GoldTwice);
        ShootAndClose("ad", 2);
        GPGSManager.Instance.GooglePlayGamesLeaderBoardUI();
        ShootAndClose("leaderboards", 0.3f);
        GPGSManager.Instance.GooglePlayGamesAchievementUI();
        ShootAndClose("achievements", 0.3f);

        void ShootAndClose(string name, float afterSeconds)
        {
            game.Advance(afterSeconds);
            studio.Shoot(game, name);
            // Closes the current screen, so that the next one opens over the bare board.
            game.Press(Key.Escape);
            game.Settle();
        }
    }
}
