namespace Goldlap.Game.Store;

public sealed partial class StorePanel
{
    public enum GOODS
    {
        GOLD,
        RUBY,
        EMERALD,
        TYPECAR,
    }

    public sealed record PurchaseGood(GOODS type, long cnt);

    /// <summary>A product that can be had once: a package, the no-ads package or an element-car package.</summary>
    /// <param name="name">The term of its title.</param>
    /// <param name="goods">In the order in which its description names them.</param>
    public sealed record PurchaseOnce(string name, Art icon, float cost, IReadOnlyList<PurchaseGood> goods)
    {
        public string Amount(int position) => N0(goods[position].cnt);
    }

    /// <summary>A pack of rubies, which can be had any number of times.</summary>
    /// <param name="bonusFactor">The share of its rubies that comes on top.</param>
    public sealed record PurchaseRepeat(string name, Art icon, float cost, float bonusFactor, PurchaseGood good)
    {
        public long Bonus => (long)(bonusFactor * good.cnt);

        public string Description =>
            Bonus < 1 ? T("C013028", ("RUBY", N0(good.cnt))) : T("C013016", ("RUBY1", N0(good.cnt)), ("RUBY2", N0(Bonus)));
    }
}
