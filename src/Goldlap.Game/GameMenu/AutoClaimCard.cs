namespace Goldlap.Game.GameMenu;

/// <summary>The choice between playing a game each time and having its best score paid.</summary>
public sealed class AutoClaimCard : Card
{
    public AutoClaimCard(Func<bool> isOn, Action<bool> set)
        : base(Theme.Sand)
    {
        Switch = new Toggle(isOn, set);
        var words = new Column(0)
        {
            Label.Term(Lettering.Body, "UIK_AutoClaim"),
            Label.Term(Lettering.Small, "UIK_AutoClaimHint").Wrapped(),
        };
        this.With(new Icon("icons/auto", 84), words.Grow(), Switch);
    }

    public Toggle Switch { get; }
}
