/*
 * Helpers that fill a board's save, reach the cars of the running game and move them by dragging.
 * The lists are read from CarManager.Instance on each use, so they follow the game through a
 * restart.
 */
using Goldlap.Game.Board;
using Goldlap.Game.Saving;
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Board;

/// <summary>Shorthands for the tests of the two boards.</summary>
internal static class BoardPlay
{
    public static List<Car> Cars => CarManager.Instance!.cars;

    public static List<Car> TypeCars => CarManager.Instance!.typeCars;

    public static IEnumerable<int> Levels => Cars.Select(car => car.num);

    /// <summary>Puts a car at a place counted from the middle of its board's screen.</summary>
    public static void Lay(this DataManager data, int level, float x, float y, CAR_TYPE type = CAR_TYPE.BASIC)
    {
        data.GiveCar(type, level);
        // GiveCar has already counted the car, so its row is the count less one; writing that row
        // again sets the place.
        var (index, left) = type == CAR_TYPE.BASIC ? (data.myCarCnt, 0) : (data.typeCarCnt, BoardArea.ElementBoardX);
        new SavedCar(type, level, new Vector2(left + x, y)).Write(data.Store, index - 1);
    }

    public static void AssertOnTheMat(BoardManager board) => Assert.All(board.Cars.Where(car => car.IsIdle), car =>
    {
        // The whole width of the car must lie on the mat, give or take 0.02; cars that are not
        // idle are skipped.
        Assert.InRange(MathF.Abs(car.body.Position.X - board.Area.CentreX) + car.body.HalfSize.X, 0, BoardArea.HalfWidth + 0.02f);
        Assert.InRange(car.body.Position.Y, BoardArea.Bottom + car.body.HalfSize.Y - 0.02f, -0.5f);
    });

    extension(HeadlessGame game)
    {
        public string? Toast => game.Board._simpleMessageAlert is { Active: true } toast ? toast.Text : null;

        public void DropOn(Car held, Car other) => game.DragWorld(held.body.Position, other.body.Position);

        public void DropOnTrack(Car held) => game.DragWorld(held.body.Position, held.body.Position with { Y = 2 });

        // LV counts from 1, the buttons from 0.
        public void SwitchBoard() => game.Click(game.Board.moveButtons[LevelManager.Instance!.LV - 1]);
    }
}
