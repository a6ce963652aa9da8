using Goldlap.Game.Board;
using Goldlap.Game.Online;

namespace Goldlap.Game.Store;

// What each product gives. A shop may report a purchase twice, so a one-time product that is owned gives nothing more.
public sealed partial class StorePanel
{
    public static void OnPurchaseOnceProduct(int i) =>
        GrantOnce(ref Data.onceProduct[i], Design.once[i], Design.OnceText(i, isReceipt: true));

    public static void OnPurchaseNoAD() => GrantOnce(ref Data.isNoAD, Design.noAD, T("C013009-1"));

    public static void OnPurchaseRepeatProduct(int i)
    {
        var pack = Design.repeat[i];
        Data.repeatProduct[i]++;
        Grant([pack.good with { cnt = pack.good.cnt + pack.Bonus }], pack.Description);
    }

    /// <summary>The first package holds a car of a random element, the second one of each.</summary>
    public static void OnPurchaseTypecarOnceProduct(int i)
    {
        if (GrantOnce(ref Data.typecarOnceProduct[i], Design.typeCar[i], Design.TypeCarText(i)))
        {
            foreach (var element in i == 0 ? [Luck.Pick(CarTypes.Elements)] : CarTypes.Elements)
            {
                CombineManager.Instance!.CreateNewCarForPurchase(element);
            }
        }
    }

    /// <summary>Pays the rubies and emeralds among some goods, and saves here and in the cloud.</summary>
    internal static void Pay(IEnumerable<PurchaseGood> goods)
    {
        foreach (var good in goods.Where(good => good.type is GOODS.RUBY or GOODS.EMERALD))
        {
            var currency = good.type == GOODS.RUBY ? Currency.Ruby : Currency.Emerald;
            Data.Earn(currency, good.cnt);
            UIManagerCombine.Instance.UpdateCounter(currency, punch: true);
        }

        FBManager.Instance.SaveData();
    }

    private static bool GrantOnce(ref bool isOwned, PurchaseOnce package, string receipt)
    {
        if (isOwned)
        {
            return false;
        }

        isOwned = true;
        Grant(package.goods, receipt);
        return true;
    }

    private static void Grant(IEnumerable<PurchaseGood> goods, string receipt)
    {
        Pay(goods);
        _alertPopUp.Tell($"{T("C013008")}\n\n{receipt}");
    }
}
