/*
 * Measures the frames of the carry game at its highest carry number, with the last car in each
 * place.
 */
using Goldlap.Game.Carry;
using Goldlap.Tools.Headless;

namespace Goldlap.Tools.Bench;

/// <summary>The carry game's busiest map, with the fastest team.</summary>
internal static class CarryBudgets
{
    public static IEnumerable<Reading> Measure()
    {
        using var game = HeadlessGame.AtScene(DataManager.SCENE_TYPE.CARRY, data =>
        {
            data.carryNum = DataManager.CARRY_CNT - 1;
            Array.Fill(data.carryCarNum, data.car.Count - 1);
        });
        // The budgets are for play, so measuring waits until the game's own time runs.
        game.AdvanceUntil(() => game.Find<CarryManager>().gameTime > 0);
        return FrameBudgets.Measure("carry game", game.Stage);
    }
}
