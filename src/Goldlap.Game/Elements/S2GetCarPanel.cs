using Goldlap.Game.Board;
using Goldlap.Game.Upgrades;

namespace Goldlap.Game.Elements;

/// <summary>The element car shop: a tab for each element, which sells every level reached for that element's coins.</summary>
public sealed class S2GetCarPanel : MainPanel
{
    private readonly LevelList<CarShopRow>[] _columns = [.. CarTypes.Elements.Select(BuildColumn)];

    public S2GetCarPanel()
        : base("UIK_CarShop", "icons/menu-shop", Theme.Orange)
    {
        Widget[] pages = [.. CarTypes.Elements.Select(BuildPage)];
        Tabs = new TabStrip(
            Theme.Orange, [.. pages.Select((page, i) => new Tab(((CAR_TYPE)i).NameTerm(), page, Theme.IconOf((Currency)i)))]);
        Sheet.Add([Tabs, .. pages, BuildFooter()]);
    }

    public TabStrip Tabs { get; }

    /// <summary>The price of the next car of an element and level.</summary>
    public static long CalculateCost(CAR_TYPE type, int num) =>
        Price(num, Data.CarRow(type, num).gold, Data.typeGetCarCnt[(int)type][num]);

    /// <summary>The single-precision base is deliberate: with a double, 1.3 × 100 would round up to 131.</summary>
    public static long Price(int num, int lapIncome, int bought) =>
        long.CreateSaturating(Math.Ceiling((Math.Pow(1.3f, num + 1) + Math.Pow(bought, 1.5)) * lapIncome));

    /// <summary>Buys one car, or tells the player why not.</summary>
    public static bool OnPurchaseButtonClick(CAR_TYPE type, int num)
    {
        var (screen, board) = (UIManagerCombine.Instance, CombineManager2.Instance!);
        if (board.IsFull)
        {
            screen._simpleMessageAlert.MessageAlert(T("S2_ShopBoardFull"));
            return false;
        }

        if (!Data.TrySpend(type.Money(), CalculateCost(type, num)))
        {
            screen._simpleMessageAlert.MessageAlert(T("S2_ShopCoinsShort"));
            return false;
        }

        Data.typeGetCarCnt[(int)type][num]++;
        screen.UpdateCounter(type.Money());
        board.CreateNewCar(type, num);
        return true;
    }

    /// <summary>An element's rows, by level.</summary>
    public IReadOnlyList<CarShopRow> SlotsOf(CAR_TYPE type) => _columns[(int)type].Rows;

    // A newcomer has one element, and should not have to look for its tab.
    protected override void OnShown()
    {
        base.OnShown();
        if (Data.typeCar[Tabs.Selected].bestNum < 0)
        {
            Tabs.Select(Math.Max(0, Array.FindIndex(Data.typeCar, element => element.bestNum >= 0)));
        }
    }

    private static LevelList<CarShopRow> BuildColumn(CAR_TYPE type) => new(
        () => Data.typeCar[(int)type].bestNum,
        num => new CarShopRow(
            type,
            num,
            () => Data.typeGetCarCnt[(int)type][num],
            () => CalculateCost(type, num),
            () => OnPurchaseButtonClick(type, num))
        {
            PriceFormat = price => Number(price),
        });

    // The panel covers the board, so its room is shown here.
    private static Row BuildFooter() => new(20)
    {
        Label.Term(Lettering.Small, "S2_ShopHint").Wrapped().Grow(),
        new Counter(
            "icons/garage",
            Label.Watching(Lettering.BoldBody, () => (Data.typeCarCnt, Data.TypeCarMax), n => OutOf(n.Item1, n.Item2)))
            .Wide(250),
    };

    private Widget BuildPage(CAR_TYPE type)
    {
        var teaser = new Column(24, Align.Centre)
        {
            new Showcase(Data.CarRow(type, 0).image, 440, 0.75f),
            Label.Term(Lettering.Body, "S2_ShopNoCar").Centred().Wrapped(),
        }.Padded(Insets.Sides(60));
        return new Widget
        {
            new ScrollView(_columns[(int)type]),
            teaser,
            Watch.Value(() => Data.typeCar[(int)type].bestNum < 0, isUnknown => teaser.Active = isUnknown),
        }.Grow();
    }
}
