using Goldlap.Game.Board;
using Goldlap.Game.Goals;
using Goldlap.Game.Online;

namespace Goldlap.Game.Skills;

/// <summary>Runs the active skills of one board, whichever board is on show. Skills are known by their numbers.</summary>
public abstract class SkillManager : Node
{
    protected SkillManager(IReadOnlyList<ActiveSkill> skills)
    {
        activeSkill = skills;
        Timers = [.. skills.Select((_, number) => new SkillTimer(this, number))];
    }

    public IReadOnlyList<ActiveSkill> activeSkill { get; }

    public IReadOnlyList<SkillTimer> Timers { get; }

    public bool HasAnySkill => Levels.AsSpan().ContainsAnyExcept(0);

    /// <summary>Whether each skill is used as soon as it is ready.</summary>
    public abstract ref bool IsAuto { get; }

    /// <summary>Seconds until an ad may end the cool-downs again.</summary>
    public abstract ref int AdLock { get; }

    /// <summary>The ad that ends the cool-downs.</summary>
    public abstract string AdPlacement { get; }

    public abstract bool HasCoolDown { get; }

    internal abstract int[] Levels { get; }

    internal abstract int[] ApplyTimes { get; }

    internal abstract int[] CoolTimes { get; }

    protected abstract ref int ResetCount { get; }

    /// <summary>Uses a skill, if it is bought and ready.</summary>
    public void OnMyButtonClick(int i)
    {
        if (Levels[i] <= 0 || Timers[i].Phase != SkillPhase.Ready)
        {
            return;
        }

        if (!IsAuto)
        {
            Audio.Play($"Transition{i}");
            UIManagerCombine.Instance.skillDelayPanel.Appear(activeSkill[i].iconImage, activeSkill[i].skillName);
        }

        Use(i);
        RepeatQuestPanel.UpdateRepeatQuestValue(RepeatQuestType.UseSkill, 1);
    }

    public void OnAutoSkillButtonClick() => IsAuto = !IsAuto;

    public virtual void EndCoolDowns()
    {
        ResetCount++;
        foreach (var timer in Timers)
        {
            timer.EndCoolDown();
        }
    }

    /// <summary>The reward of the ad, which is then locked for a while.</summary>
    public void ResetSkillCooltime()
    {
        AdLock = DataManager.AD_RESET_SKILL_COOLTIME;
        EndCoolDowns();
    }

    internal abstract void SetEffect(int i, bool isOn);

    /// <summary>A skill's duration has run out.</summary>
    internal virtual void ReleaseActiveSkill(int i) => SetEffect(i, false);

    protected virtual void Use(int i) => Timers[i].Start(activeSkill[i].Duration(Levels[i]), activeSkill[i].CoolTime(Levels[i]));

    protected override void OnCreate() => ADManager.Instance.Register(AdPlacement, this, ResetSkillCooltime);

    protected override void OnStart()
    {
        foreach (var timer in Timers)
        {
            timer.Resume();
        }

        Tick();
        Every(1, () =>
        {
            AdLock -= AdLock >= 0 ? 1 : 0;
            Tick();
        });
    }

    private void Tick()
    {
        for (var i = 0; i < Timers.Count; i++)
        {
            if (!Timers[i].Tick() && IsAuto)
            {
                OnMyButtonClick(i);
            }
        }
    }
}
