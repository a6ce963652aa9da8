using System.Diagnostics;
using Goldlap.Game.Elements;
using Goldlap.Game.Online;
using Goldlap.Tools.Headless;

namespace Goldlap.Tools.Bench;

/// <summary>A held button of the element car shop, where every car is saved, beside a full first board.</summary>
internal static class ElementShopBudgets
{
    private const int BasicCars = 118;

    /// <summary>What a frame of 16.6 ms has left after the 8 ms that drawing may take.</summary>
    private const double UpdateBudget = 8.6;

    public static IEnumerable<Reading> Measure()
    {
        // The first hold only gets the code compiled.
        FillTheBoard();
        var (purchases, kilobytes, backup) = FillTheBoard();
        return
        [
            new("held element purchase: update and save, median", purchases.Median, Budget: 4, "ms"),
            new("held element purchase: update and save, slowest", purchases.Percentile(100), UpdateBudget, "ms"),
            new("held element purchase: allocation a car, median", kilobytes.Median, Budget: 128, "KB"),
            new("held element purchase: the backup after it", backup.Percentile(100), UpdateBudget, "ms"),
        ];
    }

    /// <returns>The milliseconds and allocations of each frame that bought a car, and the milliseconds of those after.</returns>
    private static (Samples Purchases, Samples Kilobytes, Samples Afterwards) FillTheBoard()
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.GiveCars([.. Enumerable.Range(0, BasicCars).Select(car => car % DataManager.GAME_CAR_CNT)]);
            data.GiveCar(CAR_TYPE.FIRE, 0);
            (data.fire, data.typeCarMaxLv) = (int.MaxValue, ElementPrices.CarCount.Count);
        });
        game.Click(game.Board.moveButtons[0]);
        game.PointerDown(game.Open<S2GetCarPanel>().SlotsOf(CAR_TYPE.FIRE)[0].Button.WorldPosition);

        List<double> frames = [], kilobytes = [];
        while (Data.typeCarCnt < Data.TypeCarMax)
        {
            var (cars, bytes) = (Data.typeCarCnt, GC.GetAllocatedBytesForCurrentThread());
            var milliseconds = TimeFrame(game);
            if (Data.typeCarCnt > cars)
            {
                kilobytes.Add((GC.GetAllocatedBytesForCurrentThread() - bytes) / 1024.0);
                frames.Add(milliseconds);
            }
        }

        var lull = Enumerable.Range(0, (int)(2 * FBManager.LullSeconds / HeadlessGame.FrameSeconds));
        return (new Samples([.. frames]), new Samples([.. kilobytes]), new Samples([.. lull.Select(_ => TimeFrame(game))]));
    }

    private static double TimeFrame(HeadlessGame game)
    {
        var start = Stopwatch.GetTimestamp();
        game.Frame();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
