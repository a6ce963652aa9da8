/*
 * Drags and clicks cars on a headless board and checks what becomes of the car that is let go: it
 * merges, runs on the track or returns to its place. Cars are laid at negative heights, and a
 * release above the board sends a car to the track. DropOn and DropOnTrack play a whole gesture,
 * but the car may still be in MOVE afterwards, so a test that needs it settled advances the clock
 * first.
 */
using Goldlap.Game.Board;
using Goldlap.Tools.Headless;
using static Goldlap.Game.Tests.Board.BoardPlay;

namespace Goldlap.Game.Tests.Board;

public sealed class DraggingTests
{
    [Fact]
    public void ADroppedCarAbsorbsTheNearestCarOfItsLevelAndANewLevelIsPresented()
    {
        // The held car is let go at (1.2, -2), right on a car of level 1, which must be ignored.
        // Of the two cars of its own level, the one at (2.4, -2) is 1.2 away and the one at (2.4,
        // -1) about 1.56.
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.Lay(2, -2.4f, -3);
            data.Lay(2, 2.4f, -1);
            data.Lay(2, 2.4f, -2);
            data.Lay(1, 1.2f, -2);
            data.MainTutorial[1] = false;
        });
        // Taken before the drop, because the merge removes a car and moves the later ones down in
        // the list.
        var (held, farther, nearer) = (Cars[0], Cars[1], Cars[2]);
        held.miniGameCoolTime = 100;

        game.DropOn(held, Cars[3]);

        Assert.Equal([3, 2, 1], Levels);
        Assert.Equal((farther, true, 0), (Cars[1], nearer.body.IsDespawned, held.miniGameCoolTime));
        Assert.Equal((3, 3, 1, true), (Data.myCarCnt, Data.MyCarBestNum, Data.totalCarCombineCnt, Data.MainTutorial[1]));
        Assert.True(game.Board._newCarAlertPopUp.Active);
    }

    /// <summary>
    /// Each row spoils one condition: the partner has another level, the level is locked, or the
    /// drop ends 2.1 short of the partner.
    /// </summary>
    [Theory]
    [InlineData(1, false, 2.4f)]
    [InlineData(0, true, 2.4f)]
    [InlineData(0, false, 0.3f)]
    public void AnotherLevelALockedLevelOrACarOutOfReachDoesNotMerge(int otherLevel, bool isLocked, float dropX)
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.Lay(0, -2.4f, -2);
            data.Lay(otherLevel, 2.4f, -2);
        });
        // The lock belongs to a level and type, not to one car, so here it covers both cars.
        Data.SetCarLocked(0, CAR_TYPE.BASIC, isLocked);

        game.DragWorld(Cars[0].body.Position, new Vector2(dropX, -2));

        Assert.Equal([0, otherLevel], Levels);
        Assert.Equal(isLocked ? CAR_STATE.LOCK : CAR_STATE.NONE, Cars[0].state);
    }

    [Fact]
    public void ACarDroppedAboveTheBoardRunsUntilTheTrackIsFullAndComesBackToItsPlace()
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.Lay(0, -2, -2);
            data.Lay(1, 2, -2);
            (data.practiceCarMax, data._carLocked[0]) = (1, true);
        });

        game.DropOnTrack(Cars[0]);
        game.DropOnTrack(Cars[1]);
        // Long enough for the first car to reach the track and the refused one to glide back.
        game.Advance(0.6f);

        Assert.Equal((CAR_STATE.RUN, CAR_STATE.NONE, 1), (Cars[0].state, Cars[1].state, Data.PracticeCarCnt));
        Assert.Equal((T("C002006"), new Vector2(2, -2)), (game.Toast, Cars[1].body.Position));
        // The count by level leaves out the running car, so level 0 shows none although the car is
        // still in the list.
        Assert.Equal([0, 1], CarManager.Instance!.CarCombineNumCntArray.Take(2));

        // A running car is clicked where it drives on the track, not at its place on the board.
        game.ClickWorld(Cars[0].body._pCar!.WorldPosition);
        game.Advance(0.6f);

        // It comes back as LOCK, not NONE: being locked did not keep it from running, and running
        // did not unlock it.
        Assert.Equal((CAR_STATE.LOCK, 0, new Vector2(-2, -2)), (Cars[0].state, Data.PracticeCarCnt, Cars[0].body.Position));
    }

    [Theory]
    [InlineData(CAR_TYPE.BASIC)]
    [InlineData(CAR_TYPE.WATER)]
    public void AClickAfterADragToTheTrackLeavesTheClickedCarWhereItIs(CAR_TYPE type)
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.Lay(0, -2, -2, type);
            data.Lay(1, 2, -1, type);
            data.typeCar[(int)CAR_TYPE.WATER].trackCarMaxLv = 3;
        });
        LevelManager.Instance!.ShowElementBoard();
        var cars = type == CAR_TYPE.BASIC ? Cars : TypeCars;
        var place = cars[1].body.Position;

        game.DropOnTrack(cars[0]);
        // The click lands a little off the car's centre while the first car is still on its way.
        // Anything left over from the first drag would shift this car.
        game.ClickWorld(place + new Vector2(0, 0.25f));

        Assert.Equal((CAR_STATE.MOVE, CAR_STATE.NONE), (cars[0].state, cars[1].state));
        Assert.True(Vector2.Distance(place, cars[1].body.Position) < 0.001f);
    }

    [Fact]
    public void TwoFingersPickNothingUpAndAMagnetEndsAHold()
    {
        using var game = HeadlessGame.AtBoard(data => data.Lay(0, 0, -2));
        var point = game.ToScreen(Cars[0].body.Position);
        game.Run.Input.Fingers(2);
        game.PointerDown(point);
        Assert.Null(CombineManager.Instance!.HeldCar);

        game.PointerUp(point);
        game.Run.Input.Fingers(1);
        game.PointerDown(point);
        Assert.Equal(CAR_STATE.PICK, Cars[0].state);

        // The magnet takes the car while the finger is still down. The release at height 2 would
        // otherwise send it to the track.
        Cars[0].body.SetWithMagnet();
        game.PointerUp(game.ToScreen(new Vector2(0, 2)));
        Assert.Equal((CAR_STATE.MAGNET, 0), (Cars[0].state, Data.PracticeCarCnt));
    }

    [Fact]
    public void AFailureInTheInputIsReportedAndTheNextDragWorks()
    {
        using var game = HeadlessGame.AtBoard(data => data.GiveCars(0, 1));
        // Levels count from 0, so this is one past the top and makes the lookup throw in the
        // middle of the gesture.
        Cars[0].num = DataManager.GAME_CAR_CNT;
        Assert.Throws<ArgumentOutOfRangeException>(() => game.DropOnTrack(Cars[0]));

        // With the level valid again, only a hold left over from the failed gesture could spoil
        // the next drag.
        Cars[0].num = 0;
        game.DropOnTrack(Cars[1]);
        Assert.Equal(CAR_STATE.MOVE, Cars[1].state);
    }

    /// <summary>
    /// A merge gives one level and fast growth one more: 10 becomes 12, or 11 without it. From 39
    /// the merge itself reaches 40, so the extra level is dropped.
    /// </summary>
    [Theory]
    [InlineData(10, 950, 12)]
    [InlineData(10, 0, 11)]
    [InlineData(38, 950, 40)]
    [InlineData(39, 950, 40)]
    public void FastGrowthAddsASecondLevelUpToItsLimit(int level, int fastGrowthLevel, int expected)
    {
        using var game = HeadlessGame.AtBoard(data => data.GiveCars(level, level));
        Data.fastGrowthLV = fastGrowthLevel;

        game.DropOn(Cars[0], Cars[1]);

        Assert.Equal([expected], Levels);
    }
}
