namespace Goldlap.Game.Mine;

/// <summary>What a run of the mine paid in each element, over the count back to the board.</summary>
public sealed class MineResultPanel : AlertPopUp
{
    public MineResultPanel(IEnumerable<MineLane> lanes)
        : base("UIK_MineResult", "icons/game-mine")
    {
        Extras.Add(new Grid(2).With(lanes.Select(lane => new Card
        {
            new Icon(lane.Element.Money(), 96),
            Label.Watching(Lettering.Title, () => lane.getTypeCnt, pay => "+" + N0(pay)).Aligned(Align.End).Grow(),
        })));
        Extras.Show();
    }
}
