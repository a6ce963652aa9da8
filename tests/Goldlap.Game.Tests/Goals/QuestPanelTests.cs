/*
 * Tests the quest panel and its gifts tab: what a claim pays, how the list is ordered, when the
 * badge shows, and how the holiday gift shares its single claim with a coupon. Tests set counters
 * in Data and click through the panel, with two private helpers to reach the gifts tab. The last
 * test checks the shipped quest table itself, on which the claims depend.
 */
using Goldlap.Engine.Input;
using Goldlap.Game.Goals;
using Goldlap.Game.Tests.Settings;
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Goals;

public sealed class QuestPanelTests
{
    [Fact]
    public void AQuestPaysOneLevelAClickAndTheBadgeGoesWithTheLastClaim()
    {
        // With all gifts marked as taken, the badge can light up for quests alone.
        using var game = HeadlessGame.AtBoard(data => Array.Fill(data.questGift, true));
        var button = game.Board.questButton;
        Assert.False(button.Badge.Active);

        // Fifty merges pass the first goal of 10 and the one after it, but not the next one of
        // 150.
        Data.totalCarCombineCnt = 50;
        game.Click(button);
        Assert.True(button.Badge.Active);
        var row = game.Board._questPanel.Quests[1];
        Assert.Equal("[ <color=#FF0000>50</color> / 10 ]", row.cntText.Text);
        // The figures are running totals: the first claim pays 10, the second 20, and the third
        // click finds nothing to claim and leaves 30.
        foreach (var rubies in new[] { 10, 30, 30 })
        {
            game.Click(row.getRubyButton);
            Assert.Equal(rubies, Data.RubyCnt);
        }

        // The count turns from red to grey once it is below the goal, here 50 of 150.
        Assert.Equal("[ <color=#666666>50</color> / 150 ]", row.cntText.Text);
        Assert.False(button.Badge.Active);
    }

    [Fact]
    public void ACompletedQuestGoesToTheEndOfTheListAndStaysThere()
    {
        // Level 9 with the largest possible count puts the quest one claim away from completion.
        using var game = HeadlessGame.AtBoard(data => (data.questLV[1], data.totalCarCombineCnt) = (9, int.MaxValue));
        game.Click(game.Board.questButton);
        game.Click(game.Board._questPanel.Quests[1].getRubyButton);
        Assert.Same(game.Board._questPanel.Quests[1], game.Shown<QuestRow>().Last());

        // The order is checked again after a restart, since it has to follow from the saved level
        // and not from the click.
        game.Restart().Continue().Click(game.Board.questButton);
        Assert.Same(game.Board._questPanel.Quests[1], game.Shown<QuestRow>().Last());
        Assert.False(QuestPanel.QuestCheck());
    }

    [Fact]
    public void AGiftIsTakenOnceAndTheLicenceWaitsForTheTutorial()
    {
        using var game = HeadlessGame.AtBoard();
        var panel = OpenGifts(game);
        game.Click(panel.GiftButtons[0]);
        game.Click(panel.GiftButtons[0]);
        // The second gift depends on tutorial step 10. While that is undone, the click raises the
        // alert and the total stays at 100.
        Data.MainTutorial[10] = false;
        game.Click(panel.GiftButtons[1]);
        Assert.Equal((100, T("C016001")), (Data.RubyCnt, game.Board.AlertPopUp.AlertText));

        game.ClickTerm("UIK_Ok");
        Data.MainTutorial[10] = true;
        game.Click(panel.GiftButtons[1]);
        // Once the step is done the same button pays 300 on top of the first gift's 100.
        Assert.Equal(400, Data.RubyCnt);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHolidayGiftAndItsCouponAreTakenOnceBetweenThem(bool giftFirst)
    {
        using var game = HeadlessGame.AtBoard();
        // The gift and the coupon are tied together by the code in the quest design, so the
        // expected rubies are read from the coupon itself.
        var coupon = game.Run.Settings.Coupons.Single(coupon => coupon.Code == QuestDesign.Shipped.seasonGift.coupon);
        if (giftFirst)
        {
            ClickHolidayGift(game);
        }
        else
        {
            SettingPanelTests.Redeem(game, coupon.Code);
        }

        Assert.Equal(coupon.Rubies, Data.RubyCnt);
        // The claim has to survive a crash, otherwise the other way in would pay a second time.
        game.Restart(crash: true).Continue();
        if (giftFirst)
        {
            Assert.Equal(T("C036003"), SettingPanelTests.Redeem(game, coupon.Code).couponNoticeText.Text);
        }

        // Whichever way came first, the gift button must now be spent: no rubies, not clickable,
        // and labelled as taken.
        var button = ClickHolidayGift(game);
        Assert.Equal((coupon.Rubies, false), (Data.RubyCnt, button.Interactable));
        Assert.Contains(T("C015002"), button.Descendants().OfType<Label>().Select(label => label.Text));
    }

    [Fact]
    public void EveryQuestHasRisingGoalsAndARewardForEach()
    {
        Assert.Equal(DataManager.QUEST_CNT, QuestDesign.Shipped.quests.Count);
        Assert.Equal(DataManager.GIFT_CNT, QuestDesign.Shipped.gifts.Count);
        Assert.All(QuestDesign.Shipped.quests, quest =>
        {
            // A list equals its own distinct, sorted copy just when it rises strictly, so a
            // repeated or falling goal fails. The next check pairs each goal with a reward.
            Assert.Equal(quest.cnt.Distinct().Order(), quest.cnt);
            Assert.Equal(quest.cnt.Count, quest.ruby.Count);
        });
    }

    private static QuestPanel OpenGifts(HeadlessGame game)
    {
        // Redeeming a coupon can leave the settings open over the board, so they are closed with
        // Escape before the quest button is clicked. More than one press may be needed.
        while (game.Board._settingPanel.Active)
        {
            game.Press(Key.Escape);
            game.Settle();
        }

        game.Click(game.Board.questButton);
        game.Click(game.Board._questPanel.Tabs.Buttons[QuestPanel.GiftsTab]);
        return game.Board._questPanel;
    }

    /// <summary>
    /// Opens the gifts tab, clicks the holiday gift whatever its state, and hands the button back
    /// so that the caller can inspect it.
    /// </summary>
    private static ClaimButton ClickHolidayGift(HeadlessGame game)
    {
        var button = OpenGifts(game).SeasonGiftButton;
        game.Click(button);
        game.Settle();
        return button;
    }
}
