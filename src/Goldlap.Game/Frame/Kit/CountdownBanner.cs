namespace Goldlap.Game.Frame.Kit;

/// <summary>Large words in the middle of the screen: the count before a game, and its starting call. It starts hidden.</summary>
public sealed class CountdownBanner : Label
{
    private const float InSeconds = 0.1f;
    private const float StaySeconds = 0.6f;
    private const float OutSeconds = 0.2f;

    public CountdownBanner(TextStyle? style = null)
        : base(style ?? Lettering.Banner) => (Anchor, TextAlign, Margin, Active) = (Anchor.Centre, Align.Centre, 40, false);

    /// <summary>Pops a text up, and lets it shrink away within the second.</summary>
    public void Announce(string text, SKColor? colour = null)
    {
        this.StopTweens();
        (Text, Tint, Alpha, Active) = (text, colour ?? Theme.White, 0, true);
        this.Scaled(0.5f).ScaleTo(1, InSeconds);
        this.FadeTo(1, InSeconds);
        this.ScaleTo(0.8f, OutSeconds).Delayed(StaySeconds);
        this.FadeTo(0, OutSeconds).Delayed(StaySeconds).Then(Hide);
    }

    /// <summary>A routine for the caller to run: one number a second down to 1. It ends as "Go!" appears.</summary>
    public IEnumerator<Wait> Count(int from = 3, string goTerm = "UIK_Go")
    {
        for (var number = from; number > 0; number--)
        {
            Announce(Number(number));
            yield return UIManager.sec1;
        }

        Announce(T(goTerm), Theme.Gold);
    }
}
