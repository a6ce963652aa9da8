using Goldlap.Game.Board;

namespace Goldlap.Game.Upgrades;

/// <summary>Something that is bought level by level: an item, a skill, a car's reinforce.</summary>
/// <param name="Prices">Entry L is the price of going from level L to the next, so their number is the top level.</param>
/// <param name="Currencies">The price is paid in each of these.</param>
/// <param name="Raise">Adds the level, and does whatever else a purchase does.</param>
public sealed record Upgrade(IReadOnlyList<long> Prices, IReadOnlyList<Currency> Currencies, Func<int> Level, Action Raise)
{
    public static IReadOnlyList<Currency> AllElements { get; } = [.. CarTypes.Elements.Select(type => type.Money())];

    public Func<bool> IsOpen { get; init; } = () => true;

    /// <summary>Tells the player what is short.</summary>
    public Action<Currency> ShowShortfall { get; init; } = currency => UIManagerCombine.Instance.ShowShortfall(currency);

    /// <summary>The one that colours its row. What is paid in several looks like the items beside it.</summary>
    public Currency MainCurrency => Currencies is [var only] ? only : Currency.Ruby;

    public int MaxLevel => Prices.Count;

    public bool IsMax => Level() >= MaxLevel;

    /// <summary>Of the next level; 0 at the top.</summary>
    public long Price => IsMax ? 0 : Prices[Level()];

    public bool IsAffordable => Lacking is null;

    private Currency? Lacking
    {
        get
        {
            for (var i = 0; i < Currencies.Count; i++)
            {
                if (Data.Balance(Currencies[i]) < Price)
                {
                    return Currencies[i];
                }
            }

            return null;
        }
    }

    /// <summary>Buys one level. A refusal takes nothing, not even of the currencies that would have sufficed.</summary>
    public bool TryPurchase()
    {
        if (IsMax || !IsOpen())
        {
            return false;
        }

        if (Lacking is { } lacking)
        {
            ShowShortfall(lacking);
            return false;
        }

        foreach (var currency in Currencies)
        {
            UIManagerCombine.Instance.TryPay(currency, Price);
        }

        Raise();
        return true;
    }
}
