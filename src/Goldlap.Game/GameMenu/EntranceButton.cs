namespace Goldlap.Game.GameMenu;

/// <summary>The way into a game that closes for a while after each visit. While it is closed it shows the time left.</summary>
public sealed class EntranceButton : Button
{
    public EntranceButton(Func<int> coolTime, Func<bool> canEnter, Action enter)
        : base(Theme.Green, enter) => this.With(
            Label.Watching(Lettering.BoldHeading, coolTime, seconds => seconds > 0 ? Clock(seconds) : T("C014006")).Centred(),
            Watch.Value(canEnter, can => Interactable = can));
}
