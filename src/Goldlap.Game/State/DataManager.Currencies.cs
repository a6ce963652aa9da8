namespace Goldlap.Game.State;

public sealed partial class DataManager
{
    private readonly long[] _balances = new long[Enum.GetValues<Currency>().Length];

    /// <summary>Setting it refreshes the gold counter. The other counters are refreshed by whoever changes them.</summary>
    public long GoldCnt { get => Balance(Currency.Gold); set => SetBalance(Currency.Gold, value); }

    public long RubyCnt { get => Balance(Currency.Ruby); set => SetBalance(Currency.Ruby, value); }

    public long EmeraldCnt { get => Balance(Currency.Emerald); set => SetBalance(Currency.Emerald, value); }

    public long fire { get => Balance(Currency.Fire); set => SetBalance(Currency.Fire, value); }

    public long water { get => Balance(Currency.Water); set => SetBalance(Currency.Water, value); }

    public long ground { get => Balance(Currency.Ground); set => SetBalance(Currency.Ground, value); }

    public long electric { get => Balance(Currency.Electric); set => SetBalance(Currency.Electric, value); }

    public long Balance(Currency currency) => _balances[(int)currency];

    public void SetBalance(Currency currency, long amount)
    {
        _balances[(int)currency] = Math.Max(0, amount);
        if (currency == Currency.Gold)
        {
            UIManager?.UpdateGoldText();
        }
    }

    /// <summary>Adds to a balance, which stops at the largest 64-bit value and at 0.</summary>
    public void Earn(Currency currency, long amount) =>
        SetBalance(currency, long.CreateSaturating((Int128)Balance(currency) + amount));

    /// <summary>Takes the cost if the player has it, and otherwise nothing.</summary>
    public bool TrySpend(Currency currency, long cost)
    {
        if (Balance(currency) < cost)
        {
            return false;
        }

        Earn(currency, -cost);
        return true;
    }

    internal ref long StoredBalance(Currency currency) => ref _balances[(int)currency];
}
