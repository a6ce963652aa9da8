/*
 * Ties the shared skill logic of SkillManager to the element board's counters in Data. The ref
 * properties and the arrays hand over the storage itself, so a countdown or a switch in the base
 * class or its SkillTimers writes straight into Data. SetEffect is the other direction: timers
 * call it to raise or drop a skill's flag.
 */
using Goldlap.Game.Online;

namespace Goldlap.Game.Skills;

/// <summary>The three skills of the element board. Each sets a flag that the cars on the element lane read.</summary>
public sealed class S2SkillManager() : SkillManager(ActiveSkill.ElementBoard)
{
    /// <summary>
    /// The order matters: SetEffect casts the skill's number to this enum, so number 1 must be
    /// MoneyDouble.
    /// </summary>
    public enum Skill
    {
        Infection,
        MoneyDouble,
        AllBooster,
    }

    public static S2SkillManager? Instance => Stage.Scene.Find<S2SkillManager>();

    public override ref bool IsAuto => ref Data.isAutoSkillS2;

    public override ref int AdLock => ref Data.adResetSkillCoolTimeS2;

    public override string AdPlacement => ADManager.ResetCooltimeS2;

    public override bool HasCoolDown => Data.S2ActiveSkillCoolTimeCheck();

    internal override int[] Levels => Data.typeCarActiveSkillLV;

    internal override int[] ApplyTimes => Data.typeCarSkillApplyTime;

    internal override int[] CoolTimes => Data.typeCarSkillCoolTime;

    protected override ref int ResetCount => ref Data.typeCarSkillCoolTimeInitLV;

    internal override void SetEffect(int i, bool isOn)
    {
        switch ((Skill)i)
        {
            case Skill.Infection: Data.typeInfectionSkillOn = isOn; break;
            case Skill.MoneyDouble: Data.typeMoneyDoubleSkillOn = isOn; break;
            case Skill.AllBooster: Data.typeAllBoosterSkillOn = isOn; break;
        }
    }
}
