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

    public void Offer(long gold)
    {
        Tell($"<size=84>{Markup.Coloured(N0(gold), Theme.Orange)}</size>");
        YesButtonText = T("UIK_OfflineCollect");
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        Closed?.Invoke();
    }
}
