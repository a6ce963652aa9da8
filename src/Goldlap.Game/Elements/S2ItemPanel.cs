using Goldlap.Game.Board;
using Goldlap.Game.Upgrades;

namespace Goldlap.Game.Elements;

/// <summary>Sells room for rubies: on the lane for each element, and on the element board.</summary>
public sealed class S2ItemPanel : MainPanel
{
    public S2ItemPanel()
        : base("C009001", "icons/menu-item", Theme.Ruby) =>
        Sheet.Add(new ScrollView(new Column(16) { CarCountSlot, LaneSlots }).Grow());

    /// <summary>By element.</summary>
    public IReadOnlyList<UpgradeSlot> LaneSlots { get; } = [.. Data.typeCar.Select(BuildLaneSlot)];

    public UpgradeSlot CarCountSlot { get; } = BuildSlot(
        new Upgrade(ElementPrices.CarCount, [Currency.Ruby], () => Data.typeCarMaxLv, () => Data.typeCarMaxLv++),
        DataManager.S2_CAR_MAX_BASE,
        "icons/s2-item-4",
        "S2CI001",
        "S2_BoardAbout");

    // Before anything can be bought here, so that only levels bought at the old prices are settled.
    protected override void OnStart()
    {
        base.OnStart();
        UIManagerCombine.Instance.CheckCompensation(UIManagerCombine.RepricedVersion);
    }

    private static UpgradeSlot BuildLaneSlot(DataManager.TypeCar element, int index) => BuildSlot(
        new Upgrade(ElementPrices.Lane, [Currency.Ruby], () => element.trackCarMaxLv, () => element.trackCarMaxLv++),
        firstCapacity: 1,
        $"icons/s2-item-{index}",
        $"S2CI00{index + 2}",
        "S2_LaneAbout");

    private static UpgradeSlot BuildSlot(Upgrade upgrade, int firstCapacity, Art icon, string titleTerm, string aboutTerm) =>
        new(upgrade, icon, () => T(titleTerm), level => ItemDesign.Cars(firstCapacity + level, canGrow: level < upgrade.MaxLevel))
        {
            Explanation = () => T(aboutTerm),
        };
}
