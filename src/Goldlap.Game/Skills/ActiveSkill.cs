using Goldlap.Engine.Hosting;

namespace Goldlap.Game.Skills;

/// <summary>The design of a skill that is used with a button. Times are seconds.</summary>
/// <param name="skillName">The term of its name.</param>
/// <param name="description">The term that says what it does.</param>
/// <param name="applyTimeBase">Its duration at level 1; 0 for a skill that acts at once.</param>
/// <param name="conditionLV">The level of the skill before it that opens it.</param>
/// <param name="upgradeValue">What a level adds to the duration, or takes off an instant skill's cool-down.</param>
public sealed record ActiveSkill(
    string skillName, string description, Art iconImage, int coolTimeBase, int applyTimeBase, int conditionLV, int upgradeValue)
{
    public const int MaxLevel = 30;

    private static readonly Tables Design = ContentFiles.Read<Tables>("design/active-skills.json");

    public static IReadOnlyList<ActiveSkill> FirstBoard => Design.FirstBoard;

    public static IReadOnlyList<ActiveSkill> ElementBoard => Design.ElementBoard;

    public bool IsInstant => applyTimeBase == 0;

    /// <summary>Without relics.</summary>
    public int Duration(int level) => applyTimeBase + (upgradeValue * (level - 1));

    /// <summary>Without the season-2 upgrades.</summary>
    public int CoolTime(int level) => coolTimeBase - (IsInstant ? upgradeValue * level : 0);

    private sealed record Tables(ActiveSkill[] FirstBoard, ActiveSkill[] ElementBoard);
}
