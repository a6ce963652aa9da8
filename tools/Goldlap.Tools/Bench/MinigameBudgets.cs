/*
 * Each method enters a scene with prepared data, arranges for its activity to go on, and passes
 * the stage to FrameBudgets.Measure. The game is disposed as the method returns, so the measuring
 * has to be finished by then.
 */
using Goldlap.Game.Dozer;
using Goldlap.Game.Jump;
using Goldlap.Tools.Headless;
using Goldlap.Tools.Players;
using static Goldlap.Game.State.DataManager;

namespace Goldlap.Tools.Bench;

/// <summary>The jump game, the dozer and the mine, each kept busy for as long as the measuring lasts.</summary>
internal static class MinigameBudgets
{
    public static IEnumerable<Reading> Jump()
    {
        using var game = HeadlessGame.AtScene(SCENE_TYPE.MINIGAME, data => data.minigameCarNum = 49);
        var run = game.Find<JumpGameManager>();
        // No frame is played between these calls, so the loop ends only because ScoreEffect itself
        // raises Level2.
        while (run.Level2 < WavePatterns.FirstRowStage)
        {
            run.ScoreEffect(run.JumpCar);
        }

        run.Every(1, () => run.Fuel = run.FuelOrigin);
        return FrameBudgets.Measure("jump", game.Stage);
    }

    public static IEnumerable<Reading> Dozer()
    {
        using var game = HeadlessGame.AtScene(SCENE_TYPE.DOZER, data => data.myCarBestNum = 30);
        Data.dozerCnt = 100;
        var player = new DozerPlayer(game);
        for (var block = 0; block < DozerManager.DOZER_MAXCNT; block++)
        {
            player.DropBlock();
        }

        // This runs inside a frame, so it feeds the input directly; the game's own Click would
        // play further frames from within this one.
        game.Stage.Scene.Every(2.5f, () =>
        {
            game.Run.Input.PointerDown(Screen.Centre);
            game.Run.Input.PointerUp(Screen.Centre);
        });
        return FrameBudgets.Measure("dozer", game.Stage);
    }

    public static IEnumerable<Reading> Mine()
    {
        using var game = HeadlessGame.AtScene(SCENE_TYPE.MINE, data =>
            data.typeDatas = [.. Enumerable.Range(0, 80).Select(i => new TypeCarData(i % CarTypes.ElementCount, i % 10))]);
        return FrameBudgets.Measure("mine", game.Stage);
    }
}
