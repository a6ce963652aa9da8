using Goldlap.Game.Board;
using Goldlap.Tools.Headless;

namespace Goldlap.Tools.Shots;

public sealed class BoardShots : IShotScript
{
    public void Take(Studio studio)
    {
        EarlyBoard(studio);
        FullBoard(studio);
        ElementBoard(studio);
    }

    private static void EarlyBoard(Studio studio)
    {
        using var game = studio.AtBoard(data =>
        {
            data.GiveCars(0, 2, 3, 1, 4, 2, 2);
            data.GiveCar(CAR_TYPE.BASIC, 5, running: true);
            data.GiveMoney(1250);
        });
        game.Advance(2);
        studio.Shoot(game, "board");

        var cars = CarManager.Instance!.cars;
        var near = game.ToScreen(cars[6].body.Position + new Vector2(-0.9f, -0.9f));
        game.PointerDown(game.ToScreen(cars[1].body.Position));
        game.Run.Input.PointerMoved(near);
        game.Settle();
        studio.Shoot(game, "board-dragging");

        game.PointerUp(near);
        game.Advance(0.12f);
        studio.Shoot(game, "board-merging");
    }

    private static void FullBoard(Studio studio)
    {
        using var game = studio.AtBoard(data =>
        {
            data.GiveCars([.. Enumerable.Range(0, 118).Select(i => 49 - (i * 7 % 50))]);
            (data.carMaxLV, data.relicCnt[(int)RELIC_TYPE.MY_CAR_MAX_UP], data._carLocked[30]) = (50, 30, true);
            data.GiveMoney(987_654);
            data.GoldCnt = 123_456_789_012;
        });
        game.Advance(4);
        studio.Shoot(game, "board-full");

        game.Click(game.Board.sortBtn);
        game.Advance(2);
        studio.Shoot(game, "board-full-sorted");

        var top = CarManager.Instance!.cars.FindAll(car => car.IsTopLevel);
        game.DragWorld(top[0].body.Position, top[1].body.Position);
        game.Settle();
        studio.Shoot(game, "board-top-merge");
    }

    private static void ElementBoard(Studio studio)
    {
        using var game = studio.AtBoard(data =>
        {
            data.typeCarMaxLv = 12;
            for (var i = 0; i < 14; i++)
            {
                data.GiveCar(CarTypes.Elements[i % CarTypes.ElementCount], i % 5, running: i < 3);
            }
        });
        game.Click(game.Board.moveButtons[0]);
        game.Click(game.Board.s2SortBtn);
        game.Advance(2);
        studio.Shoot(game, "board-elements");
    }
}
