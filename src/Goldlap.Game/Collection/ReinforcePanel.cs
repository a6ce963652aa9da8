/*
 * Lists a row for each basic level up to the best one reached, and sells speed steps for that
 * level alone. BuildRow ties a row to Data through functions that capture its level, and
 * UpgradeSlot works from the resulting Upgrade.
 */
using Goldlap.Game.Board;
using Goldlap.Game.Upgrades;

namespace Goldlap.Game.Collection;

/// <summary>Sells lap speed for gold, for each basic level by itself.</summary>
public sealed class ReinforcePanel : Column
{
    private const float PercentPerLevel = 0.5f;

    private readonly LevelList<UpgradeSlot> _list = new(() => Data.MyCarBestNum, BuildRow);

    public ReinforcePanel()
        : base(16) => Add([Label.Term(Lettering.Small, "UIK_ReinforceHint").Wrapped().Centred(), new ScrollView(_list).Grow()]);

    /// <summary>
    /// The price list sets the limit, so adding a price adds a level.
    /// </summary>
    public static int MAX_LEVEL => UpgradePrices.Reinforce.Count;

    public IReadOnlyList<UpgradeSlot> _slots => _list.Rows;

    private static UpgradeSlot BuildRow(int num)
    {
        var upgrade = new Upgrade(
            UpgradePrices.Reinforce, [Currency.Gold], () => Data.GetRFSpeedLV(num), () => Data.SetRFSpeedLV(num))
        {
            ShowShortfall = _ => UIManagerCombine.Instance.AlertPopUp.Tell(T("UIK_ReinforceGoldShort")),
        };
        return new UpgradeSlot(upgrade, Data.car[num].image, () => Data.car[num].NumberedName(num), SpeedText, showsMax: false)
        {
            PriceFormat = price => Number(price),
        };
    }

    /// <summary>
    /// Level 3 gives 1.5 now and 2 next; from MAX_LEVEL on, the other wording is used.
    /// </summary>
    private static string SpeedText(int level) => T(
        level < MAX_LEVEL ? "UIK_ReinforceNext" : "UIK_ReinforceTop",
        ("NOW", Number(level * PercentPerLevel)),
        ("NEXT", Number((level + 1) * PercentPerLevel)));
}
