namespace Goldlap.Game.Elements;

/// <summary>Turns the coins of one element into those of another, ten for one, in lots of three sizes.</summary>
public sealed class S2ExchangePanel : MainPanel
{
    private static readonly ExchangeLot[] Lots = [new(100, 10), new(1000, 100), new(10000, 1000)];

    public S2ExchangePanel()
        : base("S2_Exchange", "icons/menu-exchange", Theme.Car)
    {
        Tabs = new TabStrip(Theme.Car, [.. Lots.Select(_ => new Tab(null))]);
        foreach (var (tab, lot) in Tabs.Buttons.Zip(Lots))
        {
            tab.Add(new Label(Lettering.BoldBody, () => $"{N0(lot.materialUnit)} → {N0(lot.targetUnit)}").Centred());
        }

        exchangeSlots =
        [
            .. from source in CarTypes.Elements
               from target in CarTypes.Elements
               where source != target
               select new ExchangeSlot(source, target, () => Lots[Tabs.Selected]),
        ];

        // One line of the grid for each element that is paid.
        Sheet.With(
            Tabs,
            new Grid(CarTypes.ElementCount - 1, 16) { exchangeSlots },
            Label.Term(Lettering.Small, "S2_ExchangeHint").Wrapped().Centred().Grow());
    }

    public TabStrip Tabs { get; }

    public IReadOnlyList<ExchangeSlot> exchangeSlots { get; }

    public void ChangeExchangeUnit(int id) => Tabs.Select(id);

    protected override void OnShown()
    {
        base.OnShown();
        ChangeExchangeUnit(0);
    }
}
