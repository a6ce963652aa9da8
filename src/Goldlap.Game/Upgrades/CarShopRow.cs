namespace Goldlap.Game.Upgrades;

/// <summary>Sells cars of one level, of either board. Holding its button keeps buying.</summary>
public sealed class CarShopRow : ShopRow
{
    // Wide enough for a price in the billions.
    private const float ButtonWidth = 310;

    private readonly Art _money;

    /// <param name="bought">How many cars of this level have been bought.</param>
    /// <param name="buy">Tries to buy one, and says whether it did.</param>
    public CarShopRow(CAR_TYPE type, int num, Func<int> bought, Func<long> price, Func<bool> buy)
        : base(Data.CarRow(type, num).image, () => Data.CarRow(type, num).NumberedName(num), type.Money())
    {
        void Buy()
        {
            if (buy())
            {
                PlayPurchase();
            }
        }

        _money = Theme.IconOf(type.Money());
        Button.Width = ButtonWidth;
        Button.Clicked += Buy;
        Button.Add(new ContinuingButton(Buy));
        Description.Hide();
        Add(Watch.Value(() => (bought(), price(), IsForSale()), row => Show(row.Item1, row.Item2, row.Item3)));
        Add(Watch.Value(() => Data.Balance(type.Money()) >= price(), Button.ShowAffordable));
    }

    public Func<bool> IsForSale { get; init; } = () => true;

    private void Show(int bought, long price, bool isForSale)
    {
        Effect.Text = T("C012002") + N0(bought) + T("E000003");
        (Button.Price.Text, Button.Interactable) = (isForSale ? PriceFormat(price) : "", true);
        Button.Icon.Art = isForSale ? _money : "icons/lock";
        ShowOpen(isForSale);
    }
}
