/*
 * Drives the store through the board's own buttons and checks what each purchase pays, shows and
 * saves. Open brings up the panel on a given tab, and Buy clicks an item and confirms it, leaving
 * the receipt for the test to close with UIK_Ok. Several tests then call the static purchase or
 * claim handlers directly, which bypasses the disabled buttons and shows that the handlers
 * themselves refuse a repeat. A restart with crash: true shows that a purchase was already saved
 * when it was made.
 */
using Goldlap.Engine.Input;
using Goldlap.Game.Board;
using Goldlap.Game.Store;
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Store;

public sealed class StorePanelTests
{
    [Theory]
    [InlineData(0, 1500, 100, "1,000 rubies + 500 as a bonus\n100 emeralds")]
    [InlineData(3, 0, 1800, "900 + 900 emeralds")]
    [InlineData(6, 7500, 8000, "8,000 emeralds and 7,500 rubies")]
    public void APackageIsGivenOnceAfterAYesAndIsSavedAtOnce(int i, long rubies, long emeralds, string receipt)
    {
        using var game = HeadlessGame.AtBoard();
        var button = Open(game, tab: 1).once[i].Button;

        game.Click(button);
        Assert.Contains("No payment is taken.", game.Board.AlertPopUp.AlertText);
        // Declining has to leave the product unbought, so that the purchase below is the first
        // one.
        game.ClickTerm("UIK_No");
        Assert.False(Data.onceProduct[i]);

        Buy(game, button);
        Assert.Contains($"{T("C013008")}\n\n{receipt}", game.Texts);
        game.ClickTerm("UIK_Ok");
        // Goes past the disabled button: a product already owned must open no alert and add
        // nothing to the balances.
        StorePanel.OnPurchaseOnceProduct(i);
        Assert.False(game.Board.AlertPopUp.Active);
        Assert.False(button.Interactable);
        Assert.Equal(N0(emeralds), game.Board.CounterOf(Currency.Emerald).Value.Text);
        Assert.Equal(emeralds, (long)game.Backup("GOODS/EMERALD")!);

        // A killed game gets no orderly exit, so whatever survives was written by the purchase
        // itself.
        game.Restart(crash: true);
        Assert.True(Data.onceProduct[i]);
        Assert.Equal((rubies, emeralds), (Data.Balance(Currency.Ruby), Data.Balance(Currency.Emerald)));
    }

