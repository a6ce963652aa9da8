namespace Goldlap.Game.Upgrades;

/// <summary>Sells the first board's items: eight for rubies, and from season 2 on three for element coins.</summary>
public sealed class UIItemPanel : MainPanel
{
    // The track comes first, where the tutorial can point at it without scrolling.
    private static readonly Item[] RubyItems =
    [
        Item.TrackCarMax, Item.CarMax, Item.CreateTime, Item.CreateMax,
        Item.AutoCombine, Item.AutoCreate, Item.RubyBox, Item.EmeraldBox,
    ];

    private static readonly Item[] ElementItems = [Item.FastGrowth, Item.GoldUp, Item.DoubleEmerald];

    private readonly UpgradeSlot[] _slots = [.. Enum.GetValues<Item>().Select(BuildSlot)];

    public UIItemPanel()
        : base("C009001", "icons/menu-item", Theme.Ruby)
    {
        var seasonTwo = new SeasonTwoBlock();
        seasonTwo.Rows.Add(ElementItems.Select(SlotOf));
        Sheet.Add(new ScrollView(new Column(16) { RubyItems.Select(SlotOf), seasonTwo }).Grow());
    }

    /// <summary>Whether season 2 has brought items of which none is bought yet.</summary>
    public static bool HasNews() => SeasonTwoBlock.IsOpen && Data.fastGrowthLV + Data.goldUpLV + Data.earnDoubleEmeraldLV == 0;

    public UpgradeSlot SlotOf(Item item) => _slots[(int)item];

    private static UpgradeSlot BuildSlot(Item item)
    {
        var design = ItemDesign.Of(item);
        return new UpgradeSlot(design.Upgrade, $"icons/item-{(int)item}", () => T(design.TitleTerm), design.Effect)
        {
            Explanation = () => T(design.AboutTerm),
        };
    }
}
