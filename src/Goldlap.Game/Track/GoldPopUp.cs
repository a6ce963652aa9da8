namespace Goldlap.Game.Track;

/// <summary>Offers the gold that was earned while the player was away, as it is or doubled.</summary>
public sealed class GoldPopUp : AlertPopUp
{
    public GoldPopUp()
        : base("UIK_WelcomeBack", "icons/offline")
    {
        Extras.With(new Showcase("icons/gold-pile", 340), Label.Term(Lettering.Body, "UIK_OfflineGold").Centred().Wrapped());
        Extras.Show();
        goldTwiceButton = Buttons.Add(Button.Term("icons/ad", "UIK_OfflineDouble", Theme.Orange).Grow());
    }

    /// <summary>By whatever means.</summary>
    public event Action? Closed;

    public Button goldTwiceButton { get; }

    /// <summary>Opens with the amount, or shows the new amount in place if it is open already.</summary>
    public void Offer(long gold)
    {
        var amount = $"<size=84>{Markup.Coloured(N0(gold), Theme.Orange)}</size>";
        if (Active)
        {
            AlertText = amount;
        }
        else
        {
            Tell(amount);
        }

        YesButtonText = T("UIK_OfflineCollect");
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        Closed?.Invoke();
    }
}
