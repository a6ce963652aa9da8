/*
 * Builds one sheet with two faces, the refill offer and the congratulation, and shows one of them
 * at a time. OfferRefill and Congratulate both go through Present, which sets the text, switches
 * the parts of each face on or off and then shows the sheet. What the buttons do comes from the
 * owner, which also hides the sheet after a purchase and writes the countdown into
 * initPopupExitSecText.
 */
namespace Goldlap.Game.Dozer;

/// <summary>Offers more blocks when they have run out, and congratulates when the table is cleared.</summary>
public sealed class DozerPopUp : PopUp
{
    private readonly Label initPopupInstText = new Label(Lettering.Heading).Centred().Wrapped();
    private readonly Label initPopupDozerText = new(Lettering.Title);
    private readonly Icon _trophy = new("icons/trophy", 220);
    private readonly Row _offer;

    public DozerPopUp(Action refill, Action leave)
    {
        initPopupPurchaseDozerButton = new PriceButton(Currency.Ruby, refill) { Width = null };
        initPopupPurchaseDozerButton.ShowPrice(DozerManager.DOZER_INIT_RUBY_CNT);
        _offer = new Row(24, Align.Centre) { new Icon("dozer/block", 150), initPopupDozerText };
        SetContent(new Sheet("UIK_GameDozer", Theme.Purple, "icons/game-dozer", Hide)
        {
            _offer,
            _trophy.Anchored(Anchor.Centre),
            initPopupInstText,
            initPopupExitSecText,
            new Row(24) { Button.Term("UIK_DozerLeave", Theme.Slate, leave).Grow(), initPopupPurchaseDozerButton.Grow() },
        });
    }

    public PriceButton initPopupPurchaseDozerButton { get; }

    public Label initPopupExitSecText { get; } = new Label(Lettering.Small).Centred().Tall(44);

    public void OfferRefill()
    {
        // The count is read at the call, so an empty stock reads as 0 to 10.
        initPopupDozerText.Text = $"{Number(Data.dozerCnt)}→{Number(DozerManager.DOZER_MAXCNT)}";
        Present("D001001", isComplete: false);
    }

    public void Congratulate() => Present("D001002", isComplete: true);

    private void Present(string term, bool isComplete)
    {
        initPopupInstText.Text = T(term);
        // Both faces are set on each call, because the sheet may still be as the other one left
        // it.
        _offer.Active = initPopupPurchaseDozerButton.Active = !isComplete;
        _trophy.Active = initPopupExitSecText.Active = isComplete;
        Audio.Play(isComplete ? "RelayWin" : "ButtonClick");
        Show();
    }
}
