using Goldlap.Game;
using Goldlap.Game.Board;
using Goldlap.Tools.Headless;

namespace Goldlap.Tools.Shots;

public sealed class NoticeShots : IShotScript
{
    public void Take(Studio studio)
    {
        using (var game = studio.AtBoard(data => data.GiveCars(5, 5)))
        {
            var cars = CarManager.Instance!.cars;
            game.DragWorld(cars[0].body.Position, cars[1].body.Position);
            game.Advance(1);
            studio.Shoot(game, "new-car");
        }

        // A folder in the save's place makes every save fail.
        using var unsaved = studio.NewGame();
        Directory.CreateDirectory(Path.Combine(unsaved.Host.DataFolder, GameRun.SaveFileName));
        unsaved.Enter(DataManager.SCENE_TYPE.COMBINE).Settle();
        studio.Shoot(unsaved, "save-failed");
    }
}
