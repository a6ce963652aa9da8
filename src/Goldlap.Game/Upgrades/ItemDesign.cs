/*
 * Turns each Item into the record that a shop row is built from: its term keys, an Upgrade and a
 * function that words the effect at a level. Of is the way in, and ForRubies or ForElements makes
 * the Upgrade, whose level reader and raise action work directly on the fields of Data, so a
 * record keeps no progress of its own. Upgrade.TryPurchase checks the top level, the opening rule
 * and the balance and then pays before it calls the raise action, so the raise methods below check
 * none of these themselves.
 */
using Goldlap.Game.Skills;

namespace Goldlap.Game.Upgrades;

/// <summary>What an item costs, what a level of it changes, and how its row words that.</summary>
/// <param name="Effect">The row's line at a level.</param>
public sealed record ItemDesign(string TitleTerm, string AboutTerm, Upgrade Upgrade, Func<int, string> Effect)
{
    private const float FAST_GROWTH_BASE = 5;
    /// <summary>
    /// This base already counts at level 0, where DoubleEmeraldChance returns 5, while
    /// FastGrowthChance returns 0 there.
    /// </summary>
    private const float EARN_DOUBLE_EMERALD_BASE = 5;
    /// <summary>
    /// Percentage points for each level on top of the base: level 10 gives 10 * 0.1 + 5 = 6 percent
    /// for either chance.
    /// </summary>
    private const float PercentPerLevel = 0.1f;

    /// <summary>In percent. There is none until the first level is bought.</summary>
    public static float FastGrowthChance(int level) => level == 0 ? 0 : (level * PercentPerLevel) + FAST_GROWTH_BASE;

    /// <summary>In percent.</summary>
    public static float DoubleEmeraldChance(int level) => (level * PercentPerLevel) + EARN_DOUBLE_EMERALD_BASE;

    /// <summary>
    /// Builds a new record on each call. The lambdas read Data when they run, so a row follows the
    /// live values. CarMax, CreateMax and TrackCarMax take the capacity from its own field and use
    /// the level only to decide whether a next value is shown; TrackCarMax shows none at level 0. A
    /// new Item needs a case here, or the last arm throws.
    /// </summary>
    public static ItemDesign Of(Item item) => item switch
    {
        Item.CarMax => new("C009002", "C009003", ForRubies(UpgradePrices.CarMax, () => Data.carMaxLV, () => Data.carMaxLV++),
            level => Cars(Data.myCarMaxItem, level < UpgradePrices.CarMax.Count)),
        Item.CreateTime => new(
            "C009004", "C009005", ForRubies(UpgradePrices.Create, () => Data.carCreateTimeLV, () => Data.carCreateTimeLV++),
            level => UpgradeSlot.Step(level, UpgradePrices.Create.Count, at => Seconds(DataManager.CarCreatePeriodAt(at), "N1"))),
        Item.CreateMax => new("C009006", "C009008", ForRubies(UpgradePrices.Create, () => Data.carCreateMaxLV, CarCreateMaxUp),
            level => Cars(Data.carCreateMax, level < UpgradePrices.Create.Count)),
        Item.AutoCombine => new("C009011", "C009012", ForRubies(UpgradePrices.Auto, () => Data.autoCombineLV, AutoCombineUpgrade),
            Period(TimerItem.AutoCombine, UpgradePrices.Auto.Count, "N1")),
        Item.AutoCreate => new("C009013", "C009014", ForRubies(UpgradePrices.Auto, () => Data.autoCreateLV, AutoCreateUpgrade),
            Period(TimerItem.AutoCreate, UpgradePrices.Auto.Count, "N1")),
        Item.RubyBox => new("C009015", "C009016", ForRubies(UpgradePrices.Box, () => Data.rubyBoxLV, RubyBoxUpgrade),
            Period(TimerItem.RubyBox, UpgradePrices.Box.Count, "N0")),
        Item.EmeraldBox => new("C009017", "C009018", ForRubies(UpgradePrices.Box, () => Data.emeBoxLV, EmeBoxUpgrade),
            Period(TimerItem.EmeraldBox, UpgradePrices.Box.Count, "N0")),
        Item.GoldUp => new("C009023", "C009024", ForElements(() => Data.goldUpLV, GoldUpUpgrade),
            Percent(at => Number(at), " -> ")),
        Item.TrackCarMax => new(
            "C009009", "C009010", ForRubies(UpgradePrices.TrackCarMax, () => Data.practiceCarMaxLV, RacingCarMaxUpItemUpgrade),
            level => Cars(Data.practiceCarMax, level > 0 && level < UpgradePrices.TrackCarMax.Count)),
        Item.FastGrowth => new("S2C005", "S2C006", ForElements(() => Data.fastGrowthLV, () => Data.fastGrowthLV++),
            Percent(at => Number(FastGrowthChance(at), "F2"))),
        Item.DoubleEmerald => new(
            "S2C010", "S2C011", ForElements(() => Data.earnDoubleEmeraldLV, () => Data.earnDoubleEmeraldLV++),
            Percent(at => Number(DoubleEmeraldChance(at), "F2"))),
        _ => throw new ArgumentOutOfRangeException(nameof(item)),
    };

