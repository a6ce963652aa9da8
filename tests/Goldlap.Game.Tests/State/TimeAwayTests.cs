using Goldlap.Tools.Headless;
using static Goldlap.Game.State.DataManager;

namespace Goldlap.Game.Tests.State;

public sealed class TimeAwayTests
{
    [Fact]
    public void AnAbsenceCountsOnceCappedForAllButTheDailyRewardAndSparesRunningSkills()
    {
        using var game = new HeadlessGame();
        (Data.attendCooltime, Data.freeRubyCoolTime, Data.carCreateCnt, Data.rubyBoxLV) = (72000, 20000, 0, 1);
        (Data.ActiveSkillCoolTime[0], Data.ActiveSkillCoolTime[1], Data.ActiveSkillApplyTime[1]) = (11000, 500, 9);
        Data.MarkTimeOfLeaving();

        game.Restart(away: TimeSpan.FromHours(5));
        Data.SceneType = SCENE_TYPE.COMBINE;
        Data.SetCooltime();

        Assert.Equal((54000, 9200, 8, 10800), (Data.attendCooltime, Data.freeRubyCoolTime, Data.carCreateCnt, Data.DiffSec));
        Assert.Equal((200, 500, 9), (Data.ActiveSkillCoolTime[0], Data.ActiveSkillCoolTime[1], Data.ActiveSkillApplyTime[1]));
        Assert.Equal((10800f, 0f), (Data.rubyBoxCoolTime, Data.emeBoxCoolTime));
    }

    [Fact]
    public void TheWayFromTheLogoToTheStartScreenDoesNotUseTheAbsenceUp()
    {
        using var game = new HeadlessGame();
        Data.MarkTimeOfLeaving();
        game.Restart(away: TimeSpan.FromSeconds(500)).Continue(SCENE_TYPE.START).Restart();

        Data.SceneType = SCENE_TYPE.COMBINE;

        Assert.Equal(500, Data.DiffSec);
    }

    [Fact]
    public void AGameClosedWhileMinimisedHasBeenAwaySinceItWasMinimised()
    {
        using var game = HeadlessGame.AtBoard();
        game.Run.Pause();
        game.Host.PassTime(TimeSpan.FromSeconds(700));
        game.Restart(away: TimeSpan.FromSeconds(300));

        Data.SceneType = SCENE_TYPE.COMBINE;

        Assert.Equal(1000, Data.DiffSec);
    }

    [Fact]
    public void ATimeOfLeavingInTheFutureChangesNothing()
    {
        using var game = new HeadlessGame();
        Data.freeRubyCoolTime = 100;
        Data.MarkTimeOfLeaving();
        game.Restart(away: TimeSpan.FromHours(-1));

        Data.SceneType = SCENE_TYPE.COMBINE;

        Assert.Equal((100, 0), (Data.freeRubyCoolTime, Data.DiffSec));
    }

    [Fact]
    public void TimeInAGameCountsAsTimeAwayAndASecondSceneChangeIsIgnored()
    {
        using var game = HeadlessGame.AtScene(SCENE_TYPE.DOZER, data => data.mineCoolTime = 100);
        game.Advance(10);

        Data.SceneType = SCENE_TYPE.COMBINE;
        Data.SceneType = SCENE_TYPE.MINIGAME;

        Assert.Equal((SCENE_TYPE.COMBINE, 90, 10), (Data.SceneType, Data.mineCoolTime, Data.DiffSec));
        game.AwaitScene(SCENE_TYPE.COMBINE);
        Assert.True(game.Board.IsShown);
    }
}
