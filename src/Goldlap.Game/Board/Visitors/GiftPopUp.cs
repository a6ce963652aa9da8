/*
 * Shows two gift cards and runs the action of the one that is taken. Offer fills both cards and
 * opens the pop-up again, so one instance serves any number of gifts. The cards neither grant
 * anything nor close the pop-up themselves; the Take action that comes with each Gift has to do
 * both.
 */
using SkiaSharp;

namespace Goldlap.Game.Board.Visitors;

/// <summary>The gift truck's two offers, side by side.</summary>
public sealed class GiftPopUp : PopUp
{
    private readonly OfferCard _free = new(Theme.Green, adIcon: null);
    private readonly OfferCard _withAd;

    public GiftPopUp()
    {
        // Kept in a local so that the watcher below can hide it when the player has no ads.
        var adIcon = new Icon("icons/ad", 60);
        _withAd = new OfferCard(Theme.Orange, adIcon);
        SetContent(new Sheet("BOARD_GiftTitle", Theme.Ruby, "icons/gift")
        {
            Label.Term(Lettering.Heading, "BOARD_GiftChoose").Centred(),
            new Row(24) { _free.Grow(), _withAd.Grow() },
            Watch.Value(() => Data.isNoAD, isNoAD => adIcon.Active = !isNoAD),
        });
    }

    public Button getButton => _free.Button;

    public Button getButtonWithAd => _withAd.Button;

    public void Offer(Gift free, Gift withAd)
    {
        _free.Present(free);
        _withAd.Present(withAd);
        Reopen();
    }

    public sealed record Gift(Art Picture, string Text, Action Take);

    private sealed class OfferCard : Card
    {
        private readonly Showcase _showcase = new(height: 290, prizeShare: 0.75f);
        private readonly Label _text = new Label(Lettering.Heading).Centred();
        private Action? _take;

        public OfferCard(SKColor colour, Icon? adIcon)
        {
            var face = new Row(10, Align.Centre);
            if (adIcon is not null)
            {
                face.Add(adIcon);
            }

            // Reads _take at the click, so the button outlives each gift; before the first Present
            // it does nothing.
            Button = new Button(colour, () => _take?.Invoke()) { face.With(Label.Term(Lettering.BoldHeading, "BOARD_GiftTake")) };
            Add(new Column(12) { _showcase, _text, Button }.Grow());
        }

        public Button Button { get; }

        /// <summary>
        /// Deconstructs the record by position, so the order here must match Gift's parameters.
        /// </summary>
        public void Present(Gift gift) => (_showcase.Prize.Art, _text.Text, _take) = gift;
    }
}
