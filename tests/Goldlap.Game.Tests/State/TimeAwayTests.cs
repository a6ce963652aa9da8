/*
 * Checks how time away is measured, capped and paid out across quits, kills, minimises and stays
 * in a game scene. HeadlessGame plays the player: Run.Pause and Run.Resume minimise and return,
 * Host.PassTime moves the clock, and Restart starts again after an absence, with crash standing
 * for a kill. Setting Data.SceneType to COMBINE is the step that takes the absence off the
 * cooldowns and leaves the counted seconds in DiffSec. Where the board is reached, the same
 * seconds appear as OfferedGold in its gold pop-up.
 */
using Goldlap.Game.GameMenu;
using Goldlap.Tools.Headless;
using static Goldlap.Game.State.DataManager;

namespace Goldlap.Game.Tests.State;

public sealed class TimeAwayTests
{
    /// <summary>
    /// Five hours are 18000 seconds. The daily reward takes them all (72000 - 18000 = 54000), while
    /// the rest is capped at 10800 (20000 - 10800 = 9200). Skill 0 drops from 11000 to 200, but
    /// skill 1 still has apply time left, so its cooldown stays at 500.
    /// </summary>
    [Fact]
    public void AnAbsenceCountsOnceCappedForAllButTheDailyRewardAndSparesRunningSkills()
    {
        using var game = new HeadlessGame();
        (Data.attendCooltime, Data.freeRubyCoolTime, Data.carCreateCnt, Data.rubyBoxLV) = (72000, 20000, 0, 1);
        (Data.ActiveSkillCoolTime[0], Data.ActiveSkillCoolTime[1], Data.ActiveSkillApplyTime[1]) = (11000, 500, 9);
        Data.MarkTimeOfLeaving();

        game.Restart(away: TimeSpan.FromHours(5));
        Data.SceneType = SCENE_TYPE.COMBINE;
        // The scene change has already applied the absence, so this second call must take nothing
        // more off.
        Data.SetCooltime();

        Assert.Equal((54000, 9200, 8, 10800), (Data.attendCooltime, Data.freeRubyCoolTime, Data.carCreateCnt, Data.DiffSec));
        Assert.Equal((200, 500, 9), (Data.ActiveSkillCoolTime[0], Data.ActiveSkillCoolTime[1], Data.ActiveSkillApplyTime[1]));
        Assert.Equal((10800f, 0f), (Data.rubyBoxCoolTime, Data.emeBoxCoolTime));
    }

    /// <summary>
    /// With carCreateTimeLV at 10 a charge takes 4 seconds and 8 charges are the most. With 3
    /// seconds left and 10 away, charges land at 3 and 7 and the next is due at 11, hence 2 charges
    /// and 1 second. A refill that reaches 8 while away shows a whole 4 seconds, whereas one
    /// already full keeps its timer, with a negative one raised to 0.
    /// </summary>
    [Theory]
    [InlineData(8, 2.5f, 10800, 8, 2.5f)]
    [InlineData(8, -21823.9f, 10800, 8, 0)]
    [InlineData(0, 3, 10, 2, 1)]
    [InlineData(0, 1, 10, 3, 3)]
    [InlineData(6, 3, 10800, 8, 4)]
    public void TheCreateRefillComesBackWhereItWouldHaveStoodHadItRunOn(
        int charges, float secondsLeft, int secondsAway, int expectedCharges, float expectedSecondsLeft)
    {
        using var game = HeadlessGame.AtBoard(data => data.carCreateTimeLV = 10);
        (Data.carCreateCnt, Data.carCreateCoolTime) = (charges, secondsLeft);

        game.Run.Pause();
        game.Host.PassTime(TimeSpan.FromSeconds(secondsAway));
        game.Run.Resume();

        Assert.Equal(expectedCharges, Data.carCreateCnt);
        Assert.Equal(expectedSecondsLeft, Data.carCreateCoolTime, 0.001f);
    }

