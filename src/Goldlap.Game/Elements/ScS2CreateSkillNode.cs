using Goldlap.Engine.Hosting;
using Goldlap.Game.Upgrades;

namespace Goldlap.Game.Elements;

/// <summary>The chance that an element car made from two top cars starts higher. Each node opens the next.</summary>
public sealed class ScS2CreateSkillNode : SkillNode
{
    private const double PercentPerLevel = 0.1;

    private static readonly Design Tuning = ContentFiles.Read<Design>("design/create-nodes.json");

    /// <param name="type">From 0, whose cars start one level up.</param>
    public ScS2CreateSkillNode(int type)
        : base(UpgradeOf(type), $"icons/s2-create-{type}", () => NameOf(type), level => Chance(type, level))
    {
        Explanation = () => T("S2_CreateAbout", ("LV", Number(type + 2)));
        LockReason = () => T("UIK_SkillLock", ("NAME", NameOf(type - 1)), ("LV", Number(Tuning.NeedLevel[type])));
    }

    private static int[] Levels => Data.S2CreateSkill;

    private static Upgrade UpgradeOf(int type) =>
        new(ElementPrices.CreateNodes[type], Upgrade.AllElements, () => Levels[type], () => Levels[type]++)
        {
            IsOpen = () => type == 0 || Levels[type - 1] >= Tuning.NeedLevel[type],
        };

    private static string NameOf(int type) => $"{T("ElementalCarCreate")} {Number(type + 1)}";

    private static string Chance(int type, int level) =>
        T("C010022") + Step(level, ElementPrices.CreateNodes[type].Count, at => Number(at * PercentPerLevel, "0.0") + "%");

    /// <param name="NeedLevel">By node, the level of the node before it that opens it.</param>
    private sealed record Design(int[] NeedLevel);
}
