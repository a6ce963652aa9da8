/*
 * Connects the general SkillManager to the first board: its overrides point the base at this
 * board's levels, timers, ad lock and counters in Data. Use works out the duration and cool-down
 * and starts the timer, SetEffect switches a skill's effect on or off, and ReleaseActiveSkill adds
 * what one skill needs at its end. Apart from the shock, whose routine is held here, the effects
 * live in Data or in other managers.
 */
using Goldlap.Game.Board;
using Goldlap.Game.Online;
using Goldlap.Game.Track;

namespace Goldlap.Game.Skills;

/// <summary>The six skills of the first board.</summary>
public sealed class ActiveSkillManager() : SkillManager(ActiveSkill.FirstBoard)
{
    public const float SPEED_UP_SKILL_FACTOR = 1.5f;

    private const float ShockInterval = 0.3f;

    private Routine? _shock;

    /// <summary>
    /// The numbers index Levels, Timers and the design table, so the order here must match the
    /// first board in that table.
    /// </summary>
    public enum Skill
    {
        SpeedUp,
        DoubleFinish,
        ShadowPartner,
        UnlimitedCreate,
        GoldCars,
        ElectricShock,
    }

    public static ActiveSkillManager? Instance => Stage.Scene.Find<ActiveSkillManager>();

    /// <summary>
    /// Returned by reference, so code that holds the manager can write straight into the field in
    /// Data; AdLock and ResetCount work the same way.
    /// </summary>
    public override ref bool IsAuto => ref Data.isAutoSkill;

    public override ref int AdLock => ref Data.adResetSkillCoolTime;

    public override string AdPlacement => ADManager.ResetCooltime;

    public override bool HasCoolDown => Data.ActiveSkillCoolTimeCheck();

    internal override int[] Levels => Data.activeSkillLV;

    internal override int[] ApplyTimes => Data.ActiveSkillApplyTime;

    internal override int[] CoolTimes => Data.ActiveSkillCoolTime;

    protected override ref int ResetCount => ref Data.activeSkillCoolTimeInitLV;

    public override void EndCoolDowns()
    {
        base.EndCoolDowns();
        // The doubled gold has a cool-down field of its own, apart from CoolTimes, so it is ended
        // here.
        Data.goldTwiceCoolTime = -1;
    }

    internal override void SetEffect(int i, bool isOn)
    {
        switch ((Skill)i)
        {
            case Skill.SpeedUp: Data.SpeedMultiplier = isOn ? SPEED_UP_SKILL_FACTOR : 1; break;
            case Skill.DoubleFinish: PracticeManager.Instance!.SetDoubleFinish(isOn); break;
            case Skill.ShadowPartner: Data.HasShadow = isOn; break;
            case Skill.UnlimitedCreate: Data.IsUnlimitCreate = isOn; break;
            // Casting happens at the start only. Switching it off matches no case and does
            // nothing.
            case Skill.GoldCars when isOn: CarManager.Instance?.CastGoldCarSkill(); break;
            case Skill.ElectricShock: SetElectricShock(isOn); break;
        }
    }

    internal override void ReleaseActiveSkill(int i)
    {
        base.ReleaseActiveSkill(i);
        if ((Skill)i == Skill.UnlimitedCreate)
        {
            // When unlimited creation ends, the player is left with a full stock of cars to
            // create.
            Data.carCreateCnt = Data.carCreateMax;
        }
    }

    protected override void Use(int i)
    {
        // Relics lengthen the effect and season-2 upgrades shorten the cool-down. Gold cars get no
        // relic seconds, and the last arm serves the electric shock.
        var (relicSeconds, seasonTwoSeconds) = (Skill)i switch
        {
            Skill.SpeedUp => (Data.Relics(RELIC_TYPE.SKL_SPEED_TIME_UP), Data.S2UpSpeedUp),
            Skill.DoubleFinish => (Data.Relics(RELIC_TYPE.SKL_DOUBLE_TIME_UP), Data.S2UpDoubleFinish),
            Skill.ShadowPartner => (Data.Relics(RELIC_TYPE.SKL_SHADOW_TIME_UP), Data.S2UpShadowCar),
            Skill.UnlimitedCreate => (Data.Relics(RELIC_TYPE.SKL_CREATE_TIME_UP), Data.S2UpAutoCreate),
            Skill.GoldCars => (0, Data.S2UpGoldCar),
            _ => (Data.Relics(RELIC_TYPE.SKL_ELEC_TIME_UP), Data.S2UpAutoCombine),
        };
        // With a base duration of 30, an upgrade value of 2 and level 5, Duration gives 30 + 2 × 4
        // = 38, and 4 relic seconds make 42. A cool-down of 600 less 20 season-2 seconds starts at
        // 580.
        Timers[i].Start(activeSkill[i].Duration(Levels[i]) + relicSeconds, activeSkill[i].CoolTime(Levels[i]) - seasonTwoSeconds);
        // The |= keeps a finished step finished when another skill is used later.
        Data.MainTutorial[TutorialStep.UseSkill] |= (Skill)i == Skill.SpeedUp;
    }

    /// <summary>
    /// Pulls a pair at once, then again every 0.3 seconds, until the flag is found cleared.
    /// </summary>
    private static IEnumerator<Wait> ElectricShock()
    {
        while (Data.IsElectricShock)
        {
            Magnet.PullPair(Magnet.Electric);
            yield return ShockInterval;
        }
    }

    private void SetElectricShock(bool isOn)
    {
        // Stopping the old routine first keeps two loops from running when the effect is switched
        // on twice. The flag must be set before Run, because the loop tests it on entry.
        _shock?.Stop();
        Data.IsElectricShock = isOn;
        _shock = isOn ? Run(ElectricShock()) : null;
    }
}