    /// <summary>
    /// Only the change to COMBINE may consume the absence. A visit to the start screen and another
    /// restart in between must leave the 500 seconds standing.
    /// </summary>
    [Fact]
    public void TheWayFromTheLogoToTheStartScreenDoesNotUseTheAbsenceUp()
    {
        using var game = new HeadlessGame();
        Data.MarkTimeOfLeaving();
        game.Restart(away: TimeSpan.FromSeconds(500)).Continue(SCENE_TYPE.START).Restart();

        Data.SceneType = SCENE_TYPE.COMBINE;

        Assert.Equal(500, Data.DiffSec);
    }

    /// <summary>
    /// The absence runs from the pause, not from the restart: 700 + 300 = 1000.
    /// </summary>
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

    /// <summary>
    /// The ten seconds or so spent in the game scene join the absence, so one hour gives 3600 + 10
    /// = 3610. Five hours stop at AWAY_LIMIT_SEC, and the result must not depend on whether the
    /// game was quit or killed.
    /// </summary>
    [Theory]
    [InlineData(SCENE_TYPE.CARRY, 1, true, 3610)]
    [InlineData(SCENE_TYPE.MINE, 1, false, 3610)]
    [InlineData(SCENE_TYPE.DOZER, 5, false, AWAY_LIMIT_SEC)]
    [InlineData(SCENE_TYPE.MINE, 5, true, AWAY_LIMIT_SEC)]
    public void AGameQuitOrKilledIsTimeAwayFromTheBoardThatTheNextStartPaysForOnce(
        SCENE_TYPE scene, int hoursAway, bool crash, int secondsCounted)
    {
        using var game = HeadlessGame.AtScene(scene, data =>
        {
            data.GiveCar(CAR_TYPE.BASIC, 2, running: true);
            Array.Fill(data.carryCarNum, 0);
        });
        game.Advance(9.9f);

        game.Restart(TimeSpan.FromHours(hoursAway), crash).Continue();

        // The car earns 10 gold a second away.
        Assert.True(game.Board._goldPopUp.Active);
        Assert.Equal(secondsCounted * 10L, Data.OfferedGold);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMinimiseWhileTheBoardFadesOutTowardsAGameLeavesTheAbsenceToAKillInTheGame(bool minimised)
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.GiveCar(CAR_TYPE.BASIC, 2, running: true);
            data.GiveCars(3, 3, 3, 3, 3);
            data.racingMaxLv[0] = 9;
        });
        var menu = game.Open<GamePanel>();
        game.Click(menu.GameButtons[(int)GamePanel.Page.Carry]);
        game.Click(menu.CarryPage.Entrances[0]);
        game.Click(menu.racingCarSelectPopUp.EntranceButton);
        // SceneType already names the game while the board is still on screen. A minimise in this
        // gap must not use up or lose the time of leaving that the later kill depends on.
        Assert.Equal((SCENE_TYPE.CARRY, true), (Data.SceneType, game.Board.IsShown));
        if (minimised)
        {
            game.Advance(0.1f);
            game.Run.Pause();
            game.Run.Resume();
        }

        game.AwaitScene(SCENE_TYPE.CARRY);
        game.Advance(5);
        game.Restart(TimeSpan.FromHours(3), crash: true).Continue();

        // The car earns 10 gold a second away, and three hours is as much as an absence pays.
        Assert.Equal((AWAY_LIMIT_SEC * 10L, true), (Data.OfferedGold, game.Board._goldPopUp.Active));
    }

    /// <summary>
    /// The whole trip is one absence: 20.2 + 1000 + 20 gives 1040 whole seconds, and 20000 - 1040 =
    /// 18960.
    /// </summary>
    [Fact]
    public void AMinimiseInAGameCountsOnceWithTheTimePlayedOnTheWayBackToTheBoard()
    {
        using var game = HeadlessGame.AtScene(SCENE_TYPE.DOZER, data => data.freeRubyCoolTime = 20000);
        game.Advance(20.2f);
        game.Run.Pause();
        game.Host.PassTime(TimeSpan.FromSeconds(1000));
        game.Run.Resume();
        game.Advance(20);

        Data.SceneType = SCENE_TYPE.COMBINE;
        Assert.Equal((18960, 1040), (Data.freeRubyCoolTime, Data.DiffSec));

        game.AwaitScene(SCENE_TYPE.COMBINE);
        game.Run.Pause();
        game.Run.Resume();
        // A second minimise on the board must not subtract the 1040 seconds again; the slack of 10
        // is for time that runs during the scene change.
        Assert.InRange(Data.freeRubyCoolTime, 18950, 18960);
    }

    /// <summary>
    /// 2 seconds of play plus 1000 minimised make 1002, so the cooldown falls to 18998 at the scene
    /// change. The kill comes shortly after, and the reloaded data must hold both the reduced
    /// cooldown and DiffSec. Losing the save would show about 20000, and applying it twice about
    /// 17996.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(3)]
    public void AKillOnTheWayBackFromAGameKeepsTheAbsenceThatItCaughtUp(float secondsOnTheWay)
    {
        using var game = HeadlessGame.AtScene(SCENE_TYPE.DOZER, data => data.freeRubyCoolTime = 20000);
        game.Advance(2);
        game.Run.Pause();
        game.Host.PassTime(TimeSpan.FromSeconds(1000));
        game.Run.Resume();

        Data.SceneType = SCENE_TYPE.COMBINE;
        game.Advance(secondsOnTheWay);
        game.Restart(crash: true);

        Assert.Equal(1002, Data.DiffSec);
        Assert.InRange(Data.freeRubyCoolTime, 18990, 18998);
    }

    /// <summary>
    /// Ways of leaving the board; Minimise keeps the same run going, while the others end in a
    /// Restart.
    /// </summary>
    public enum Leaving
    {
        Kill,
        KillAfterAShortMinimise,
        Minimise,
        Quit,
    }

    [Theory]
    [InlineData(Leaving.Kill, 3630)]
    [InlineData(Leaving.KillAfterAShortMinimise, 3630)]
    [InlineData(Leaving.Minimise, 3600)]
    [InlineData(Leaving.Quit, 3600)]
    public void AnHourAwayAfterFiveMinutesOfPlayPaysForTheHourHoweverThePlayerLeft(Leaving way, int mostSeconds)
    {
        using var game = HeadlessGame.AtBoard(data => data.GiveCar(CAR_TYPE.BASIC, 2, running: true));
        if (way == Leaving.KillAfterAShortMinimise)
        {
            // Too short for an offer.
            game.Run.Pause();
            game.Host.PassTime(TimeSpan.FromSeconds(30));
            game.Run.Resume();
        }

        // These 320 seconds of play must not be paid as absence. If the time of leaving were still
        // the one from the start or from the short minimise, the offer would exceed 3630 seconds.
        game.Advance((5 * 60) + 20, Stage.LongestFrame);
        if (way == Leaving.Minimise)
        {
            game.Run.Pause();
            game.Host.PassTime(TimeSpan.FromHours(1));
            game.Run.Resume();
        }
        else
        {
            game.Restart(TimeSpan.FromHours(1), crash: way != Leaving.Quit).Continue();
        }

        // The car earns 10 gold a second away. A kill leaves the moment of the last save, at most half a minute old.
        Assert.InRange(Data.OfferedGold, 3600 * 10L, mostSeconds * 10L);
        Assert.True(game.Board._goldPopUp.Active);
    }

    /// <summary>
    /// A clock set back gives a negative absence, which counts as 0 instead of lengthening the
    /// cooldowns.
    /// </summary>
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
        // The change to COMBINE is still under way, so this assignment is dropped and SceneType
        // keeps its value.
        Data.SceneType = SCENE_TYPE.MINIGAME;

        Assert.Equal((SCENE_TYPE.COMBINE, 90, 10), (Data.SceneType, Data.mineCoolTime, Data.DiffSec));
        game.AwaitScene(SCENE_TYPE.COMBINE);
        Assert.True(game.Board.IsShown);
    }
}
