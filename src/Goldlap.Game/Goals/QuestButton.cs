using Goldlap.Game.Board;

namespace Goldlap.Game.Goals;

/// <summary>Opens the quest panel. It shows a gift while one is untaken, and a badge while anything can be claimed.</summary>
public sealed class QuestButton : IconButton
{
    public QuestButton()
        : base("icons/menu-quest", Theme.Car, Open, "UIK_Quests", size: 100)
    {
        Add(Watch.Value(() => Data.GiftCheck(), hasGift => Icon.Art = hasGift ? "icons/gift" : "icons/menu-quest"));
        Add(Watch.Value(() => Data.GiftCheck() || QuestPanel.QuestCheck() || QuestPanel.RepeatQuestCheck(), Badge.SetActive));
    }

    private static void Open() => UIManagerCombine.Instance.MainUIButtonClick(UIManagerCombine.PANEL_NAME.QUEST);
}
