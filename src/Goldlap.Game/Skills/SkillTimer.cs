namespace Goldlap.Game.Skills;

public enum SkillPhase
{
    Ready,
    Running,
    Cooling,
}

/// <summary>
/// Takes one skill through its duration and then its cool-down. The saved counters hold what the next tick will show,
/// and rest at -1.
/// </summary>
public sealed class SkillTimer(SkillManager manager, int number)
{
    public ActiveSkill Skill => manager.activeSkill[number];

    public int Level => manager.Levels[number];

    public SkillPhase Phase { get; private set; }

    /// <summary>Of the duration or the cool-down, as the button shows them.</summary>
    public int SecondsLeft { get; private set; }

    /// <summary>How much of the cool-down has passed.</summary>
    public float Recharged => Phase == SkillPhase.Cooling ? 1 - ((float)SecondsLeft / Skill.CoolTime(Level)) : 1;

    private ref int ApplyTime => ref manager.ApplyTimes[number];

    private ref int CoolTime => ref manager.CoolTimes[number];

    /// <summary>Takes up the saved counters as the board opens: a skill that was running runs on.</summary>
    public void Resume()
    {
        if (ApplyTime > 0 && !Skill.IsInstant)
        {
            StartRunning();
        }
        else
        {
            manager.SetEffect(number, false);
            ShowCoolDown();
        }
    }

    public void Start(int duration, int coolTime)
    {
        CoolTime = coolTime;
        if (Skill.IsInstant)
        {
            ShowCoolDown();
            manager.SetEffect(number, true);
        }
        else
        {
            ApplyTime = duration;
            StartRunning();
        }
    }

    /// <summary>A running skill runs to its end, and is then ready at once.</summary>
    public void EndCoolDown()
    {
        CoolTime = -1;
        if (Phase == SkillPhase.Cooling)
        {
            ShowCoolDown();
        }
    }

    /// <summary>Counts one second. False when there was nothing left to count.</summary>
    public bool Tick()
    {
        if (ApplyTime >= 0 && !Skill.IsInstant)
        {
            SecondsLeft = ApplyTime--;
            if (SecondsLeft == 0)
            {
                manager.ReleaseActiveSkill(number);
                ShowCoolDown();
            }

            return true;
        }

        ShowCoolDown();
        if (CoolTime < 0)
        {
            return false;
        }

        CoolTime--;
        return true;
    }

    private void StartRunning()
    {
        (Phase, SecondsLeft) = (SkillPhase.Running, ApplyTime);
        manager.SetEffect(number, true);
    }

    private void ShowCoolDown() => (Phase, SecondsLeft) = (CoolTime > 0 ? SkillPhase.Cooling : SkillPhase.Ready, CoolTime);
}
