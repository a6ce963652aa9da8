using Goldlap.Engine.Input;
using Goldlap.Game.Online;
using Goldlap.Game.Online.Games;
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Online;

public sealed class GPGSManagerTests
{
    [Fact]
    public void TheLeaderboardsShowTheBestThatWasEverReported()
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            (data.totalPlayTime, data.totalCarCombineCnt, data.totalCarCreateCnt, data.bestJumpScore) = (3725, 1200, 1300, 450);
            (data.racingMaxLv[0], data.racingMaxLv[1], data.myCarBestNum, data.goldUpLV) = (9, 2, 14, 6);
            data.SetGoldMultiplier();
        });
        GPGSManager.Instance.GooglePlayGamesLeaderBoardUI();
        Data.LoadDelete();
        game.Restart(crash: true).Enter(DataManager.SCENE_TYPE.COMBINE);

        GPGSManager.Instance.GooglePlayGamesLeaderBoardUI();

        var texts = game.Find<ProfilePopUp>().Descendants().OfType<Label>().Select(label => label.Text);
        Assert.Equal(["1:02:05", "1,200", "1,300", "450", "13", "LV.15", "106%"], texts.Where(text => text.Any(char.IsDigit)));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(13, 2)]
    [InlineData(14, 3)]
    [InlineData(24, 5)]
    public void AchievementsFollowTheBestCar(int bestNum, int earned)
    {
        using var game = HeadlessGame.AtBoard(data => data.myCarBestNum = bestNum);

        GPGSManager.Instance.GooglePlayGamesAchievementUI();

        Assert.Equal(
            earned, game.Find<ProfilePopUp>().Descendants().OfType<Icon>().Count(icon => icon.Art?.Name == "icons/trophy"));
    }

    [Theory]
    [InlineData(77, "UIK_Yes")]
    [InlineData(5, "UIK_No", "UIK_Yes")]
    [InlineData(5, "UIK_No", "UIK_No")]
    public void ASignInDuringPlayOffersThatAccountsProgressBeforeAnythingCanOverwriteIt(
        int rubies, params string[] answers)
    {
        var record = OnlineGames.RecordOf(data => data.RubyCnt = 77);
        using var game = OnlineGames.WithSettings("""{"gamesService": {"enabled": false, "playerId": "p"}}""");
        game.Enter(DataManager.SCENE_TYPE.COMBINE, data => data.RubyCnt = 5);
        game.PutInCloud("User/GOOGLE/p", "theirs");
        game.PutInCloud("GameData/theirs", record);
        game.GamesService.Enabled = true;

        GPGSManager.Instance.GooglePlayGamesAchievementUI();
        game.Settle();
        game.Press(Key.Escape);
        FBManager.Instance.SaveData();
        Assert.True(game.Says("S001003"));
        Array.ForEach(answers, game.ClickTerm);
        game.Advance(2);
        FBManager.Instance.SaveData();
        game.Frame();

        Assert.Equal(rubies, Data.RubyCnt);
        Assert.Equal(rubies, (int?)game.Backup("GOODS/RUBY"));
        Assert.Equal(77, (int?)game.InCloud("GameData/theirs/GOODS/RUBY"));
    }
}