    /// <summary>
    /// Repeat packs carry no once-only lock, so two purchases of pack 1 pay 2 * (500 + 100) = 1200
    /// rubies and count 2. The first receipt has to be closed before the button can be clicked
    /// again.
    /// </summary>
    [Theory]
    [InlineData(0, 250, "250 rubies")]
    [InlineData(1, 600, "500 + 100 rubies")]
    public void ARubyPackPaysWithItsBonusEveryTime(int i, long rubies, string receipt)
    {
        using var game = HeadlessGame.AtBoard();
        var button = Open(game).repeat[i].Button;

        Buy(game, button);
        game.ClickTerm("UIK_Ok");
        Buy(game, button);

        Assert.Equal((2, 2 * rubies), (Data.repeatProduct[i], Data.Balance(Currency.Ruby)));
        Assert.EndsWith(receipt, Markup.Plain(game.Board.AlertPopUp.AlertText));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 4)]
    public void AnElementPackageBringsCarsOfDifferentElementsToTheirBoard(int i, int count)
    {
        using var game = HeadlessGame.AtBoard();

        Buy(game, Open(game, tab: 2).typeCar[i].Button);
        // This repeat is refused; otherwise more cars than count would turn up after the restart.
        StorePanel.OnPurchaseTypecarOnceProduct(i);
        Assert.Equal(2, LevelManager.Instance!.LV);

        game.Restart(crash: true).Continue();
        var cars = CarManager.Instance!.typeCars;
        // Equal totals for cars and distinct types mean that no element came twice.
        Assert.Equal((count, count), (cars.Count, cars.DistinctBy(car => car.type).Count()));
        Assert.All(cars, car => Assert.Equal(0, car.num));
    }

    /// <summary>
    /// Buying from the pop-up beside the track sets the same isNoAD flag that the store reads, so
    /// the offer disappears and the store's own item is locked as well.
    /// </summary>
    [Fact]
    public void TheOfferBesideTheTrackSellsNoAdsAndThenGoes()
    {
        using var game = HeadlessGame.AtBoard();
        var offer = game.Board.NUIManager;

        game.Click(offer.Btn_BuyNoAdInField);
        Buy(game, offer.PopUp_BuyNoAdInField.purchaseButton);
        game.ClickTerm("UIK_Ok");

        Assert.Equal((true, 1000, 200), (Data.isNoAD, Data.Balance(Currency.Ruby), Data.Balance(Currency.Emerald)));
        Assert.False(offer.Btn_BuyNoAdInField.IsShown || offer.PopUp_BuyNoAdInField.Active);
        Assert.False(Open(game, tab: 2).noAD.Button.Interactable);
    }

    [Fact]
    public void FreeRubiesComeEveryHalfHourAndTheStoreButtonSaysWhen()
    {
        using var game = HeadlessGame.AtBoard();
        // Searches the button's descendants on each call, so it reports the badge as it is now.
        bool HasBadge() => game.Board.StoreButton.Descendants().OfType<Badge>().Any(badge => badge.IsShown);
        Assert.True(HasBadge());
        var button = Open(game).free.Button;

        game.Click(button);
        // The first click starts the 30-minute cooldown, so this one pays nothing and the counter
        // stays at 5.
        game.Click(button);
        game.Advance(1);
        Assert.Equal("5", game.Board.CounterOf(Currency.Ruby).Value.Text);
        Assert.Contains("29:59", game.Texts);
        Assert.False(HasBadge());

        Data.freeRubyCoolTime = 2;
        game.Advance(2.1f);
        Assert.True(HasBadge());
        game.Click(button);
        Assert.Equal(10, Data.Balance(Currency.Ruby));
    }

    /// <summary>
    /// With a best car of 7 the first two rewards are reached and the third is not; it opens at 8.
    /// Before the purchase all three are locked, reached or not.
    /// </summary>
    [Fact]
    public void TheGrowthPackagePaysEachReachedLevelOnceAndOnlyWhenBought()
    {
        using var game = HeadlessGame.AtBoard(data => data.myCarBestNum = 7);
        var store = Open(game, tab: 2);
        var package = store.growthPackagePanel;
        IEnumerable<string> States() => package.growthRewardSlots.Take(3).Select(slot => slot.buttonText.Text);
        Assert.Equal(StoreGrowthPackage.slotLength, StoreDesign.Shipped.growthRewards.Count);

        game.Click(store.growth.Button);
        game.Click(package.growthRewardSlots[0].getButton);
        Assert.Equal(["Locked", "Locked", "Locked"], States());

        Buy(game, package.purchaseButton);
        game.ClickTerm("UIK_Ok");
        Assert.True(store.Tabs.Badges[2].Active);
        game.Click(store.growth.Button);
        // Claims run in reverse order to show that a reward doesn't depend on the one before it.
        foreach (var slot in new[] { 1, 0 })
        {
            game.Click(package.growthRewardSlots[slot].getButton);
            game.ClickTerm("UIK_Ok");
        }

        // Slot 0 is already claimed and slot 2 not yet reached, so neither direct call may change
        // the states or balances.
        StoreGrowthPackage.OnGetRewardButtonClick(0);
        StoreGrowthPackage.OnGetRewardButtonClick(2);
        Assert.Equal(["Received", "Received", "Not yet"], States());
        Assert.Equal((500, 125), (Data.Balance(Currency.Ruby), Data.Balance(Currency.Emerald)));
        Assert.False(store.Tabs.Badges[2].Active);

        Data.myCarBestNum = 8;
        // The slot texts and the tab badge follow the new best car only once a frame has run.
        game.Frame();
        Assert.Equal("Claim", States().Last());
        Assert.True(store.Tabs.Badges[2].Active);

        // Escape closes just the topmost panel, so the store stays open under the package.
        game.Press(Key.Escape);
        Assert.Equal((false, true), (package.Active, store.Active));
    }

    private static StorePanel Open(HeadlessGame game, int tab = 0)
    {
        game.Click(game.Board.StoreButton);
        // The panel has to settle after opening before its tab can be clicked.
        game.Settle();
        game.Click(game.Board._storePanel.Tabs.Buttons[tab]);
        return game.Board._storePanel;
    }

    /// <summary>
    /// Returns with the receipt still open, so a caller that goes on clicking in the store has to
    /// dismiss it first.
    /// </summary>
    private static void Buy(HeadlessGame game, Button button)
    {
        game.Click(button);
        game.ClickTerm("UIK_Yes");
        game.Settle();
    }
}
