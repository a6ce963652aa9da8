/*
 * Drives the minicar book through a headless game and checks its first-sight rewards, its lock
 * question and its car card. A test arranges player data inside `AtBoard`, opens the panel, clicks
 * slots found by type and level, then compares the static `Data` with what the controls show. Time
 * must pass, by `Frame` or `Advance`, before labels and badges are read.
 */
using Goldlap.Game.Board;
using Goldlap.Game.Collection;
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Collection;

public class CollectionBookTests
{
    [Fact]
    public void EachFirstSightPaysOnceAndTheBadgesFollow()
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            // Level 1 is owned and unclaimed, while basic level 0 is marked as claimed, so one
            // basic reward and the water one remain.
            data.GiveCars(1);
            data.GiveCar(CAR_TYPE.WATER, 0);
            data.carCollectQuest[0] = true;
        });
        var book = game.Open<MinicarPanel>();
        var badge = game.Shown<MenuButton>().Single(button => button.Panel == book).Badge;
        game.Click(book.SlotOf(CAR_TYPE.BASIC, 1).GetRubyButton);
        // These direct calls bypass the button: level 1 has already paid and level 2 has not been
        // seen, so the total must stay 60.
        book.SlotOf(CAR_TYPE.BASIC, 1).OnGetRubyButtonClick();
        book.SlotOf(CAR_TYPE.BASIC, 2).OnGetRubyButtonClick();
        game.Frame();
        Assert.Equal(60, Data.RubyCnt);
        // The basic tab's badge is out, but the water reward keeps its own tab and the menu button
        // lit.
        Assert.Equal((false, true, true), (book.Tabs.Badges[0].Active, book.Tabs.Badges[1].Active, badge.Active));

        game.Click(book.Tabs.Buttons[1]);
        game.Click(book.SlotOf(CAR_TYPE.WATER, 0).GetRubyButton);
        game.Advance(1);
        Assert.Equal(("1,590", false), (game.Board.CounterOf(Currency.Ruby).Value.Text, badge.Active));
        Assert.Equal("1590", game.Backup("GOODS/RUBY")?.ToString());

        CombineManager.Instance!.CreateNewCar(2);
        game.Frame();
        Assert.True(badge.Active && book.SlotOf(CAR_TYPE.BASIC, 2).HasReward);
    }

    [Fact]
    public void ALockIsAskedForAndReachesTheCarsOnTheBoard()
    {
        using var game = HeadlessGame.AtBoard(data => data.GiveCars(0, 0, 1));
        var slot = game.Open<MinicarPanel>().SlotOf(CAR_TYPE.BASIC, 0);
        // One answer covers both cars of level 0 and leaves the level 1 car alone, hence 2 locked
        // and then 0.
        foreach (var (question, locked) in ((string, int)[])[("C017006", 2), ("C017005", 0)])
        {
            game.Click(slot.LockButton);
            Assert.Equal($"{Data.car[0].Name}\n {T(question)}", game.Board.AlertPopUp.AlertText);
            game.ClickTerm("UIK_Yes");
            game.Settle();
            Assert.Equal(locked, CarManager.Instance!.cars.Count(car => car.state == CAR_STATE.LOCK));
        }
    }

    [Fact]
    public void OnlyABasicCardCountsTheGoldMultiplierAndTheSecondBoardOpensOnItsOwnPage()
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.GiveCars(0);
            data.GiveCar(CAR_TYPE.FIRE, 0);
            data.goldUpLV = 155;
            data.SetGoldMultiplier();
        });
        var book = game.Open<MinicarPanel>();
        game.Click(book.SlotOf(CAR_TYPE.BASIC, 1).CarButton);
        Assert.False(book._carPopUp.Active);
        game.Click(book.SlotOf(CAR_TYPE.BASIC, 0).CarButton);
        Assert.Equal(("25", "3.00"), (book._carPopUp._goldText.Text, book._carPopUp._speedText.Text));

        book.OnPanelExitButton();
        game.Click(book.Sheet.CloseButton!);
        game.Click(game.Board.moveButtons[0]);
        game.Advance(1);
        // No tab is clicked first, so the slot must already be on the page that opens. Its gold is
        // the plain table value, without the multiplier.
        game.Click(game.Open<MinicarPanel>().SlotOf(CAR_TYPE.FIRE, 0).CarButton);
        Assert.Equal(Number(Data.typeCar[0].cars[0].gold), book._carPopUp._goldText.Text);
    }
}
