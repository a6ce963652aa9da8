namespace Goldlap.Game.Board;

/// <summary>The big button under a board, where its cars come from: an icon, a word, and a gauge under the word.</summary>
public class MainButton : Button
{
    public const float GaugeHeight = 48;

    /// <param name="onClick">Makes its own sound.</param>
    public MainButton(Art icon, string term, Widget gauge, Action onClick)
        : base(Theme.Green, onClick)
    {
        (Width, Anchor, Padding, Radius, IsSilent) = (440, Anchor.Fill, new Insets(20, 6, 26, 18), 36, true);
        Add(new Row(12)
        {
            new Icon(icon, 104),
            new Column(0, Align.Centre) { Label.Term(Lettering.BoldHeading, term).Centred(), gauge }.Grow(),
        });
    }
}
