using Goldlap.Game.Upgrades;

namespace Goldlap.Game.Elements;

/// <summary>Takes a second a level off the cool-down of one of the first board's skills.</summary>
public sealed class ScS2SkillUpgradeNode : SkillNode
{
    private ScS2SkillUpgradeNode(int skill, string nameTerm, Func<int> level, Action raise)
        : base(
            new Upgrade(ElementPrices.CoolDownNode, Upgrade.AllElements, level, raise),
            $"icons/skill-cooldown-{skill}",
            () => $"{T(nameTerm)} {T("CoolTimeReduce")}",
            at => $"{T("CoolTimeReduce")} {Step(at, ElementPrices.CoolDownNode.Count, cut => Number(cut) + T("E000002"))}")
    {
    }

    /// <summary>In the order of the skills that they shorten.</summary>
    public static IReadOnlyList<ScS2SkillUpgradeNode> BuildAll() =>
    [
        new(0, "GK_S_SU", () => Data.S2UpSpeedUp, () => Data.S2UpSpeedUp++),
        new(1, "GK_S_DF", () => Data.S2UpDoubleFinish, () => Data.S2UpDoubleFinish++),
        new(2, "GK_S_SP", () => Data.S2UpShadowCar, () => Data.S2UpShadowCar++),
        new(3, "GK_S_IC", () => Data.S2UpAutoCreate, () => Data.S2UpAutoCreate++),
        new(4, "GK_S_GC", () => Data.S2UpGoldCar, () => Data.S2UpGoldCar++),
        new(5, "GK_S_E", () => Data.S2UpAutoCombine, () => Data.S2UpAutoCombine++),
    ];
}
