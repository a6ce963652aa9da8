/*
 * Builds the store's three tabbed pages and connects the products to their grants. The constructor
 * turns the lists of StoreDesign into tiles and rows, whose buttons pass a title and a grant to
 * the shop; the shop calls the grant once the purchase has gone through. The grants change Data,
 * and watches on Data then refresh the buttons, the rows and the tab badges. The growth row sells
 * nothing itself: it opens a panel in which the package is bought.
 */
namespace Goldlap.Game.Store;

/// <summary>The store: rubies, free and in packs; the one-time packages; and the specials.</summary>
public sealed partial class StorePanel : MainPanel
{
    private readonly IShop _shop;

    public StorePanel(IShop shop)
        : base("UIK_Store", "icons/menu-store", Theme.Orange)
    {
        _shop = shop;
        growthPackagePanel = new StoreGrowthPackage(shop);
        free = BuildFreeRuby();
        repeat = [.. Design.repeat.Select(BuildRubyPack)];
        // Select supplies each package's position, which is also its index in Data.onceProduct and
        // in OnceText, so reordering the design would attach the saved ownership to other
        // packages.
        once = [.. Design.once.Select(BuildPackage)];
        typeCar = [.. Design.typeCar.Select(BuildTypeCarPackage)];
        noAD = BuildRow(Design.noAD, Theme.Sky, Design.NoAdText, () => Data.isNoAD, OnPurchaseNoAD);
        growth = BuildGrowthRow();

        ScrollView[] pages =
        [
            new(new Grid(3, 14) { free, repeat }.Padded(new Insets(Bottom: 6))),
            new(new Column(16) { once }.Padded(new Insets(Bottom: 6))),
            new(new Column(16) { growth, noAD, typeCar }),
        ];
        Tabs = new TabStrip(
            Theme.Orange,
            new Tab("UIK_StoreRubies", pages[0], "icons/ruby"),
            new Tab("UIK_StorePackages", pages[1], "icons/package"),
            new Tab("UIK_StoreSpecials", pages[2], "icons/star"));
        Sheet.With(Tabs, new Widget { pages }.Grow(), Label.Term(Lettering.Small, "UIK_StoreNoPayment").Centred());
        // Badge numbers follow the order of the tabs above: 0 is the ruby page with the free tile,
        // 2 the specials page with the growth row.
        Add(Watch.Value(() => IsFreeRubyReady, isReady => Tabs.Badges[0].Active = isReady));
        Add(Watch.Value(StoreGrowthPackage.CheckAlertImage, canClaim => Tabs.Badges[2].Active = canClaim));
    }

    public TabStrip Tabs { get; }

    public RubyTile free { get; }

    public IReadOnlyList<RubyTile> repeat { get; }

    public IReadOnlyList<ProductRow> once { get; }

    public IReadOnlyList<ProductRow> typeCar { get; }

    public ProductRow noAD { get; }

    public ProductRow growth { get; }

    public StoreGrowthPackage growthPackagePanel { get; }

    private static StoreDesign Design => StoreDesign.Shipped;

    public static void OnProductInfoButtonClick(int type)
    {
        if (type is 0 or 1)
        {
            _alertPopUp.Tell(T(type == 0 ? "C013043" : "C013046"));
        }
    }

    public void OnGrowthPackageButtonClick() => growthPackagePanel.Active = !growthPackagePanel.Active;

    protected override void OnHidden()
    {
        base.OnHidden();
        // Leaving the store also closes the growth panel, so that it is not found open on the next
        // visit.
        growthPackagePanel.Hide();
    }

    private RubyTile BuildRubyPack(PurchaseRepeat pack, int i)
    {
        var button = new BuyButton(pack.cost, () => _shop.Buy(T(pack.name), () => OnPurchaseRepeatProduct(i)));
        var tile = new RubyTile(pack.icon, Theme.Ruby, pack.name, () => pack.Description, button);
        // Bonus drops fractions, so a factor of 0.25 on 3 rubies gives 0; such a pack gets no
        // percentage plate, just as its description names no bonus.
        if (pack.Bonus >= 1)
        {
            var perText = new Label(Lettering.BoldSmall, () => "+" + P0(pack.bonusFactor));
            tile.Shelf.Add(new Plate(Theme.Orange, 20) { perText }.Padded(Insets.Sides(12, 0)).Floating(Anchor.TopRight));
        }

        return tile;
    }

    private ProductRow BuildPackage(PurchaseOnce package, int i) => BuildRow(
        package,
        i < StoreDesign.EmeraldPackage ? Theme.Ruby : Theme.Green,
        () => Design.OnceText(i),
        () => Data.onceProduct[i],
        () => OnPurchaseOnceProduct(i));

    private ProductRow BuildTypeCarPackage(PurchaseOnce package, int i)
    {
        var row = BuildRow(
            package,
            Theme.Purple,
            () => Design.TypeCarText(i),
            () => Data.typecarOnceProduct[i],
            () => OnPurchaseTypecarOnceProduct(i),
            () => Design.TypeCarTitle(i));
        row.Heading.Add(new IconButton("icons/info", Theme.Sky, () => OnProductInfoButtonClick(i), size: 60));
        return row;
    }

    private ProductRow BuildRow(
        PurchaseOnce package, SKColor colour, Func<string> contents, Func<bool> isOwned, Action grant, Func<string>? title = null)
    {
        // The row and the purchase question share this function, so a title given by the caller,
        // such as a numbered one, appears in both.
        title ??= () => T(package.name);
        var button = new BuyButton(package.cost, () => _shop.Buy(title(), grant), isOwned);
        return new ProductRow(package.icon, colour, title, contents, button, isOwned);
    }

    private ProductRow BuildGrowthRow()
    {
        var button = Button.Term("UIK_StoreView", Theme.Car, OnGrowthPackageButtonClick)
            .With(Badge.While(StoreGrowthPackage.CheckAlertImage));
        // No ownership test is passed, so this row does not pale; the tick appears on the purchase
        // button inside the panel.
        return new ProductRow(
            "icons/package-growth", Theme.Gold, () => T("UIK_GrowthPackage"), () => T("UIK_GrowthHint"), button);
    }
}
