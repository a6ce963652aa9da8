namespace Goldlap.Game.Frame.Kit;

/// <summary>The count before a game, on a dark band that says how the game is played.</summary>
public sealed class StartCountPanel : Widget
{
    private const int From = 3;

    /// <summary>The band leaves during the last number, so that the player sees the field before the start.</summary>
    private const float BandSeconds = From - 0.6f;

    private readonly CountdownBanner _banner = new();
    private readonly Plate _band;

    public StartCountPanel(string hintTerm)
    {
        (Anchor, Height) = (Anchor.TopEdge, 420);
        var hint = Label.Term(Lettering.BoldHeading, hintTerm).Centred().Wrapped();
        _band = Add(new Plate(Theme.Ink.Faded(0.78f), radius: 0) { hint }.Padded(new Insets(40, 220, 40, 24)));
        Add(new Widget { _banner }.Tall(270).Anchored(Anchor.TopEdge));
    }

    /// <summary>A routine for the caller to run. It ends as the starting call appears.</summary>
    public IEnumerator<Wait> Count(string goTerm = "UIK_Go")
    {
        _band.FadeTo(0, 0.2f).Delayed(BandSeconds).Then(_band.Hide);
        return _banner.Count(From, goTerm);
    }
}
