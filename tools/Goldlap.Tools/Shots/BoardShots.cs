/*
 * Takes the pictures of the board in four scenes: a young board with a merge in progress, a
 * crowded one, the element board, and the visiting gold cars and gift truck. Take runs them one
 * after the other, and each method starts a game of its own from its own data and disposes of it
 * at the end, so no scene depends on what another did. Within a method the order matters, because
 * each shot continues from the state of the one before.
 */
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
        Visitors(studio);
    }

    private static void Visitors(Studio studio)
    {
        using var game = studio.AtBoard(data =>
        {
            // Steps of 5 modulo 13 mix the levels: 0, 5, 10, 2, 7 and so on. The first 13 cars
            // cover 0 to 12 once each, and the other 11 repeat all but 3 and 8.
            data.GiveCars([.. Enumerable.Range(0, 24).Select(i => i * 5 % 13)]);
            (data.carMaxLV, data.carGift) = (20, new(3, new Vector2(-1.5f, -2), isBig: true));
        });
        var registry = CarManager.Instance!;
        registry.CastGoldCarSkill();
        registry.giftTruck.Arrive();
        game.Advance(3.5f);
        foreach (var (index, goldCar) in registry.goldCars.Index())
        {
            // The first gold car gets no clicks, the second 6, the third 12, so that the picture
            // shows them at different stages.
            for (var click = 0; click < index * 6; click++)
            {
                game.ClickWorld(goldCar.Position);
            }
        }

        game.Advance(0.5f);
        studio.Shoot(game, "board-visitors");

        // The gifts are asked of the truck directly, which puts a car in one picture and rubies in
        // the next without relying on chance.
        registry.giftTruck.CarGiftt();
        game.Advance(0.7f);
        studio.Shoot(game, "gift-car");

        registry.giftTruck.RubyGift();
        game.Advance(0.7f);
        studio.Shoot(game, "gift-rubies");

        game.Click(game.Board.giftPopUp.getButton);
        (Data.typeCarMaxLv, Data.csLog1033.isCsStart, Data.csLog1033.isCsEnd) = (5, false, false);
        // Comes after the fields above are set in the running game, so that the check sees those
        // values and not the ones the scene began with.
        game.Board.CheckCompensation(UIManagerCombine.RepricedVersion);
        game.Advance(1);
        studio.Shoot(game, "dialog-compensation");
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
        // Cars 1 and 6 of the list above both have number 2. The pointer stops 0.9 short of the
        // target on both axes, so that the dragged car does not hide it.
        var near = game.ToScreen(cars[6].body.Position + new Vector2(-0.9f, -0.9f));
        game.PointerDown(game.ToScreen(cars[1].body.Position));
        game.Run.Input.PointerMoved(near);
        game.Settle();
        studio.Shoot(game, "board-dragging");

        // Letting go here starts the merge, and the short wait after it catches the merge halfway.
        game.PointerUp(near);
        game.Advance(0.12f);
        studio.Shoot(game, "board-merging");
    }

    private static void FullBoard(Studio studio)
    {
        using var game = studio.AtBoard(data =>
        {
            // 7 and 50 share no factor, so every 50 cars hold each number from 0 to 49 once, in
            // the order 49, 42, 35 and so on. With 118 cars each number comes twice, and 18 of
            // them a third time, 49 among these.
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

        // At least two cars must be at the top level, or the indexing below throws.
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
                // Elements take turns while levels run from 0 to 4 and start again, and the first
                // three cars are put on the track.
                data.GiveCar(CarTypes.Elements[i % CarTypes.ElementCount], i % 5, running: i < 3);
            }
        });
        game.Click(game.Board.moveButtons[0]);
        game.Click(game.Board.s2SortBtn);
        game.Advance(2);
        studio.Shoot(game, "board-elements");
    }
}
