/*
 * Runs the once-a-second upkeep of the board: it pays out an automatic mine that is ready, then
 * takes a second off each cooldown held in Data.
 */
namespace Goldlap.Game.Board;

public sealed partial class UIManagerCombine
{
    private static void CoolDown(ref int seconds) => seconds -= seconds > 0 ? 1 : 0;

    private void Tick()
    {
        // Claiming comes before cooling, so a mine that falls to 0 in this tick pays in the next.
        ClaimMine();
        CoolDown(ref Data.freeRubyCoolTime);
        CoolDown(ref Data.attendCooltime);
        CoolDown(ref Data.mineCoolTime);
        // By reference, so the stored seconds change and not copies.
        foreach (ref var seconds in Data.carryCooltime.AsSpan())
        {
            CoolDown(ref seconds);
        }
    }

    /// <summary>With automatic mining on, a mine that is ready pays the best haul of each element.</summary>
    private void ClaimMine()
    {
        if (Data.mineCoolTime > 0 || !Data.mineAutoSkip || Data.typeCarCnt == 0)
        {
            return;
        }

        foreach (var element in CarTypes.Elements)
        {
            if (Data.mineBestScore[(int)element] is > 0 and var haul)
            {
                Data.Earn(element.Money(), haul);
                UpdateCounter(element.Money());
                // Set only after a haul above 0; with none, the mine stays ready.
                Data.mineCoolTime = Mine.S2MineManager.mineCooltime;
            }
        }
    }
}
