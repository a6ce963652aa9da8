/*
 * Runs the jump minigame headless, from the count before the start to the saved result, and covers
 * steering, crashes, pickups, levels and the way back to the board. Most tests begin with Started,
 * which returns once the car can be steered, then use the generator to put traffic or pickups
 * where they want them. Pass raises the score without driving, and JumpPlayer steers where a real
 * run is needed. Setting the fuel to zero or close to it is the usual way to bring on the end.
 */
using Goldlap.Engine.Input;
using Goldlap.Game.Board;
using Goldlap.Game.GameMenu;
using Goldlap.Game.Goals;
using Goldlap.Game.Jump;
using Goldlap.Game.Saving;
using Goldlap.Tools.Headless;
using Goldlap.Tools.Players;
using static Goldlap.Game.State.DataManager;

namespace Goldlap.Game.Tests.Jump;

public sealed class JumpGameTests
{
    /// <summary>
    /// The lane used when a test needs something on the road. Many tests overwrite the position
    /// straight away, so the lane then has no bearing on the outcome.
    /// </summary>
    private const int MiddleLane = 3;

    [Fact]
    public void AfterTheCountAClickOrAnyKeyButEscapeLiftsTheCarInThatFrame()
    {
        using var game = HeadlessGame.AtScene(SCENE_TYPE.MINIGAME, data => data.minigameCarNum = 0);
        var run = game.Find<JumpGameManager>();
        // This click falls into the count, so the car must not have moved from its start.
        game.Click(Screen.Centre);
        Assert.Equal(JumpDesign.Values.Start, run.JumpCar.Position);

        // The car has to be falling faster than 1 first, so that a rise in the very next frame can
        // only come from the click.
        game.AdvanceUntil(() => run.JumpCar.Velocity < -1);
        var height = run.JumpCar.Position.Y;
        // The press lands on the dashboard to show that this part of the screen lifts the car as
        // well.
        game.Hold(run.Screen.Dashboard.WorldPosition, 0);
        Assert.True(run.JumpCar.Position.Y > height);

        game.AdvanceUntil(() => run.JumpCar.Velocity < 0);
        game.Press(Key.Other);
        Assert.True(run.JumpCar.Velocity > 0);

        game.AdvanceUntil(() => run.JumpCar.Velocity < 0);
        // Escape must leave the fall as it is.
        game.Press(Key.Escape);
        Assert.True(run.JumpCar.Velocity < 0);
    }

    [Fact]
    public void TagsInThePlayersNameAreShownAsTheyAre()
    {
        using var game = HeadlessGame.AtBoard(data => data.GiveCars(0));
        (Data.MinigameCarListNum, Data.userInfo.userName) = (0, "<size=400>Al");
        // Entering through the scene change, with a car from the list and a name set, makes the
        // minigame build its own name label.
        Data.SceneType = SCENE_TYPE.MINIGAME;
        game.AwaitScene(SCENE_TYPE.MINIGAME);
        // The name must appear in escaped form; read as markup, its size tag would vanish and
        // enlarge the text.
        Assert.Contains(Markup.Escape("<size=400>Al"), game.Texts);
    }

