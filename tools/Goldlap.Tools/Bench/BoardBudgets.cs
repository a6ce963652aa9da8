/*
 * Measures what the full board costs: its frames, the growth of an update with the number of cars,
 * and a save. Measure and Saving each build their games through Board, which has Fill load the
 * data and then keeps the number of cars up with a hook at the end of each frame. Each game is
 * disposed once its samples are taken.
 */
using System.Diagnostics;
using Goldlap.Game.Board;
using Goldlap.Tools.Headless;

namespace Goldlap.Tools.Bench;

/// <summary>The full board: 118 basic cars, ten of them running with shadows, 39 element cars, and every skill on.</summary>
internal static class BoardBudgets
{
    private const int MostCars = 118;
    private const int FewCars = 30;
    private const int RunningCars = 10;
    private const int ElementCars = 39;
    private const int SkillSeconds = 600;
    private const int Repeats = 600;
    private const int Saves = 40;
    private const float SecondsBetweenSaves = 0.5f;

    public static IEnumerable<Reading> Measure()
    {
        // The frames come first, so that the code is fully compiled for both sides of the comparison.
        var frames = Frames();
        // There are 118 / 30 = 3.9 times as many cars, so a cost that grows in step with them
        // meets the budget of 5, while a quadratic one would come to about 15.
        var growth = MedianUpdate(MostCars) / MedianUpdate(FewCars);
        return [.. frames, new($"update of {MostCars} cars against {FewCars}", growth, Budget: 5, "times")];
    }

    public static void Fill(DataManager data, int cars = MostCars)
    {
        for (var i = 0; i < cars; i++)
        {
            data.GiveCar(CAR_TYPE.BASIC, i % DataManager.GAME_CAR_CNT, running: i < RunningCars);
        }

        for (var i = 0; i < ElementCars; i++)
        {
            var element = CarTypes.Elements[i % CarTypes.ElementCount];
            // Only the first round through the elements runs, so at most one car of each element
            // does.
            data.GiveCar(element, i % DataManager.TYPE_CAR_CNT, running: i < CarTypes.ElementCount);
        }

        (data.practiceCarMax, data.myCarBestNum) = (RunningCars, DataManager.GAME_CAR_CNT - 1);
        Array.Fill(data.activeSkillLV, 1);
        Array.Fill(data.typeCarActiveSkillLV, 1);
        Array.Fill(data.ActiveSkillApplyTime, SkillSeconds);
        Array.Fill(data.typeCarSkillApplyTime, SkillSeconds);
    }

    /// <summary>Each save follows a change, so that it has something to write to the disk.</summary>
    public static IEnumerable<Reading> Saving()
    {
        using var game = Board(MostCars);
        var saves = new Samples([.. Enumerable.Range(0, Saves).Select(_ =>
        {
            game.Advance(SecondsBetweenSaves);
            Data.Earn(Currency.Ruby, 1);
            // The clock starts after the game has advanced and the ruby is earned, so that
            // LoseFocus, which does the saving, is timed alone.
            var start = Stopwatch.GetTimestamp();
            game.Run.LoseFocus();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        })]);
        return [new("full board: a save, median", saves.Median, Budget: 4, "ms")];
    }

    private static IEnumerable<Reading> Frames()
    {
        using var game = Board(MostCars);
        // Measure plays its frames before it returns, not as the readings are enumerated, so the
        // game is still alive for them.
        return FrameBudgets.Measure("full board", game.Stage);
    }

    private static double MedianUpdate(int cars)
    {
        using var game = Board(cars);
        // As much game time as is measured below passes untimed first.
        game.Advance(Repeats * HeadlessGame.FrameSeconds);
        return new Samples([.. Enumerable.Range(0, Repeats).Select(_ =>
        {
            var start = Stopwatch.GetTimestamp();
            game.Frame();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        })]).Median;
    }

    private static HeadlessGame Board(int cars)
    {
        var game = HeadlessGame.AtBoard(data => Fill(data, cars));
        CarManager.Instance!.CastGoldCarSkill();

        // Each car that the electric shock merges away is replaced.
        game.Stage.FrameEnding += () =>
        {
            // At most one car is added a frame, so after several merges at once the count climbs
            // back over several frames.
            if (Data.myCarCnt < cars)
            {
                CombineManager.Instance!.CreateNewCar(0);
            }
        };
        return game;
    }
}
