using System.Globalization;
using Goldlap.Game.Saving;

namespace Goldlap.Game.State;

public sealed partial class DataManager
{
    /// <summary>The most of one absence that counts, for all but the daily reward.</summary>
    public const int AWAY_LIMIT_SEC = 10800;

    /// <summary>Seconds away that the offer of offline gold has yet to pay. The offer sets it back to 0.</summary>
    public int DiffSec;

    /// <summary>What the open offer of offline gold owes the player, however it is closed.</summary>
    public long OfferedGold;

    /// <summary>
    /// Seconds spent in a game scene, during which the board's timers stand still. The time of leaving the board, which
    /// counts a minimise too, goes before it.
    /// </summary>
    public int GameSecCnt { get; set; }

    /// <summary>Stores now as the moment the player left, unless they are away already, as when a minimised game quits.</summary>
    public void MarkTimeOfLeaving()
    {
        if (!Store.Has(SaveKeys.PauseTime))
        {
            Store.Set(SaveKeys.PauseTime, Stage.Host.UtcNow.ToBinary().ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>
    /// Catches the timers up with the time since leaving the board, or else with the time spent in a game scene. Each counts
    /// once.
    /// </summary>
    public void SetCooltime()
    {
        var away = Store.Has(SaveKeys.PauseTime) ? SecondsSinceLeaving() : GameSecCnt;
        GameSecCnt = 0;
        Store.Delete(SaveKeys.PauseTime);
        if (away <= 0)
        {
            return;
        }

        CoolDown(ref attendCooltime, away);
        var seconds = Math.Min(away, AWAY_LIMIT_SEC);
        DiffSec = Math.Min(DiffSec + seconds, AWAY_LIMIT_SEC);
        CatchUpCoolDowns(seconds);
        CatchUpItems(seconds);
    }

    private static void CoolDown(ref int coolTime, int seconds, int applyTime = 0) =>
        coolTime -= coolTime > 0 && applyTime <= 0 ? seconds : 0;

    private int SecondsSinceLeaving()
    {
        if (!long.TryParse(Store.Get(SaveKeys.PauseTime, ""), CultureInfo.InvariantCulture, out var packed))
        {
            return 0;
        }

        // The two top bits hold the date's kind; the ticks below them are UTC.
        var ticks = packed & (long.MaxValue >> 1);
        return int.CreateSaturating((Stage.Host.UtcNow.Ticks - ticks) / TimeSpan.TicksPerSecond);
    }

    private void CatchUpCoolDowns(int seconds)
    {
        CoolDown(ref freeRubyCoolTime, seconds);
        CoolDown(ref goldTwiceCoolTime, seconds, goldTwiceApplyTime);
        CoolDown(ref mineCoolTime, _sceneType == SCENE_TYPE.MINE ? 0 : seconds);
        for (var skill = 0; skill < ACTIVE_SKILL_CNT; skill++)
        {
            CoolDown(ref ActiveSkillCoolTime[skill], seconds, ActiveSkillApplyTime[skill]);
        }

        for (var skill = 0; skill < S2_ACTIVE_SKILL_CNT; skill++)
        {
            CoolDown(ref typeCarSkillCoolTime[skill], seconds, typeCarSkillApplyTime[skill]);
        }

        for (var map = 0; map < CARRY_CNT; map++)
        {
            CoolDown(ref carryCooltime[map], seconds);
        }
    }

    private void CatchUpItems(int seconds)
    {
        autoCombineCoolTime += autoCombineLV > 0 && isAutoCombineOn ? seconds : 0;
        autoCreateCoolTime += autoCreateLV > 0 && isAutoCreateOn ? seconds : 0;
        rubyBoxCoolTime += rubyBoxLV > 0 ? seconds : 0;
        emeBoxCoolTime += emeBoxLV > 0 ? seconds : 0;
        CatchUpCharges(seconds);
    }

    /// <summary>Leaves the create refill as it would stand had it run on: it stops when the charges are full.</summary>
    private void CatchUpCharges(int seconds)
    {
        var period = CarCreatePeriod;
        var charges = (int)(seconds / period);
        if (carCreateCnt < carCreateMax)
        {
            carCreateCoolTime -= seconds - (charges * period);
            if (carCreateCoolTime <= 0)
            {
                charges++;
                carCreateCoolTime += period;
            }

            if (carCreateCnt + charges >= carCreateMax)
            {
                carCreateCoolTime = period;
            }
        }

        carCreateCnt = Math.Min(carCreateCnt + charges, carCreateMax);

        // What older absences left below 0 means no more than 0 does: the next charge is due.
        carCreateCoolTime = Math.Max(carCreateCoolTime, 0);
    }
}