    [Fact]
    public void ACrashCostsThirtyAndNoFuelBurnsUntilTheCarIsBackOnAClearRoad()
    {
        using var game = Started(out var run, car: 4);
        // Two cars on the same spot make the collision a double one, which must not take the price
        // of two crashes.
        run.Generator.Place(Placement.Car, MiddleLane)!.Position = run.JumpCar.Position;
        run.Generator.Place(Placement.Car, MiddleLane)!.Position = run.JumpCar.Position;
        game.Advance(1.2f);
        // More than a second has gone by on the clock, but the fuel is a round 70: nothing was
        // burnt while the car was damaged.
        Assert.Equal((70, 1, true), (run.Fuel, run.gameTime, run.JumpCar.damaged));

        // This car stands where the player's car is about to return and has to be removed, or the
        // return would end in another crash.
        var inTheWay = run.Generator.Place(Placement.Car, MiddleLane)!.At(0.5f, 0);
        game.AdvanceUntil(() => !run.JumpCar.damaged, 0.3f);
        Assert.True(inTheWay.IsDespawned);
        Assert.InRange(Vector2.Distance(run.JumpCar.Position, JumpDesign.Values.Start), 0, 0.02f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PickupsPayOnceAndGemsOutliveAQuitOrAKillInTheMiddle(bool crash)
    {
        using var game = Started(out var run);
        run.Fuel = 45;
        var (rubies, emeralds) = (Data.RubyCnt, Data.EmeraldCnt);
        Placement[] pickups = [Placement.Ruby, Placement.Emerald, Placement.Emerald, Placement.Fuel, Placement.Fuel];
        foreach (var pickup in pickups)
        {
            // Putting the pickup on the car itself makes sure that it is collected without any
            // steering.
            run.Generator.Place(pickup, MiddleLane)!.Position = run.JumpCar.Position;
        }

        game.Advance(0.6f);
        Assert.Equal((1, 2, 60), (run.rubyCntInThisGame, run.emeraldCntInThisGame, run.Fuel));
        Assert.Equal(N0(emeralds + 2), run.Screen.CounterOf(Currency.Emerald).Value.Text);

        // The restart comes in the middle of the run, so the gems must have been saved when
        // collected and not at the end.
        game.Restart(crash: crash);
        Assert.Equal((rubies + 1, emeralds + 2), (Data.RubyCnt, Data.EmeraldCnt));
    }

    [Fact]
    public void AMissedFuelCanReturnsToItsPoolAndNothingPilesUpAfterTheEnd()
    {
        using var game = Started(out var run, car: 20);
        // Lane 6 is away from the car, so the can drives past untouched and has to be given back.
        var can = run.Generator.Place(Placement.Fuel, 6)!;
        game.AdvanceUntil(() => can.IsDespawned, 4);

        run.Fuel = 0;
        var score = run.Score;
        var longest = 0;
        for (var second = 0; second < 11; second++)
        {
            game.Advance(1);
            // After the end the remaining traffic must all move along positive x. Together with
            // the limit of four below, this shows that cars leave the road as fast as they come.
            Assert.All(run.EnemyCars, mover => Assert.Equal(Vector2.UnitX, mover.Direction));
            longest = Math.Max(longest, run.EnemyCars.Count);
        }

        Assert.InRange(longest, 1, 4);
        // Cars that pass after the end must not score.
        Assert.Equal(score, run.Score);
    }

    [Theory]
    [InlineData(Placement.Car, -2.5f, 0, true)]
    [InlineData(Placement.Car, -1, 1.5f, true)]
    [InlineData(Placement.Fuel, -2.5f, 0.5f, true)]
    [InlineData(Placement.Emerald, -1, -1.5f, true)]
    [InlineData(Placement.Car, 3.2f, 0, false)]
    [InlineData(Placement.Car, -2, 3, false)]
    [InlineData(Placement.Fuel, -2, -3, false)]
    public void OnceStoppedTheCarClearsWhatComesJustBehindIt(Placement placement, float x, float y, bool isCleared)
    {
        using var game = Started(out var run, car: 20);
        // A negative x is behind the player's car. Traffic moves along positive x once the car has
        // stopped, so whatever is close behind in its path would run into it.
        var coming = run.Generator.Place(placement, MiddleLane)!;
        coming.Position = run.JumpCar.Position + new Vector2(x, y);
        game.Frame();
        // One frame of normal driving must not remove it, so the removal below is owed to the
        // stop.
        Assert.False(coming.IsDespawned);

        run.Fuel = 0;
        game.Frame();
        Assert.Equal(isCleared, coming.IsDespawned);
        Assert.False(run.JumpCar.IsDespawned);
    }

    /// <summary>
    /// The stage is one more than the whole hundreds, so 660 gives 7. The tier goes by the position
    /// within the hundred and changes to 2 at 25; 100 itself is still tier 3, and 101 starts again
    /// at 1.
    /// </summary>
    [Theory]
    [InlineData(24, 1, 1, 0)]
    [InlineData(25, 2, 1, 0.03)]
    [InlineData(100, 3, 2, -0.04)]
    [InlineData(101, 1, 2, -0.04)]
    [InlineData(660, 3, 7, -0.08)]
    [InlineData(760, 3, 8, -0.11)]
    [InlineData(1125, 2, 12, -0.17)]
    public void TheScoreSetsTierStageAndPace(int score, int tier, int stage, double change)
    {
        using var game = Started(out var run);
        Pass(run, score);

        Assert.Equal((tier, stage), (run.Level1, run.Level2));
        // The change is measured against the designed delay and compared to three decimals, so
        // small float errors do not matter.
        Assert.Equal(change, run.Generator.DelayTime - JumpDesign.Values.DelayTime, 3);
    }

    [Theory]
    [InlineData(6, 2)]
    [InlineData(7, 9)]
    public void TheEndRecordsTheRunAndReturnsToTheBoardAfterTwelveSeconds(int bestBefore, int bestCar)
    {
        using var game = Started(out var run, car: 2);
        (Data.bestJumpScore, Data.bestJumpCarNum, Data.totalJumpScore) = (bestBefore, 9, 100);
        // A running minigame mission shows that the score of 7 is also counted towards it.
        Data.repeatQuest = new RepeatQuest { name = "RQ007", type = (int)RepeatQuestType.MiniGame, completeCnt = 50 };
        Pass(run, 7);
        // One unit of fuel keeps the run short, and the player below keeps the car in the air
        // until it is used up.
        run.Fuel = 1;
        new JumpPlayer(game, 0).Play();
        Assert.Equal((7, bestCar, 1, 107), (Data.bestJumpScore, Data.bestJumpCarNum, Data.jumpBestTime, Data.totalJumpScore));
        Assert.Equal(7, Data.repeatQuest.conditionCnt);

        // Escape must not cut the result short: the scene is still the minigame 11.8 seconds
        // later.
        game.Press(Key.Escape);
        game.Advance(11.8f);
        Assert.Equal(T("M004001", ("SEC", "0")), run.Screen.Result.TimerText.Text);
        Assert.Equal(SCENE_TYPE.MINIGAME, Data.SceneType);
        // This brings the wait to 12.05 seconds, just past the return to the board.
        game.Advance(0.25f);
        Assert.Equal(SCENE_TYPE.COMBINE, Data.SceneType);

        game.Restart(crash: true);
        Assert.Equal((7, 107), (Data.bestJumpScore, Data.totalJumpScore));
    }

    [Theory]
    [InlineData("barrier", 20, "UIK_JumpCrash", "UIK_JumpOver")]
    [InlineData("car", 30, "UIK_JumpCrash", "UIK_JumpOver")]
    [InlineData("tank", 1, "UIK_JumpOver", "UIK_JumpCrash")]
    public void TheResultSaysWhetherTheRunEndedInACrashOrOnAnEmptyTank(string ending, int fuel, string title, string notTitle)
    {
        using var game = Started(out var run);
        run.Fuel = fuel;
        switch (ending)
        {
            // Without any input the car drops until it meets the barrier; 20 fuel does not cover
            // the crash.
            case "barrier": game.AdvanceUntil(() => run.IsGameOver, 2); break;
            case "car": run.Generator.Place(Placement.Car, MiddleLane)!.Position = run.JumpCar.Position; break;
            // A careful player avoids collisions, so an empty tank is what ends this run.
            default: new JumpPlayer(game, 0).Play(); break;
        }

        game.Advance(1);
        Assert.True(run.IsGameOver);
        Assert.Contains(T(title), game.Texts);
        Assert.DoesNotContain(T(notTitle), game.Texts);
    }

    [Fact]
    public void LeavingEarlyKeepsNoScoreButStillRestsTheCar()
    {
        using var game = Started(out var run, car: 20);
        // The place of the car in the list is what the rest is stored under, so it should turn up
        // again as RestingCar.
        Data.minigameCarListNum = 3;
        Pass(run, 5);
        game.Click(run.Screen._backButton);
        game.ClickTerm("UIK_Yes");

        // The attempt is counted although no score is kept.
        Assert.Equal((SCENE_TYPE.COMBINE, 0, 0, 1), (Data.SceneType, Data.bestJumpScore, Data.totalJumpScore, Data.jumpGameCnt));
        Assert.Equal(3, Data.Store.Get(SaveKeys.RestingCar, -1));
    }

    [Fact]
    public void APlayerWhoDoesNothingLosesSoonAndIsBackOnTheBoardWithARestingCar()
    {
        using var game = HeadlessGame.AtBoard(data => data.GiveCars(10));
        var run = EnterFromTheBoard(game);
        game.AdvanceUntil(() => run.IsGameOver, 20);
        game.Advance(1);
        game.ClickTerm("UIK_Ok");
        game.AwaitScene(SCENE_TYPE.COMBINE);

        Assert.Equal((160, 1), (run.FuelOrigin, Data.jumpGameCnt));
        // The rest lasts 300 seconds, and the range allows for the moments since the return.
        Assert.InRange(game.Find<CarManager>().cars.Single().miniGameCoolTime, 298, 300);
    }

    [Theory]
    [InlineData("kill")]
    [InlineData("quit")]
    [InlineData("close")]
    public void TheResultIsOnDiskWholeAsItShowsAndIsNotCountedAgainOnTheWayBack(string leaving)
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.curRepeatQuest = (int)RepeatQuestType.MiniGame;
            data.GiveCars(10);
        });
        var run = EnterFromTheBoard(game);
        game.AdvanceUntil(() => run.IsGameStart);
        Pass(run, 37);
        // Lets some seconds count, so that the best time compared below is not zero.
        game.Advance(2.5f);
        run.Generator.Place(Placement.Car, MiddleLane)!.Position = run.JumpCar.Position;
        // With 20 left the crash is fatal, and the result appears with the title for a crash.
        run.Fuel = 20;
        game.Advance(1);
        Assert.Contains(T("UIK_JumpCrash"), game.Texts);
        // Taken before leaving, since traffic passed during the wait may have added to the 37.
        var (score, seconds) = (run.Score, run.gameTime);
        // Only "close" goes back to the board before the restart. The other two leave from the
        // result itself, which must already be saved whole.
        if (leaving == "close")
        {
            game.ClickTerm("UIK_Ok");
            game.AwaitScene(SCENE_TYPE.COMBINE);
        }

