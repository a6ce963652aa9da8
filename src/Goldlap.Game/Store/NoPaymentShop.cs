namespace Goldlap.Game.Store;

/// <summary>Gives any product for a "Yes", and says that nothing is charged.</summary>
public sealed class NoPaymentShop(AlertPopUp dialog) : IShop
{
    public void Buy(string title, Action grant) =>
        dialog.Ask(T("UIK_StoreConfirm", ("PRODUCT", Markup.Coloured(title, Theme.Car))), grant);
}
