/*
 * Builds one upgrade slot per element, each paid in that element's coins and raising that
 * element's entry in the levels that Data holds. The slots come from a property initializer, so
 * they exist before the constructor body lays them out between the picture and the hint.
 */
using Goldlap.Game.Upgrades;

namespace Goldlap.Game.Elements;

/// <summary>Sells lap speed for all cars of an element, for that element's coins. Holding a button keeps buying.</summary>
public sealed class S2ReinforcePanel : MainPanel
{
    public S2ReinforcePanel()
        : base("UIK_Reinforce", "icons/menu-reinforce", Theme.Purple) => Sheet.With(
        new Showcase("icons/menu-reinforce", 340, 0.7f).Grow(),
        new Column(16) { reinforceSlots },
        Label.Term(Lettering.Small, "S2_ReinforceHint").Wrapped().Centred());

    /// <summary>By element.</summary>
    public IReadOnlyList<UpgradeSlot> reinforceSlots { get; } = [.. CarTypes.Elements.Select(BuildSlot)];

    private static UpgradeSlot BuildSlot(CAR_TYPE type, int index)
    {
        // Both delegates below keep this one reference, so replacing the collection in Data later
        // would leave the slot on the old levels.
        var levels = Data.S2ReinforceLevel;
        var slot = new UpgradeSlot(
            new Upgrade(ElementPrices.Reinforce, [type.Money()], () => levels[index], () => levels[index]++),
            $"icons/s2-reinforce-{index}",
            () => T($"S2RFT00{index + 1}"),
            level => $"{T("C008001")} +{N1(Data.reinforceSpeedfactor * level)}%");
        slot.Button.Add(new ContinuingButton(slot.Purchase));
        return slot;
    }
}
