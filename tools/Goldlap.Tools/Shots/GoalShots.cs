/*
 * Photographs the quest panel and its tabs, the popups for other games and the easter egg, and the
 * daily reward before, after and too soon after it is taken. The data gives quests partial
 * progress, and sets the reward's waiting time to zero so that the first check can succeed. Popups
 * shown only for a picture go through the local Shoot, which hides them again; the quest panel and
 * the reward are opened the way the game does it.
 */
using Goldlap.Game.Board;
using Goldlap.Game.Goals;
using Goldlap.Tools.Headless;

namespace Goldlap.Tools.Shots;

public sealed class GoalShots : IShotScript
{
    /// <summary>
    /// In the order of the panel's tabs, since the position of a name is used as the index of the
    /// tab to click.
    /// </summary>
    private static readonly string[] QuestTabs = ["quests", "quests-gifts", "quests-missions"];

    public void Take(Studio studio)
    {
        using var game = studio.AtBoard(data =>
        {
            data.GiveCars(0, 1, 1, 4);
            (data.totalCarCombineCnt, data.totalCarCreateCnt, data.goldEarnedCnt, data.totalPlayTime) = (420, 610, 180, 1250);
            (data.questLV[0], data.questLV[1], data.questLV[2], data.questGift[0], data.otherGames[1]) = (2, 3, 4, true, true);
            (data.GuideNumber, data.activeSkillLV[3], data.curRepeatQuest) = (11, 3, 2);
            (data.attendenceCheckCnt, data.attendCooltime) = (20, 0);
        });
        var board = game.Board;
        // Done before the panel opens, so that the repeat quest already has progress in the first
        // picture.
        RepeatQuestPanel.UpdateRepeatQuestValue(RepeatQuestType.GetCar, 50);
        game.Advance(1);
        game.Click(board.questButton);
        foreach (var (tab, name) in QuestTabs.Index())
        {
            game.Click(board._questPanel.Tabs.Buttons[tab]);
            game.Settle();
            studio.Shoot(game, name);
        }

        var holidayGift = board._questPanel.SeasonGiftButton;
        // The loop above ended on the missions tab, so the gifts tab is chosen again before
        // scrolling to the gift.
        game.Click(board._questPanel.Tabs.Buttons[QuestPanel.GiftsTab]);
        holidayGift.Ancestor<ScrollView>()!.ScrollTo(holidayGift);
        game.Settle();
        studio.Shoot(game, "quests-gifts-holiday");

        board.MainUIButtonClick(UIManagerCombine.PANEL_NAME.pop_OTHER_GAME);
        Shoot(board.OtherGamesPopUp, "other-games");
        Shoot(board.newGamePopup, "other-games-offer");
        // The egg is discovered before Shoot, so that the picture shows its found state.
        board.easterEggPopUp.DiscoverEasterEgg();
        Shoot(board.easterEggPopUp, "easter-egg");

        board.PopAttendenceCheck();
        game.Settle();
        studio.Shoot(game, "daily-reward");
        game.Click(board._attendenceCheckPopUp.CheckButton);
        Shoot(board._attendenceCheckPopUp, "daily-reward-taken");
        // Shoot has hidden the popup, so it is opened again for a second check while the reward is
        // still waiting.
        board.PopAttendenceCheck();
        game.Settle();
        game.Click(board._attendenceCheckPopUp.CheckButton);
        // Taken straight after the click, with no settling, so that a short-lived message would
        // still be on screen.
        studio.Shoot(game, "daily-reward-too-early");

        void Shoot(PopUp popUp, string name)
        {
            popUp.Show();
            game.Advance(0.8f);
            studio.Shoot(game, name);
            popUp.Hide();
            // Lets the closing finish, so that the popup is neither in the next picture nor in the
            // way of the next click.
            game.Settle();
        }
    }
}
