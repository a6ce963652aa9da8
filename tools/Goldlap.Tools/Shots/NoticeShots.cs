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

        using (var game = studio.AtBoard(data => data.isNewGame = false))
        {
            game.Advance(1);
            game.Click(game.Board.newGamePopup.GameButtons[0]);
            studio.Shoot(game, "toast-over-offer");
            game.Press(Engine.Input.Key.Escape);
            game.Board.AlertPopUp.Tell(T("C005002", ("GOLD", N0(36_000))));
            game.Settle();
            game.Board._simpleMessageAlert.MessageAlert(UISimpleMessageAlert.Message.NoCreateCharge, Theme.Red);
            game.Advance(0.2f);
            studio.Shoot(game, "toast-over-dialog");
        }

        // A folder in the save's place makes every save fail.
        using var unsaved = studio.NewGame();
        Directory.CreateDirectory(Path.Combine(unsaved.Host.DataFolder, GameRun.SaveFileName));
        unsaved.Enter(DataManager.SCENE_TYPE.COMBINE).Settle();
        studio.Shoot(unsaved, "save-failed");
    }
}
