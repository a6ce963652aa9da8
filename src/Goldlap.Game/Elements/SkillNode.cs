using Goldlap.Game.Upgrades;

namespace Goldlap.Game.Elements;

/// <summary>An upgrade that costs the same number of coins of all four elements, and is saved as soon as it is bought.</summary>
public abstract class SkillNode : UpgradeSlot
{
    protected SkillNode(Upgrade upgrade, Art icon, Func<string> title, Func<int, string> effect)
        : base(upgrade with { Raise = upgrade.Raise + (() => Data.Save()) }, icon, title, effect) =>
        PriceFormat = price => Number(price);
}
