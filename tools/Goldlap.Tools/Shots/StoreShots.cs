/*
 * Goes through the store on one board: the offer without ads, then the tabs, with one package
 * bought along the way. Later pictures depend on that purchase having been confirmed and its
 * receipt closed.
 */
namespace Goldlap.Tools.Shots;

public sealed class StoreShots : IShotScript
{
    public void Take(Studio studio)
    {
        using var game = studio.AtBoard(data => (data.myCarBestNum, data.onceProduct[1], data.RubyCnt) = (9, true, 12_480));
        var store = game.Board._storePanel;
        void ClickAndShoot(Widget widget, string name)
        {
            game.Click(widget);
            game.Advance(0.6f);
            studio.Shoot(game, name);
        }

        studio.Shoot(game, "store-buttons");
        ClickAndShoot(game.Board.NUIManager.Btn_BuyNoAdInField, "store-no-ads");
        // Closes the offer, so that the store button can be clicked.
        game.Press(Engine.Input.Key.Escape);
        ClickAndShoot(game.Board.StoreButton, "store-rubies");
        ClickAndShoot(store.Tabs.Buttons[1], "store-packages");
        ClickAndShoot(store.once[0].Button, "store-confirm");
        ClickAndShoot(game.Board.AlertPopUp._yesButton, "store-receipt");
        game.ClickTerm("UIK_Ok");
        ClickAndShoot(store.Tabs.Buttons[2], "store-specials");

        // Marks the growth package as owned and its first reward as taken directly in the running
        // game's data, without a purchase.
        Data.growthPackage = Data.growthReward[0] = true;
        ClickAndShoot(store.growth.Button, "store-growth");
    }
}
