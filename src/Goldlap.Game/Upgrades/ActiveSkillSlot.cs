using Goldlap.Game.Skills;

namespace Goldlap.Game.Upgrades;

/// <summary>The row of an active skill of either board. A high enough level of the skill before opens it.</summary>
public sealed class ActiveSkillSlot : UpgradeSlot
{
    private const int Minute = 60;

    /// <param name="skills">The board's skills, of which this row sells number <paramref name="index"/>.</param>
    /// <param name="upgrade">Made by <see cref="UpgradeOf"/>.</param>
    public ActiveSkillSlot(IReadOnlyList<ActiveSkill> skills, int index, Upgrade upgrade)
        : base(upgrade, skills[index].iconImage, () => T(skills[index].skillName), level => EffectText(skills[index], level))
    {
        var skill = skills[index];
        Explanation = () => T(skill.description);
        LockReason = () => T("UIK_SkillLock", ("NAME", T(skills[index - 1].skillName)), ("LV", Number(skill.conditionLV)));
        if (!skill.IsInstant)
        {
            Texts.Add(new Label(Lettering.Small, () => CoolTimeText(skill.coolTimeBase)));
        }
    }

    /// <param name="levels">The levels of the board's skills, in the game state.</param>
    public static Upgrade UpgradeOf(IReadOnlyList<ActiveSkill> skills, int index, int[] levels, IReadOnlyList<long> prices) =>
        new(prices, [Currency.Emerald], () => levels[index], () => levels[index]++)
        {
            IsOpen = () => index == 0 || levels[index] > 0 || levels[index - 1] >= skills[index].conditionLV,
        };

    private static string CoolTimeText(int seconds) => T("C009021")
        + (seconds >= Minute ? Number(seconds / Minute) + T("E000001") : "")
        + (seconds % Minute > 0 ? Number(seconds % Minute) + T("E000002") : "");

    private static string EffectText(ActiveSkill skill, int level)
    {
        string Seconds(int at) => Number(skill.IsInstant ? skill.CoolTime(at) : skill.Duration(Math.Max(at, 1))) + T("E000002");

        var prefix = skill.IsInstant ? T("C009021") : T("C010006") + "：";
        return prefix + (level == 0 ? Seconds(0) : Step(level, ActiveSkill.MaxLevel, Seconds));
    }
}
