/*
 * Shows the goal that Data.GuideNumber picks from the list in design/guide.json, and handles its
 * click. A watch on the goal and its progress redraws the strip. Paying a goal raises the number,
 * so the watch sees the next goal and redraws; past the end of the list the goal is null and the
 * strip hides.
 */
using Goldlap.Engine.Hosting;
using Goldlap.Game.Board;
using Goldlap.Game.Online;

namespace Goldlap.Game.Goals;

/// <summary>
/// The guide line: fifty goals, one at a time. A click pays a goal that is reached, or leads to where it can be worked on.
/// </summary>
public sealed class ScNewGuideManager : GoalStrip
{
    public ScNewGuideManager()
        : base("icons/guide", Theme.Green) => Add(Watch.Value(() => (Goal, Goal?.Progress), _ => GuideCheck()));

    public static IReadOnlyList<GuideNode> GuideList { get; } = ContentFiles.Read<GuideNode[]>("design/guide.json");

    public static bool NowGuideClear => Goal is { } goal && goal.Progress >= goal.Target;

    private static GuideNode? Goal => Data.GuideNumber < GuideList.Count ? GuideList[Data.GuideNumber] : null;

    public void GetGuideReward()
    {
        if (Goal is not { } goal)
        {
            return;
        }

        if (NowGuideClear)
        {
            Reward.Pay(goal.Reward_Key, goal.Reward_Value, RewardIcon);
            Audio.Play("GetGem");
            // Raised before both saves, so that what they store is already past the paid goal; a
            // number saved too early would offer the same reward again after loading.
            Data.GuideNumber++;
            Data.Save();
            FBManager.Instance.SaveData();
        }
        else if (goal.Kind.Panel is { } panel)
        {
            UIManagerCombine.Instance.MainUIButtonClick(panel);
            if (panel == UIManagerCombine.PANEL_NAME.SKILL)
            {
                UIManagerCombine.Instance._skillPanel.OnSkillSubMenuButtonClick(goal.Kind.SkillTab);
            }
        }
    }

    protected override void OnClicked()
    {
        base.OnClicked();
        GetGuideReward();
    }

    private void GuideCheck()
    {
        if (Goal is not { } goal)
        {
            Hide();
            return;
        }

        ShowGoal(goal.Kind.Text(goal.Need_Value), goal.Reward_Key, goal.Reward_Value);
        ShowProgress((double)goal.Progress / goal.Target, OutOf(goal.Progress, goal.Target));
    }

    /// <param name="Need_Key">Its <see cref="GuideKind"/>.</param>
    /// <param name="Need_Value">The level, car or count that it asks for.</param>
    public sealed record GuideNode(string Need_Key, int Need_Value, Currency Reward_Key, int Reward_Value)
    {
        public GuideKind Kind => GuideKind.ByKey[Need_Key];

        public int Target => Kind.Target(Need_Value);

        /// <summary>
        /// Capped at the target, so a value of 12 against a target of 10 counts as 10 and the bar
        /// stops at full.
        /// </summary>
        public int Progress => Math.Min(Kind.Value(Need_Value), Target);
    }
}
