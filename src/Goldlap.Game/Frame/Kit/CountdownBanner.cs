namespace Goldlap.Game.Frame.Kit;

/// <summary>
/// Large words in the middle of the screen: the count before a game, and calls such as "Finish!". It starts hidden.
/// </summary>
public sealed class CountdownBanner : Label
{
    public CountdownBanner()
        : base(Lettering.Banner) => (Anchor, TextAlign, Margin, Active) = (Anchor.Centre, Align.Centre, 40, false);

    /// <summary>Pops a text up. It stays until the next one, or for so many seconds.</summary>
    public void Announce(string text, SKColor? colour = null, float? seconds = null)
    {
        this.StopTweens();
        (Text, Tint, Alpha, Active) = (text, colour ?? Theme.White, 1, true);
        this.Scaled(0.3f).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        if (seconds is { } stay)
        {
            this.FadeTo(0, 0.2f).Delayed(stay).Then(Hide);
        }
    }

    /// <summary>A routine for the caller to run: one number a second down to 1. It ends as "Go!" appears.</summary>
    public IEnumerator<Wait> Count(int from = 3, string goTerm = "UIK_Go")
    {
        for (var number = from; number > 0; number--)
        {
            Announce(Number(number));
            yield return UIManager.sec1;
        }

        Announce(T(goTerm), Theme.Gold, 0.6f);
    }
}
