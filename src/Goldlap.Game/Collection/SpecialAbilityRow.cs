/*
 * Sells a random pair of speed and gold bonuses for one basic level. A click checks the connection
 * and the rubies, then asks; only a yes reaches SetSpecialAbility, which pays, rolls and stores.
 * The row is not redrawn there: the watch on SpecialAbility.Of sees the new values and calls
 * ShowAbility.
 */
using Goldlap.Game.Board;
using Goldlap.Game.Upgrades;

namespace Goldlap.Game.Collection;

/// <summary>Shows one basic level's special ability, and rolls it anew for rubies.</summary>
public sealed class SpecialAbilityRow : ShopRow
{
    private readonly int _num;
    private readonly Image _spotImage = new Icon("fx/rays", 176).Floating(Anchor.Centre);

    public SpecialAbilityRow(int num)
        : base(Data.car[num].image, () => Data.car[num].Name, Currency.Ruby)
    {
        _num = num;
        Tile.Tinted(Theme.Slate).Add(_spotImage);
        // The rays were added to the tile after the picture, so the car has to be raised above
        // them.
        Picture.BringToFront();
        Description.Hide();
        Button.Caption.Bind(() => T("UIK_AbilityRoll"));
        Button.Caption.Show();
        Button.ShowPrice(UpgradePrices.SpecialAbility);
        Button.Clicked += OnPurchaseButtonClick;
        // The ability is a record struct and compares by value, so a change in either bonus
        // counts.
        Add(Watch.Value(() => SpecialAbility.Of(num), ShowAbility));
        Add(Watch.Value(() => IsAffordable, Button.ShowAffordable));
    }

    private static bool IsAffordable => Data.RubyCnt >= UpgradePrices.SpecialAbility;

    private static UIManagerCombine Board => UIManagerCombine.Instance;

    private static void AlertGoToStorePopUp() => Board.AlertPopUp.Ask(T("UIK_AbilityRubyShort"), Board.GoToStorePanel);

    private void OnPurchaseButtonClick()
    {
        if (!Data.IsInternetAvailable)
        {
            Board.AlertPopUp.Tell(T("UIK_AbilityOffline"));
        }
        else if (IsAffordable)
        {
            Board.AlertPopUp.Ask(T("UIK_AbilityAsk", ("NAME", Title.Text)), SetSpecialAbility);
        }
        else
        {
            AlertGoToStorePopUp();
        }
    }

    private void SetSpecialAbility()
    {
        // The rubies may have changed while the question was open, so the payment itself decides,
        // and nothing is rolled if it fails.
        if (!Data.TrySpend(Currency.Ruby, UpgradePrices.SpecialAbility))
        {
            AlertGoToStorePopUp();
            return;
        }

        // The new pair replaces the old one even where it is lower.
        var ability = SpecialAbility.Roll();
        Data.SetSpeedAbility(_num, ability.Speed);
        Data.SetGoldAbility(_num, ability.Gold);
        Board.UpdateRubyText();
        Board.AlertPopUp.Tell(ability.Worded("UIK_AbilityRolled", Title.Text));
        PlayPurchase();
    }

    /// <summary>
    /// A roll's speed starts at 5 percent, so only a level that was never rolled takes the IsNone
    /// side.
    /// </summary>
    private void ShowAbility(SpecialAbility ability)
    {
        (_spotImage.Active, _spotImage.Tint) = (!ability.IsNone, ability.Spotlight);
        Effect.Text = ability.IsNone ? T("UIK_AbilityNone") : ability.Worded("UIK_Ability");
        Effect.Tint = ability.IsNone ? Theme.Muted : Theme.Ink;
    }
}
