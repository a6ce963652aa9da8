/*
 * Draws one mission by comparing its type with Data.curRepeatQuest: a lower type is claimed, an
 * equal one is running and a higher one waits. The button's handler takes no row; it claims
 * whichever mission is running, if that is done.
 */
using static Goldlap.Game.Goals.RepeatQuestPanel;

namespace Goldlap.Game.Goals;

/// <summary>One mission of the chain: claimed, running or waiting for its turn.</summary>
public sealed class MissionRow : Card
{
    private readonly RepeatQuestType _type;
    private readonly Label valueText = new(Lettering.Small);
    private readonly Icon wait = new("icons/lock", 56);

    public MissionRow(MissionDesign.Mission mission, RepeatQuestType type)
    {
        (_type, Padding) = (type, Insets.Sides(20, 14));
        Add([
            Icon.Tile(mission.icon, Theme.Orange, 104),
            new Column(0) { Label.Term(Lettering.Heading, mission.name).Aligned(Align.Start), valueText }.Grow(),
            wait,
            giftButton,
            Watch.Value(() => (Data.repeatQuest, Progress), _ => Refresh()),
        ]);
    }

    public ClaimButton giftButton { get; } = new(OnRewardButtonClick);

    /// <summary>
    /// Each mission gets a new RepeatQuest object, so the watch notices the step to the next one
    /// even when the progress is the same before and after.
    /// </summary>
    private void Refresh()
    {
        var (isClaimed, isRunning) = ((int)_type < Data.curRepeatQuest, (int)_type == Data.curRepeatQuest);
        // The running mission carries its own target. The others compute theirs for the current
        // level: at repeatQuestLevel 2, a first-level target of 5 shows as 15.
        var (progress, target) = isRunning ? (Progress, Data.repeatQuest.completeCnt) : (0, TargetOf(_type));
        (Tint, wait.Active) = (isRunning ? Theme.White : Theme.Sand, !isClaimed && !isRunning);
        (valueText.Text, valueText.Tint) = (OutOf(isClaimed ? target : progress, target), isRunning ? Theme.Car : Theme.Muted);
        if (isClaimed)
        {
            giftButton.ShowTaken("RQ000");
        }
        else
        {
            giftButton.ShowReward(MissionRubies, progress, target);
        }
    }
}
