/*
 * Offers two ways to end the cool-downs of the board whose manager it is given: paying rubies or
 * watching an ad. Both buttons go through Reset, which first checks that something is cooling
 * down, runs the chosen means and closes the pop-up. The manager supplies the icons, the ad lock
 * and the ad placement, so the same class serves either board.
 */
using Goldlap.Game.Board;
using Goldlap.Game.Online;

namespace Goldlap.Game.Skills;

/// <summary>Ends all of one board's cool-downs, for rubies or for an ad.</summary>
public sealed class ActiveSkillPopUp : PopUp
{
    public const int cost = 50;

    private readonly SkillManager _manager;

    public ActiveSkillPopUp(SkillManager manager)
    {
        _manager = manager;
        // Text and button both follow AdLock: at 90 the label shows a clock and the button is
        // locked, while at 0 the label shows the term and the button opens.
        var cooltimeText =
            Label.Watching(Lettering.BoldBody, () => manager.AdLock, left => left > 0 ? Clock(left) : T("C006004"));
        purchaseButton = new PriceButton(Currency.Ruby, OnPurchaseButtonClick);
        purchaseButton.ShowPrice(cost);
        adResetButton = new Button(Theme.Orange, OnRewardVideoButtonClick)
        {
            new Row(12, Align.Centre) { new Icon("icons/ad", 60), cooltimeText },
            Watch.Value(() => manager.AdLock <= 0, isFree => adResetButton!.Interactable = isFree),
        };
        var tiles = manager.activeSkill.Select(skill => Icon.Tile(skill.iconImage, Theme.Purple, 124));
        SetContent(new Sheet("UIK_RechargeTitle", Theme.Purple, "icons/reset", OnAnyButtonClick)
        {
            new Row(12, Align.Centre) { tiles }.Tall(160),
            Label.Term(Lettering.Heading, manager is ActiveSkillManager ? "UIK_RechargeAsk" : "UIK_RechargeAskElements")
                .Centred().Wrapped().Margined(new Insets(Bottom: 16)),
            new Row(24) { purchaseButton.Wide(320), adResetButton.Grow() },
        });
    }

    public PriceButton purchaseButton { get; }

    public Button adResetButton { get; }

    private void OnPurchaseButtonClick() => Reset(() =>
    {
        // The cool-downs end only once TryPay has taken the rubies. Either way, Reset then hides
        // the pop-up.
        if (UIManagerCombine.Instance.TryPay(Currency.Ruby, cost))
        {
            _manager.EndCoolDowns();
        }
    });

    /// <summary>
    /// With ads switched off for this player, the reset runs directly. Otherwise the ad is
    /// requested under this board's placement, which tells the two boards' rewards apart.
    /// </summary>
    private void OnRewardVideoButtonClick() =>
        Reset(Data.isNoAD ? _manager.ResetSkillCooltime : () => ADManager.Instance.RewardBasedVideo(_manager.AdPlacement));

    private void Reset(Action means)
    {
        // Checked before the means runs, so that no rubies or ad are spent when nothing is cooling
        // down; the player is told so and the pop-up stays open.
        if (_manager.HasCoolDown)
        {
            means();
            Hide();
        }
        else
        {
            UIManagerCombine.Instance.AlertPopUp.Tell(T("C010028"));
        }
    }
}
