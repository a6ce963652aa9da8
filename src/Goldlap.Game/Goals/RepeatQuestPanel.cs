/*
 * Keeps a strip in step with the running repeat mission and turns a click into the fitting action.
 * A watch on the mission data and the progress rewrites the words and the bar when either changes.
 * Both the click and the display test for a waiting level reward first, then for a finished
 * mission; with neither, a click opens the quest panel at its missions.
 */
using Goldlap.Game.Board;

namespace Goldlap.Game.Goals;

/// <summary>The repeat missions and their strip: a chain of ten, one running at a time, worked through at five levels.</summary>
public sealed partial class RepeatQuestPanel : GoalStrip
{
    public RepeatQuestPanel()
        : base("icons/mission", Theme.Orange) =>
        Add(Watch.Value(() => (Data.repeatQuest, Progress), _ => UpdateRepeatQuestText()));

    /// <summary>Opens the quest panel at its missions.</summary>
    public static void OnRepeatQuestBtnClick()
    {
        var screen = UIManagerCombine.Instance;
        if (!screen._questPanel.Active)
        {
            screen.MainUIButtonClick(UIManagerCombine.PANEL_NAME.QUEST);
        }

        screen._questPanel.OnPanelSelectButtonClick(QuestPanel.MissionsTab);
    }

    protected override void OnShown() => CreateRepeatQuest();

    protected override void OnClicked()
    {
        if (IsLevelRewardWaiting)
        {
            SpecialRewardBtnClick(RewardIcon);
        }
        else if (IsMissionDone)
        {
            OnRewardButtonClick(RewardIcon);
        }
        else
        {
            OnRepeatQuestBtnClick();
        }
    }

    private void UpdateRepeatQuestText()
    {
        // Returning from this case keeps the mission lookup below from running while a level
        // reward waits.
        if (IsLevelRewardWaiting)
        {
            ShowGoal(T("RQ012"), Currency.Ruby, LevelRubies);
            ShowProgress(1, T("RQ000"));
            return;
        }

        var target = Data.repeatQuest.completeCnt;
        ShowGoal(T(GetRepeatQuestKey((RepeatQuestType)Data.curRepeatQuest)), Currency.Ruby, MissionRubies);
        ShowProgress((double)Progress / target, IsMissionDone ? T("RQ000") : OutOf(Progress, target));
    }
}
