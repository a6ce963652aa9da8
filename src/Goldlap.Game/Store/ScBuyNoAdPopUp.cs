/*
 * Shows the no-ads package in a popup and passes its purchase through the shop to the same grant
 * that the store uses.
 */
namespace Goldlap.Game.Store;

/// <summary>Offers the no-ads package outside the store.</summary>
public sealed class ScBuyNoAdPopUp : PopUp
{
    public ScBuyNoAdPopUp(IShop shop)
    {
        var package = StoreDesign.Shipped.noAD;
        purchaseButton = new BuyButton(package.cost, () => shop.Buy(T(package.name), Grant));
        SetContent(new Sheet(package.name, Theme.Car, "icons/no-ads", CloseThis)
        {
            new Showcase(package.icon),
            new Label(Lettering.Body, StoreDesign.Shipped.NoAdText).Centred().Wrapped(),
            purchaseButton,
            Label.Term(Lettering.Small, "UIK_StoreNoPayment").Centred().Wrapped(),
        });
    }

    public BuyButton purchaseButton { get; }

    public void CloseThis() => Hide();

    /// <summary>
    /// Runs only when the shop reports the purchase; OnPurchaseNoAD then gives nothing if the
    /// package is already owned.
    /// </summary>
    private void Grant()
    {
        CloseThis();
        StorePanel.OnPurchaseNoAD();
    }
}
