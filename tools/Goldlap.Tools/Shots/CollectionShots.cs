/*
 * Walks through the car collection, the reinforcing and special ability panels and the statistics
 * popup in one game, and photographs each. The data is filled in first, with some cars owned and
 * some upgrades bought, so that the pages have mixed contents. Each step begins from the page that
 * the last one left open, so moving a click also changes the shots after it.
 */
using Goldlap.Engine.Input;
using Goldlap.Game.Collection;
using Goldlap.Tools.Headless;

namespace Goldlap.Tools.Shots;

public sealed class CollectionShots : IShotScript
{
    public void Take(Studio studio)
    {
        using var game = studio.AtBoard(data =>
        {
            data.GiveCars(0, 1, 7);
            data.GiveCar(CAR_TYPE.FIRE, 3);
            data.GiveMoney(900);
            Array.Fill(data.carCollectQuest, true, 0, 6);
            (data._carLocked[1], data._rfSpeedLV[0], data._rfSpeedLV[1]) = (true, 100, 7);
            (data.relicCnt[4], data.activeSkillLV[0]) = (5, 4);
            (data._saSpeedAbility[1], data._saGoldAbility[1]) = (0.2f, 0.04f);
            (data._saSpeedAbility[2], data._saGoldAbility[2]) = (0.07f, 0.12f);
        });
        var book = game.Open<MinicarPanel>();
        studio.Shoot(game, "collection");
        // Basic car 1 is among those given above, and its lock is set there too.
        game.Click(book.SlotOf(CAR_TYPE.BASIC, 1).CarButton);
        game.Advance(0.7f);
        studio.Shoot(game, "collection-card");
        // Closes the card, so that the tabs behind it can be clicked.
        game.Press(Key.Escape);
        game.Click(book.Tabs.Buttons[1]);
        game.Settle();
        studio.Shoot(game, "collection-elements");

        // The elements tab is still open from the last shot, so this goes back to the first tab
        // before the reinforce button is pressed.
        game.Click(book.Tabs.Buttons[0]);
        game.Frame();
        game.Click(book.ReinforceButton);
        game.Settle();
        studio.Shoot(game, "reinforce");
        var tuning = game.Board.RFSAPanel;
        game.Click(tuning.Tabs.Buttons[1]);
        game.Click(tuning._saPanel.InfoButton);
        studio.Shoot(game, "special-ability");
        game.Click(tuning._saPanel._slots[3].Button);
        // Rolling asks for confirmation first, and its result stays up until the Ok below. Both
        // buttons are found by their text key, whatever the wording on screen.
        game.ClickTerm("UIK_Yes");
        game.Settle();
        studio.Shoot(game, "special-ability-rolled");
        game.ClickTerm("UIK_Ok");

        game.Click(game.Board.PlayerChip1);
        game.Settle();
        studio.Shoot(game, "statistics");
        game.Click(game.Board._myInfoPopUp.Tabs.Buttons[1]);
        studio.Shoot(game, "statistics-skills");
    }
}
