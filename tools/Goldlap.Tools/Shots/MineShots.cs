/*
 * Plays one mine scene from countdown to result on a single running game, so each wait starts
 * where the previous picture left off.
 */
using Goldlap.Game.Mine;
using Goldlap.Tools.Headless;

namespace Goldlap.Tools.Shots;

public sealed class MineShots : IShotScript
{
    public void Take(Studio studio)
    {
        using var game = studio.AtScene(DataManager.SCENE_TYPE.MINE, data =>
        {
            data.GiveMoney(128_400);
            // Eighteen cars: the second value steps by three and wraps at ten, giving 0, 3, 6, 9,
            // 2, 5 and so on.
            data.typeDatas =
                [.. Enumerable.Range(0, 18).Select(i => new DataManager.TypeCarData(i % CarTypes.ElementCount, i * 3 % 10))];
        });
        studio.Shoot(game, "mine-countdown");

        game.Advance(6.6f);
        studio.Shoot(game, "mine");

        game.AdvanceUntil(() => game.Find<S2MineUIManager>().gameEnd);
        game.Settle();
        studio.Shoot(game, "mine-result");
    }
}
