/*
 * Pictures the board's notices, toasts and popups where they meet or replace one another. Five
 * games are started in turn, with save data arranged so that the wanted notice comes up, and the
 * first four are disposed before the next begins. Within a game the order of input and waiting
 * decides which message lies on top, so the waits are built from the PopUpGate times where those
 * matter.
 */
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

        // A merge dragged through the daily reward as it grows in: the new level takes its place.
        using (var game = studio.AtBoard(data =>
        {
            data.GiveCars(5, 5);
            data.attendCooltime = 0;
        }))
        {
            // Instance is static, so it is read only after this block's game has started.
            var cars = CarManager.Instance!.cars;
            game.AdvanceUntil(() => game.Board._attendenceCheckPopUp.Active, 35);
            game.Run.Input.PointerDown(game.ToScreen(cars[0].body.Position));
            // The car is held down while the reward grows in, and the merge comes 0.2 seconds
            // after UnseenSeconds has run out.
            game.Advance(PopUpGate.UnseenSeconds + 0.2f);
            game.Run.Input.PointerMoved(game.ToScreen(cars[1].body.Position));
            // A frame between move and release lets the game see the pointer over the second car
            // before it is let go.
            game.Frame();
            game.PointerUp(game.ToScreen(cars[1].body.Position));
            game.Settle();
            studio.Shoot(game, "new-car-in-place-of-unseen-reward");
        }

        using (var game = studio.AtBoard(data => data.isNewGame = false))
        {
            game.Advance(1);
            game.Settle();
            game.Click(game.Board.newGamePopup.GameButtons[0]);
            studio.Shoot(game, "toast-over-offer");
            game.Press(Engine.Input.Key.Escape);
            game.Board.AlertPopUp.Tell(T("C005002", ("GOLD", N0(36_000))));
            game.Settle();
            game.Board._simpleMessageAlert.MessageAlert(UISimpleMessageAlert.Message.NoCreateCharge, Theme.Red);
            // A short wait instead of Settle, to catch the toast while it is still up.
            game.Advance(0.2f);
            studio.Shoot(game, "toast-over-dialog");
        }

        // Back from the Dozer with a full board: the board-full toast, the cars' notice, and the welcome back after it.
        using (var game = studio.AtBoard(data =>
        {
            data.GiveCar(CAR_TYPE.BASIC, 2, running: true);
            // One running car plus myCarMax - 1 more makes exactly myCarMax, a full board.
            data.GiveCars([.. Enumerable.Repeat(3, data.myCarMax - 1)]);
            data.dozerGiftCar.AddRange([1, 1]);
            data.OfferedGold = 12_345;
        }))
        {
            game.Board.ShowBoardFull();
            game.Settle();
            studio.Shoot(game, "toast-over-notice");
            game.Advance(PopUpGate.UnseenSeconds);
            game.Press(Engine.Input.Key.Escape);
            game.Advance(PopUpGate.QuietSeconds + 0.3f);
            studio.Shoot(game, "welcome-back-after-notice");
        }

        // A folder in the save's place makes every save fail.
        using var unsaved = studio.NewGame();
        // The folder must exist before Enter, so that saves fail from the start.
        Directory.CreateDirectory(Path.Combine(unsaved.Host.DataFolder, GameRun.SaveFileName));
        unsaved.Enter(DataManager.SCENE_TYPE.COMBINE).Settle();
        studio.Shoot(unsaved, "save-failed");
    }
}