    /// <summary>A capacity, and if it can grow the one after it.</summary>
    public static string Cars(int count, bool canGrow) =>
        UpgradeSlot.Step(count, canGrow ? count + 1 : count, cars => Number(cars) + T(cars == 1 ? "UIK_OneCar" : "C009007"));

    /// <summary>
    /// IsOpen keeps its default of true, so only the price and the top level, which is the number
    /// of prices, limit these items.
    /// </summary>
    private static Upgrade ForRubies(IReadOnlyList<long> prices, Func<int> level, Action raise) =>
        new(prices, [Currency.Ruby], level, raise);

    /// <summary>
    /// The same price is charged in each element currency. IsOpen is asked anew each time, so an
    /// item built before season 2 can be bought as soon as the block opens.
    /// </summary>
    private static Upgrade ForElements(Func<int> level, Action raise) =>
        new(UpgradePrices.ElementItem, Upgrade.AllElements, level, raise) { IsOpen = () => SeasonTwoBlock.IsOpen };

    private static string Seconds(float seconds, string format) => Number(seconds, format) + T("E000002");

    // An item that is not bought yet shows the period that its first level will give.
    private static Func<int, string> Period(TimerItem item, int maxLevel, string format) => level => level == 0
        ? Seconds(item.Period(level), "N0")
        : UpgradeSlot.Step(level, maxLevel, at => Seconds(item.Period(at), format));

    /// <summary>
    /// At level 0 the top level handed to Step is 0 too, so the row words only the present value
    /// and no next one, as Cars does for a capacity that can't grow.
    /// </summary>
    private static Func<int, string> Percent(Func<int, string> value, string arrow = " → ") => level =>
        UpgradeSlot.Step(level, level == 0 ? 0 : UpgradePrices.ElementItem.Count, at => value(at) + "%", arrow);

    private static void CarCreateMaxUp()
    {
        // Level and capacity are stored apart and must rise together: the level picks the next
        // price, the capacity is what the row shows.
        Data.carCreateMaxLV++;
        Data.carCreateMax++;
    }

    /// <summary>
    /// The level rises before the comparison, so only the purchase that reaches level 1 switches
    /// the feature on. Going from 1 to 2 yields false, and the |= then keeps the flag as it was, so
    /// a feature that is switched off stays off.
    /// </summary>
    private static void AutoCombineUpgrade() => Data.isAutoCombineOn |= ++Data.autoCombineLV == 1;

    private static void AutoCreateUpgrade() => Data.isAutoCreateOn |= ++Data.autoCreateLV == 1;

    /// <summary>
    /// Both fields go in by reference, so BoxUpgrade changes the level and the elapsed time in Data
    /// itself.
    /// </summary>
    private static void RubyBoxUpgrade() => BoxUpgrade(TimerItem.RubyBox, ref Data.rubyBoxLV, ref Data.rubyBoxCoolTime);

    private static void EmeBoxUpgrade() => BoxUpgrade(TimerItem.EmeraldBox, ref Data.emeBoxLV, ref Data.emeBoxCoolTime);

    // A new box comes full.
    private static void BoxUpgrade(TimerItem box, ref int level, ref float elapsed)
    {
        // Later levels leave the elapsed time alone; only the step from 0 to 1 fills the box.
        if (++level == 1)
        {
            // Needs the raised level, since the period is that of level 1.
            elapsed = box.Period(level);
        }
    }

    private static void GoldUpUpgrade()
    {
        Data.goldUpLV++;
        // Has to follow the raise, so that the multiplier is set with the new level in place.
        Data.SetGoldMultiplier();
    }

    private static void RacingCarMaxUpItemUpgrade()
    {
        Data.practiceCarMax++;
        Data.practiceCarMaxLV++;
        // Set within the raise action, so a refused purchase doesn't reach it.
        Data.MainTutorial[TutorialStep.TrackRoom] = true;
    }
}
