/*
 * Goes through the free rewards in a fixed order and takes one step towards the first that is
 * ready. The conditions are read afresh at each call, so opening a panel, choosing a tab and
 * pressing the button are spread over several calls. False means that there is nothing to take.
 */
using Goldlap.Game.Goals;
using Goldlap.Tools.Headless;

namespace Goldlap.Tools.Play.Sensible;

/// <summary>Takes whatever is free: rewards that wait behind a badge, the skills and the doubled gold.</summary>
public sealed class Collector(HeadlessGame game, Hands hands)
{
    public bool Collect() => ClaimGoal() || ClaimQuest() || ClaimFirstSight() || UseBoosts();

    private bool ClaimGoal() => (ScNewGuideManager.NowGuideClear && PressOnBoard(game.Board.GuideLine))
        || (QuestPanel.RepeatQuestCheck() && PressOnBoard(game.Board._repeatPanel));

    private bool ClaimQuest()
    {
        var panel = game.Board._questPanel;
        // Open and Choose answer false once their part is done, which lets the next call get one
        // step further.
        bool Claim(int tab, Widget button) =>
            hands.Open(panel, game.Board.questButton) || hands.Choose(panel.Tabs, tab) || hands.Press(button);

        var quest = Enumerable.Range(0, DataManager.QUEST_CNT).FirstOrDefault(QuestDesign.Shipped.CanClaim, -1);
        return (Data.GiftCheck() && Claim(QuestPanel.GiftsTab, panel.GiftButtons[Array.IndexOf(Data.questGift, false)]))
            || (quest >= 0 && Claim(0, panel.Quests[quest].getRubyButton));
    }

    private bool ClaimFirstSight()
    {
        var (book, level) = (game.Board.MinicarPanel, Array.IndexOf(Data.carCollectQuest, false));
        // The index is -1 once no entry is false. With entries 0 to 4 true it is 5, and the claim
        // waits until the best car number reaches 5.
        return level >= 0 && level <= Data.MyCarBestNum
            && (hands.Open(book) || hands.Press(book.SlotOf(CAR_TYPE.BASIC, level).GetRubyButton));
    }

    private bool UseBoosts() => (!Data.isAutoSkill && PressOnBoard(game.Board.Skills1.AutoButton))
        || (Data is { goldTwiceApplyTime: < 0, goldTwiceCoolTime: < 0 } && PressOnBoard(game.Board.GoldTwiceButton));

    private bool PressOnBoard(Widget button) => button.IsShown && (hands.ClosePanel() || hands.Press(button));
}
