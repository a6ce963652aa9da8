using Goldlap.Engine.Hosting;
using static Goldlap.Game.Store.StorePanel;

namespace Goldlap.Game.Store;

/// <summary>The store's products, and how their contents are worded.</summary>
/// <param name="growthRewards">Rubies and emeralds for each slot of the growth package.</param>
public sealed record StoreDesign(
    IReadOnlyList<PurchaseOnce> once,
    PurchaseOnce noAD,
    IReadOnlyList<PurchaseRepeat> repeat,
    IReadOnlyList<PurchaseOnce> typeCar,
    float growthCost,
    IReadOnlyList<IReadOnlyList<PurchaseGood>> growthRewards)
{
    /// <summary>The package of emeralds alone. Those before it are mostly rubies, those after it mostly emeralds.</summary>
    public const int EmeraldPackage = 3;

    public static StoreDesign Shipped { get; } = ContentFiles.Read<StoreDesign>("design/store.json");

    /// <summary>What a one-time package holds, as its row offers it or as the receipt lists it.</summary>
    public string OnceText(int i, bool isReceipt = false) => i switch
    {
        < EmeraldPackage => T(
            isReceipt ? "C013029" : "C013011",
            ("RUBY1", once[i].Amount(0)),
            ("RUBY2", once[i].Amount(1)),
            ("EMERALD", once[i].Amount(2))),
        EmeraldPackage => T("C013040", ("EMERALD1", once[i].Amount(0)), ("EMERALD2", once[i].Amount(1))),
        _ => T(isReceipt ? "C013051" : "C013050", ("RUBY1", once[i].Amount(1)), ("EMERALD", once[i].Amount(0))),
    };

    public string NoAdText() => T("C013007-1", ("RUBY", noAD.Amount(0)), ("EMERALD", noAD.Amount(1)));

    public string TypeCarTitle(int i) => T(typeCar[i].name) + (i > 0 ? $" {Number(i + 1)}" : "");

    public string TypeCarText(int i) =>
        T("C013042", ("TYPECAR1", typeCar[i].Amount(0)), ("RUBY", typeCar[i].Amount(1)), ("EMERALD", typeCar[i].Amount(2)));
}
