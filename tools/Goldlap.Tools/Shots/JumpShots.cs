/*
 * Plays one jump game and photographs its countdown, a run in progress, a crash, the prompt for
 * leaving and the result.
 */
using Goldlap.Game.Jump;
using Goldlap.Tools.Players;

namespace Goldlap.Tools.Shots;

public sealed class JumpShots : IShotScript
{
    public void Take(Studio studio)
    {
        using var game = studio.AtScene(DataManager.SCENE_TYPE.MINIGAME, data =>
            (data.minigameCarNum, data.bestJumpScore, data.jumpBestTime, data.RubyCnt, data.EmeraldCnt) =
                (21, 74, 131, 320, 1250));
        var run = game.Find<JumpGameManager>();
        studio.Shoot(game, "jump-countdown");

        // Zero sloppiness makes every click error 0. Play also returns when the game ends, so the
        // score may be below 66 here.
        new JumpPlayer(game, sloppiness: 0).Play(until: () => run.Score >= 66);
        game.Advance(0.1f);
        studio.Shoot(game, "jump");

        // Nobody clicks any more, so the car falls out of its rhythm and is hit.
        game.AdvanceUntil(() => run.JumpCar.damaged);
        game.Advance(0.12f);
        studio.Shoot(game, "jump-crash");

        game.Click(run.Screen._backButton);
        game.Settle();
        studio.Shoot(game, "jump-leave");

        // The fuel still has to run out, so this wait has its own limit of 60.
        game.AdvanceUntil(() => run.IsGameOver, 60);
        game.Advance(3);
        studio.Shoot(game, "jump-result");
    }
}