        game.Restart(crash: leaving != "quit").Continue();

        Assert.True(score >= 37 && seconds >= 2);
        // A total equal to a single score and a count of one show that returning to the board did
        // not record the run twice.
        Assert.Equal((score, 10, score, 1), (Data.bestJumpScore, Data.bestJumpCarNum, Data.totalJumpScore, Data.jumpGameCnt));
        Assert.Equal((seconds, score), (Data.jumpBestTime, Data.repeatQuest.conditionCnt));
        Assert.InRange(game.Find<CarManager>().cars.Single().miniGameCoolTime, 298, 300);
        game.Click(game.Open<GamePanel>().GameButtons[(int)GamePanel.Page.Jump]);
        Assert.Contains(N0(score), game.Texts);
    }

    [Theory]
    [InlineData(10, 0.08f, 100)]
    [InlineData(40, 0.02f, 750)]
    public void ACarefulPlayerPassesAHundredAndAnExpertGetsIntoTheRows(int car, float sloppiness, int goal)
    {
        // One success among three seeds is enough, so an unlucky road does not fail the test.
        Assert.Contains(Enumerable.Range(1, 3).Select(Attempt), score => score > goal);

        int Attempt(int seed)
        {
            using var game = Started(out var run, car);
            // The run is stopped as soon as the goal is passed, since the final score is of no
            // interest.
            new JumpPlayer(game, sloppiness, seed).Play(until: () => run.Score > goal);
            return run.Score;
        }
    }

    /// <summary>
    /// Hours do not roll over into days: 360,000 seconds read 100:00:00.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(3661, "01:01:01")]
    [InlineData(360_000, "100:00:00")]
    public void TimeIsShownInHoursMinutesAndSeconds(long seconds, string text) =>
        Assert.Equal(text, JumpDashboard.DisplayTime(seconds));

    /// <summary>Goes from the board to a run, through the game menu, open already or not, and the car picker.</summary>
    internal static JumpGameManager EnterFromTheBoard(HeadlessGame game)
    {
        var menu = game.Board.OpenPanel as GamePanel ?? game.Open<GamePanel>();
        game.Click(menu.GameButtons[(int)GamePanel.Page.Jump]);
        game.Click(menu.MinigameSlot.StartButton);
        game.Click(menu.minigameCarSelectPopUp.EntranceButton);
        game.AwaitScene(SCENE_TYPE.MINIGAME);
        return game.Find<JumpGameManager>();
    }

    /// <summary>
    /// Enters the minigame with the given car and waits out the count. The caller owns the returned
    /// game and has to dispose of it.
    /// </summary>
    private static HeadlessGame Started(out JumpGameManager run, int car = 0)
    {
        var game = HeadlessGame.AtScene(SCENE_TYPE.MINIGAME, data => data.minigameCarNum = car);
        // A lambda cannot capture an out parameter, hence the second variable.
        var manager = run = game.Find<JumpGameManager>();
        game.AdvanceUntil(() => manager.IsGameStart);
        return game;
    }

    /// <summary>
    /// Reports passed cars one by one until the score is reached, so the level changes along the
    /// way happen as in a real run. It does nothing if the score is already that high.
    /// </summary>
    private static void Pass(JumpGameManager run, int cars)
    {
        while (run.Score < cars)
        {
            run.ScoreEffect(run.JumpCar);
        }
    }
}
