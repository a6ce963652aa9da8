/*
 * Puts the card with the level's reward above a scrolling list of mission rows. The rows are built
 * once from the design, while the card's watch redraws it when the number of claimed missions or
 * the level's rubies change. Claims go to the static rules of RepeatQuestPanel, which change the
 * state that the card and rows watch.
 */
using static Goldlap.Game.Goals.RepeatQuestPanel;

namespace Goldlap.Game.Goals;

/// <summary>The quest panel's third tab: the level's reward over its ten missions.</summary>
public sealed class MissionList : Column
{
    private readonly ScrollView _scroll;

    public MissionList()
    {
        // The position in the design becomes the mission's type, so the design's order must match
        // the numbers of RepeatQuestType.
        repeatQuests = [.. MissionDesign.Shipped.chain.Select((mission, i) => new MissionRow(mission, (RepeatQuestType)i))];
        _scroll = new ScrollView(new Column(14) { repeatQuests }.Padded(Insets.Sides(0, 4)));
        Add([BuildLevelReward(), _scroll.Grow()]);
    }

    public IReadOnlyList<MissionRow> repeatQuests { get; }

    public ClaimButton specialBtn { get; } = new(SpecialRewardBtnClick);

    /// <summary>
    /// Once all missions are claimed, curRepeatQuest equals the number of rows, one past the last
    /// index. The remainder then gives 0 and the list shows its first row.
    /// </summary>
    protected override void OnShown() => _scroll.ScrollTo(repeatQuests[Data.curRepeatQuest % repeatQuests.Count]);

    private Card BuildLevelReward()
    {
        var chest = new Icon(null, 124);
        var specialLock = chest.Add(new Icon("icons/lock", 52).Floating(Anchor.BottomRight));
        var count = new Label(Lettering.BoldSmall).Centred().Floating(Anchor.Fill);
        var bar = new ProgressBar(Theme.Orange, 40) { count };
        var title = Label.Watching(
            Lettering.Heading, () => Data.repeatQuestLevel, level => $"{T("RQ011")} {LevelText(level + 1)}");
        return new Card(Theme.Gold.Lighter(0.55f))
        {
            chest,
            new Column(6) { title.Aligned(Align.Start), bar }.Grow(),
            specialBtn,
            Watch.Value(() => (Data.curRepeatQuest, LevelRubies), _ =>
            {
                // The current mission's index is also the number claimed, since the chain runs in
                // order: at index 3, missions 0 to 2 are done.
                var (claimed, all) = (Data.curRepeatQuest, repeatQuests.Count);
                chest.Art = IsLevelRewardWaiting ? "icons/chest-open" : "icons/chest";
                specialLock.Active = !IsLevelRewardWaiting;
                (bar.Fill, count.Text) = ((float)claimed / all, OutOf(claimed, all));
                specialBtn.ShowReward(LevelRubies, claimed, all);
            }),
        };
    }
}
