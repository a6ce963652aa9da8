/*
 * Plays the boards through HeadlessGame: each test prepares a save in the AtBoard callback, acts
 * by drags, clicks or direct calls, and then looks at the cars or the stored rows. Restart
 * followed by Continue takes the game through its save and back, and between the two a test can
 * edit the store and load it again. Time passes only as Advance and the other game calls run
 * frames.
 */
using System.Text.RegularExpressions;
using Goldlap.Game.Board;
using Goldlap.Tools.Headless;
using static Goldlap.Game.Tests.Board.BoardPlay;

namespace Goldlap.Game.Tests.Board;

public sealed class CarManagerTests
{
    [Fact]
    public void ARestartBringsBackLevelsPlacesRestsAndRunningCars()
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.Lay(4, -2, -2);
            // Far outside the mat, so the last assertion also shows that a saved place is brought
            // back onto it.
            data.Lay(7, 70, -70);
        });
        Cars[1].miniGameCoolTime = 200;
        game.DropOnTrack(Cars[0]);
        game.Advance(2);
        var before = Cars.ConvertAll(car => car.body.Saved);

        game.Restart().Continue();

        Assert.Equal(before, Cars.Select(car => car.body.Saved));
        Assert.Equal((true, 198, 1), (before[0].IsRunning, before[1].RestSeconds, Data.PracticeCarCnt));
        AssertOnTheMat(CombineManager.Instance!);
    }

    [Theory]
    [InlineData(CAR_TYPE.BASIC)]
    [InlineData(CAR_TYPE.WATER)]
    public void AHandEditedCountBringsBackOnlyTheCarsTheSaveHoldsWithTheirLevelsInTheTable(CAR_TYPE type)
    {
        var isBasic = type == CAR_TYPE.BASIC;
        var (prefix, top) = isBasic ? ("CAR_", DataManager.GAME_CAR_CNT - 1) : ("TYPE_CAR_", DataManager.TYPE_CAR_CNT - 1);
        using var game = HeadlessGame.AtBoard(data => Array.ForEach([3, 5], level => data.GiveCar(type, level))).Restart();
        Data.Store.Set(prefix + "CNT", 2_000_000_000);
        // A level past the end of the table, next to a count of rows that do not exist: loading
        // has to stop at the two real rows and cap the level.
        Data.Store.Set(prefix + "1_NUM", 10_000);
        Data.Load();

        game.Continue();

        var board = isBasic ? Cars : TypeCars;
        Assert.Equal([3, top], board.Select(car => car.num));
        Assert.Equal(2, isBasic ? Data.myCarCnt : Data.typeCarCnt);
    }

    [Theory]
    [InlineData(CAR_TYPE.BASIC, false)]
    [InlineData(CAR_TYPE.FIRE, false)]
    [InlineData(CAR_TYPE.BASIC, true)]
    [InlineData(CAR_TYPE.FIRE, true)]
    public void ASaveHoldsOnlyTheCarsOnTheBoardSoARaisedCountBringsNoCarBack(CAR_TYPE type, bool isFromAnOlderSave)
    {
        // Either two cars of level 6 are merged into a 7, or an older save kept the rows of a board that was larger.
        var isBasic = type == CAR_TYPE.BASIC;
        var prefix = isBasic ? "CAR_" : "TYPE_CAR_";
        using var game = HeadlessGame.AtBoard(data =>
        {
            // The older save gets six rows and then a count of 3, which leaves three rows of level
            // 6 beyond the count. The other save keeps its four.
            Array.ForEach(isFromAnOlderSave ? [4, 5, 7, 6, 6, 6] : (int[])[4, 5, 6, 6], level => data.GiveCar(type, level));
            (isBasic ? ref data.myCarCnt : ref data.typeCarCnt) = isFromAnOlderSave ? 3 : 4;
        });
        if (!isFromAnOlderSave)
        {
            if (!isBasic)
            {
                game.SwitchBoard();
            }

            game.DropOn(Board()[3], Board()[2]);
        }

        Assert.Equal([4, 5, 7], Board().Select(car => car.num));

        game.Restart();
        var rows = Data.Store.Keys.Select(key => Regex.Match(key, $"^{prefix}([0-9]+)_")).Where(row => row.Success);
        // Rows past the third must be gone from the store itself, or the count raised below could
        // bring them back.
        Assert.Equal(["0", "1", "2"], rows.Select(row => row.Groups[1].Value).Distinct().Order());
        Data.Store.Set(prefix + "CNT", 6);
        Data.Load();
        game.Continue();

        Assert.Equal([4, 5, 7], Board().Select(car => car.num));

        List<Car> Board() => isBasic ? Cars : TypeCars;
    }

    [Fact]
    public void ACarRestsAfterTheJumpGameAndAMergeDuringTheFadeIsKept()
    {
        using var game = HeadlessGame.AtBoard(data => data.GiveCars(6, 2, 2));
        Data.MinigameCarListNum = 0;
        Data.SceneType = DataManager.SCENE_TYPE.MINIGAME;
        game.Frame();
        // The merge falls between the request for the mini game and its arrival, and turns the two
        // level 2 cars into the level 3 expected below.
        Cars[1].body.CombineCars(Cars[2].body);
        game.AwaitScene(DataManager.SCENE_TYPE.MINIGAME);
        Data.FinishMiniGame();
        Data.Save();
        game.Frame();

        game.Restart(crash: true).Continue();

        // The whole second spent in the game before the kill is time away, which lowers every rest.
        Assert.Equal([(6, 300), (3, -1)], Cars.Select(car => (car.num, car.miniGameCoolTime)));
    }

    [Theory]
    [InlineData(12)]
    [InlineData(118)]
    [InlineData(200)]
    public void ASortLinesTheCarsUpByLevelWithoutOverlapAndThenCoolsDown(int count)
    {
        // 7 and 50 share no factor, so the levels come out of order and repeat only after 50 cars:
        // 0, 7, 14 up to 49, then 6.
        using var game = HeadlessGame.AtBoard(data => data.GiveCars([.. Enumerable.Range(0, count).Select(i => i * 7 % 50)]));

        game.Click(game.Board.sortBtn);
        // Just short of the end of the cooldown, which the 0.2 seconds further down go past.
        game.Advance(4.9f, step: 0.1f);

        // Reads the mat like a page: rows from the top, with heights rounded to 0.1 so that tiny
        // differences do not split a row, then left to right.
        var read = Cars.OrderBy(car => MathF.Round(-car.body.Position.Y, 1)).ThenBy(car => car.body.Position.X);
        Assert.Equal(Levels.OrderDescending(), read.Select(car => car.num));
        AssertOnTheMat(CombineManager.Instance!);
        AssertApart();
        Assert.False(game.Board.sortBtn.Interactable);
        game.Advance(0.2f);
        Assert.True(game.Board.sortBtn.Interactable);
    }

    [Fact]
    public void TheElementSortGroupsByElementAndLeavesLockedCars()
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            Array.ForEach([CAR_TYPE.GROUND, CAR_TYPE.ELECTRIC, CAR_TYPE.WATER, CAR_TYPE.FIRE], type => data.GiveCar(type, 0));
            data.Lay(5, 0, -3, CAR_TYPE.FIRE);
            data.SetCarLocked(5, CAR_TYPE.FIRE, true);
        });
        game.SwitchBoard();

        game.Click(game.Board.s2SortBtn);
        game.Advance(1);

        Assert.Equal(
            [CAR_TYPE.FIRE, CAR_TYPE.WATER, CAR_TYPE.ELECTRIC, CAR_TYPE.GROUND],
            TypeCars.Take(4).OrderBy(car => car.body.Position.X).Select(car => car.type));
        // The locked car, fifth in the list, is still at the height it was laid at.
        Assert.Equal(-3, TypeCars[4].body.Position.Y);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(40)]
    [InlineData(118)]
    public void APileOfNewCarsSpreadsOutAndComesToRest(int count)
    {
        using var game = HeadlessGame.AtBoard(data => data.myCarBestNum = 0);
        // No frame runs between the cars, so none can move aside before the last is there.
        for (var i = 0; i < count; i++)
        {
            CombineManager.Instance!.CreateNewCar(0);
        }

        game.Advance(15, step: 0.1f);
        var places = Cars.ConvertAll(car => car.body.Position);
        game.Advance(Stage.PhysicsStep * 3);

        Assert.InRange(Cars.Zip(places, (car, place) => Vector2.Distance(car.body.Position, place)).Max(), 0, 0.005f);
        AssertOnTheMat(CombineManager.Instance!);
        AssertApart();
    }

    /// <summary>
    /// A car fails if its centre comes nearer to another's body than a quarter of its own height.
    /// </summary>
    private static void AssertApart() => Assert.All(Cars, car =>
        Assert.DoesNotContain(Cars, other => other != car && other.body.DistanceTo(car.body.Position) < car.body.HalfSize.Y / 2));
}
