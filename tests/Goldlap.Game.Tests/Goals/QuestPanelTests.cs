using Goldlap.Game.Goals;
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Goals;

public sealed class QuestPanelTests
{
    [Fact]
    public void AQuestPaysOneLevelAClickAndTheBadgeGoesWithTheLastClaim()
    {
        using var game = HeadlessGame.AtBoard(data => Array.Fill(data.questGift, true));
        var button = game.Board.questButton;
        Assert.False(button.Badge.Active);

        Data.totalCarCombineCnt = 50;
        game.Click(button);
        Assert.True(button.Badge.Active);
        var row = game.Board._questPanel.Quests[1];
        Assert.Equal("[ <color=#FF0000>50</color> / 10 ]", row.cntText.Text);
        foreach (var rubies in new[] { 10, 30, 30 })
        {
            game.Click(row.getRubyButton);
            Assert.Equal(rubies, Data.RubyCnt);
        }

        Assert.Equal("[ <color=#666666>50</color> / 150 ]", row.cntText.Text);
        Assert.False(button.Badge.Active);
    }

    [Fact]
    public void ACompletedQuestGoesToTheEndOfTheListAndStaysThere()
    {
        using var game = HeadlessGame.AtBoard(data => (data.questLV[1], data.totalCarCombineCnt) = (9, int.MaxValue));
        game.Click(game.Board.questButton);
        game.Click(game.Board._questPanel.Quests[1].getRubyButton);
        Assert.Same(game.Board._questPanel.Quests[1], game.Shown<QuestRow>().Last());

        game.Restart().Continue().Click(game.Board.questButton);
        Assert.Same(game.Board._questPanel.Quests[1], game.Shown<QuestRow>().Last());
        Assert.False(QuestPanel.QuestCheck());
    }

    [Fact]
    public void AGiftIsTakenOnceAndTheLicenceWaitsForTheTutorial()
    {
        using var game = HeadlessGame.AtBoard();
        var panel = game.Board._questPanel;
        game.Click(game.Board.questButton);
        game.Click(panel.Tabs.Buttons[QuestPanel.GiftsTab]);
        game.Click(panel.GiftButtons[0]);
        game.Click(panel.GiftButtons[0]);
        Data.MainTutorial[10] = false;
        game.Click(panel.GiftButtons[1]);
        Assert.Equal((100, T("C016001")), (Data.RubyCnt, game.Board.AlertPopUp.AlertText));

        game.ClickTerm("UIK_Ok");
        Data.MainTutorial[10] = true;
        game.Click(panel.GiftButtons[1]);
        Assert.Equal(400, Data.RubyCnt);
    }

    [Fact]
    public void EveryQuestHasRisingGoalsAndARewardForEach()
    {
        Assert.Equal(DataManager.QUEST_CNT, QuestDesign.Shipped.quests.Count);
        Assert.Equal(DataManager.GIFT_CNT, QuestDesign.Shipped.gifts.Count);
        Assert.All(QuestDesign.Shipped.quests, quest =>
        {
            Assert.Equal(quest.cnt.Distinct().Order(), quest.cnt);
            Assert.Equal(quest.cnt.Count, quest.ruby.Count);
        });
    }
}
