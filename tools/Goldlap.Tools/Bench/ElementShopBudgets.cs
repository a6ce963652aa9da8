using System.Diagnostics;
using Goldlap.Game.Elements;
using Goldlap.Tools.Headless;

namespace Goldlap.Tools.Bench;

/// <summary>A held button of the element car shop, where every car is saved and backed up, beside a full first board.</summary>
internal static class ElementShopBudgets
{
    private const int BasicCars = 118;

    /// <summary>What a frame of 16.6 ms has left after the 8 ms that drawing may take.</summary>
    private const double UpdateBudget = 8.6;

    public static IEnumerable<Reading> Measure()
    {
        // The first hold only gets the code compiled.
        FillTheBoard();
        var purchases = FillTheBoard();
        return
        [
            new("held element purchase: update and save, median", purchases.Median, Budget: 4, "ms"),
            new("held element purchase: update and save, slowest", purchases.Percentile(100), UpdateBudget, "ms"),
        ];
    }

    /// <returns>The milliseconds of each frame in which a car was bought.</returns>
    private static Samples FillTheBoard()
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.GiveCars([.. Enumerable.Range(0, BasicCars).Select(car => car % DataManager.GAME_CAR_CNT)]);
            data.GiveCar(CAR_TYPE.FIRE, 0);
            (data.fire, data.typeCarMaxLv) = (int.MaxValue, ElementPrices.CarCount.Count);
        });
        game.Click(game.Board.moveButtons[0]);
        game.PointerDown(game.Open<S2GetCarPanel>().SlotsOf(CAR_TYPE.FIRE)[0].Button.WorldPosition);

        List<double> frames = [];
        while (Data.typeCarCnt < Data.TypeCarMax)
        {
            var (cars, start) = (Data.typeCarCnt, Stopwatch.GetTimestamp());
            game.Frame();
            if (Data.typeCarCnt > cars)
            {
                frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }

        return new Samples([.. frames]);
    }
}
