/*
 * Sells the growth package once and lets its rewards be claimed slot by slot. Ownership and claims
 * live in Data, and the static tests here read them for the slots, the store's badges and the
 * claim itself. A purchase runs from the button through the shop to OnPurchaseButtonClick, and a
 * claim runs from a slot to OnGetRewardButtonClick.
 */
using Goldlap.Game.Board;
using Goldlap.Game.Online;

namespace Goldlap.Game.Store;

/// <summary>The growth package: bought once, it pays a reward for every third level that the best car reaches.</summary>
public sealed class StoreGrowthPackage : PopUp
{
    public StoreGrowthPackage(IShop shop)
    {
        growthRewardSlots =
            [.. Enumerable.Range(0, slotLength).Select(slot => new GrowthRewardSlot(slot, () => OnGetRewardButtonClick(slot)))];
        purchaseButton = new BuyButton(
            StoreDesign.Shipped.growthCost,
            () => shop.Buy(T("UIK_GrowthPackage"), OnPurchaseButtonClick),
            () => Data.growthPackage,
            "C013023");
        SetContent(new Sheet("UIK_GrowthPackage", Theme.Orange, "icons/package-growth", OnAnyButtonClick)
        {
            new Row(20) { Label.Term(Lettering.Small, "UIK_GrowthHint").Wrapped().Grow(), purchaseButton.Wide(280) },
            new ScrollView(new Column(14) { growthRewardSlots }.Padded(new Insets(Bottom: 6))).Tall(1090),
        });
    }

    public static int slotLength => Data.growthReward.Length;

    public IReadOnlyList<GrowthRewardSlot> growthRewardSlots { get; }

    public BuyButton purchaseButton { get; }

    /// <summary>The number of the car that opens a slot.</summary>
    public static int CarOf(int slot) => ((slot + 1) * DataManager.GROWTH_STEP) - 1;

    /// <summary>
    /// Car numbers start at zero: with a GROWTH_STEP of 3, slots 0 and 1 need cars 2 and 5. The
    /// thresholds rise with the slot, which lets CheckAlertImage test just the first unclaimed one.
    /// </summary>
    public static bool IsReached(int slot) => Data.MyCarBestNum >= CarOf(slot);

    public static bool CanClaim(int slot) => Data.growthPackage && !Data.growthReward[slot] && IsReached(slot);

    /// <summary>Whether any reward is waiting to be claimed.</summary>
    public static bool CheckAlertImage() => Data.growthReward.IndexOf(false) is >= 0 and var first && CanClaim(first);

    public static void OnGetRewardButtonClick(int i)
    {
        if (CanClaim(i))
        {
            var reward = StoreDesign.Shipped.growthRewards[i];
            // Marked before Pay, which saves, so that the saved data holds the claim along with
            // the reward.
            Data.growthReward[i] = true;
            StorePanel.Pay(reward);
            UIManagerCombine.Instance.AlertPopUp.Tell(T("C013018", ("RUBY", N0(reward[0].cnt)), ("EMERALD", N0(reward[1].cnt))));
        }
    }

    /// <summary>The grant of the package.</summary>
    public void OnPurchaseButtonClick()
    {
        // A purchase reported twice changes nothing the second time.
        if (!Data.growthPackage)
        {
            Data.growthPackage = true;
            FBManager.Instance.SaveData();
            UIManagerCombine.Instance.AlertPopUp.Tell(T("C013027"));
            Hide();
        }
    }
}
