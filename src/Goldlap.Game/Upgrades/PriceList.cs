/*
 * Lays out one icon and price for each currency of an Upgrade, and hides them all while the
 * upgrade is locked or at its top level. Each price label follows upgrade.Price, and a watcher of
 * its own compares that price with the balance in its currency to choose the colour.
 */
namespace Goldlap.Game.Upgrades;

/// <summary>The price of an upgrade that is paid in several currencies. Those that fall short are red.</summary>
public sealed class PriceList : Widget
{
    public PriceList(Upgrade upgrade, Func<long, string> format)
    {
        var prices = Add(new Row(8) { upgrade.Currencies.Select(currency => BuildPrice(upgrade, currency, format)) });
        Add(Watch.Value(() => !upgrade.IsMax && upgrade.IsOpen(), isForSale => prices.Active = isForSale));
    }

    private static Row BuildPrice(Upgrade upgrade, Currency currency, Func<long, string> format)
    {
        // The full price is due in each currency, not a share of it, so the labels show the same
        // number.
        var price = Label.Watching(Lettering.Small, () => upgrade.Price, format);
        return new Row(2)
        {
            new Icon(currency, 38),
            price.Aligned(Align.Start).Grow(),
            Watch.Value(() => Data.Balance(currency) < upgrade.Price, isShort => price.Tint = isShort ? Theme.Ruby : Theme.Ink),
        }.Grow();
    }
}
