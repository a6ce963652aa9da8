/*
 * Checks relic draws: their price, which kinds can come up, how the result closes, and how often a
 * draw is backed up. Draws are random, so a test either accepts each possible outcome, leaves one
 * kind to draw, or counts over many draws.
 */
using Goldlap.Engine.Input;
using Goldlap.Game.Upgrades;
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Upgrades;

public class RelicTests
{
    [Fact]
    public void OnlyTheFirstDrawIsFree()
    {
        using var game = HeadlessGame.AtBoard(data => data.RubyCnt = 199);
        var panel = game.Open<RelicPanel>();
        game.Click(panel.purchaseButton);
        Assert.Equal((1, 199), (Data.GetRelicTotalCnt(), Data.RubyCnt));
        // The drawn kind is not known. Any relic adds 3% gold, and the gold relic adds 3% more,
        // hence 1.06 or 1.03.
        Assert.Equal(Data.Relics(RELIC_TYPE.GET_GOLD_QUANT_UP) == 1 ? 1.06f : 1.03f, Data.GoldMultiplier, 0.0001f);

        game.ClickTerm("UIK_Ok");
        game.Click(panel.purchaseButton);
        Assert.Equal((1, 199, T("C001002")), (Data.GetRelicTotalCnt(), Data.RubyCnt, game.Board.AlertPopUp.AlertText));
    }

    [Fact]
    public void FullKindsLeaveTheDrawAndWithAllFullNothingIsTaken()
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            RelicDesign.All.Select(relic => relic.maxCnt).ToArray().CopyTo(data.relicCnt);
            // Leaves room for one relic of one kind, which makes the draw certain.
            data.relicCnt[(int)RELIC_TYPE.MY_CAR_MAX_UP]--;
            data.RubyCnt = 1000;
        });
        var panel = game.Open<RelicPanel>();
        game.Click(panel.purchaseButton);
        Assert.Contains("Board size +1 cars\nGold +3%", game.Texts);

        // Goes past the button, which is disabled by now. The balance stays at 800, so just the
        // first draw was charged.
        panel.PurchaseRelic();
        game.Frame();
        Assert.Equal((38, 800, false), (Data.myCarMax, Data.RubyCnt, panel.purchaseButton.Interactable));
    }

    [Fact]
    public void LeavingClosesTheResultFirstAndThenThePanel()
    {
        using var game = HeadlessGame.AtBoard(data => data.RubyCnt = 200);
        var panel = game.Open<RelicPanel>();
        // The 200 rubies cover both rounds, as the first draw is free and the second costs all of
        // them.
        foreach (var leave in (Action[])[panel.OnPanelExitButton, () => game.Press(Key.Escape)])
        {
            game.Click(panel.purchaseButton);
            leave();
            Assert.Equal((false, true), (panel.relicPopup.Active, panel.Active));
        }

        game.Click(panel.Sheet.CloseButton!);
        Assert.False(panel.Active);
    }

    [Fact]
    public void AboutOneDrawInThreeIsBackedUp()
    {
        const int Draws = 60;
        using var game = HeadlessGame.AtBoard(data => data.RubyCnt = Draws * RelicPanel.RELIC_COST);
        var panel = game.Open<RelicPanel>();
        // Starts with null, so draws made before any backup exists add nothing, and the count
        // below subtracts it. Paid draws change the ruby balance, so a new backup shows up as a
        // new value.
        var backups = new HashSet<string?> { null };
        for (var draw = 0; draw < Draws; draw++)
        {
            panel.PurchaseRelic();
            game.Advance(0.05f);
            backups.Add(game.Backup("GOODS/RUBY")?.ToString());
        }

        // One in three of 60 is 20; the wide range allows for chance.
        Assert.InRange(backups.Count - 1, 10, 30);
    }
}
