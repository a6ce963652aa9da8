namespace Goldlap.Game.Store;

/// <summary>The no-ads offer beside the track: a small button, there until the package is owned, and its popup.</summary>
public sealed class ScNewUIManager : Widget
{
    public ScNewUIManager(IShop shop)
    {
        PopUp_BuyNoAdInField = new ScBuyNoAdPopUp(shop);
        Btn_BuyNoAdInField = Add(new IconButton("icons/no-ads", Theme.Cream, BtnClick_BuyNoAdInField, size: 76));
        Add(Watch.Value(() => Data.isNoAD, isOwned => Btn_BuyNoAdInField.Active = !isOwned));
    }

    public IconButton Btn_BuyNoAdInField { get; }

    public ScBuyNoAdPopUp PopUp_BuyNoAdInField { get; }

    public void BtnClick_BuyNoAdInField() => PopUp_BuyNoAdInField.Show();
}
