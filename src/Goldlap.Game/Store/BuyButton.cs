namespace Goldlap.Game.Store;

/// <summary>Shows a product's price, or a tick once a one-time product is owned.</summary>
public sealed class BuyButton : Button
{
    private const string MoneyMark = "$";

    /// <param name="isOwned">Null for a product that can be had again.</param>
    public BuyButton(float cost, Action buy, Func<bool>? isOwned = null, string ownedTerm = "C013014")
        : base(Theme.Green, buy)
    {
        Padding = new Insets(14, 8, 14, 17);
        var moneyImage = new Label(Lettering.BoldBody, MoneyMark);
        var tick = new Icon("icons/check", 44);
        Add(new Row(6, Align.Centre) { moneyImage, tick, costText });
        Add(Watch.Value(isOwned ?? (() => false), owned =>
        {
            costText.Text = owned ? T(ownedTerm) : Number(cost);
            (moneyImage.Active, tick.Active, Interactable) = (!owned, owned, !owned);
        }));
    }

    public Label costText { get; } = new(Lettering.BoldBody);
}
