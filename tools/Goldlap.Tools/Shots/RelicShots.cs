/*
 * Opens the relic panel with a few relics owned, buys a draw, then tries to buy another.
 */
using Goldlap.Game.Upgrades;

namespace Goldlap.Tools.Shots;

public sealed class RelicShots : IShotScript
{
    public void Take(Studio studio)
    {
        using var game = studio.AtBoard(data =>
            (data.RubyCnt, data.relicCnt[0], data.relicCnt[3], data.relicCnt[4]) = (250, 4, 20, 7));
        var panel = game.Open<RelicPanel>();
        studio.Shoot(game, "relics");

        game.Click(panel.purchaseButton);
        game.Advance(0.7f);
        studio.Shoot(game, "relics-drawn");

        game.ClickTerm("UIK_Ok");
        // The 250 rubies pay for the first draw only, so this second click brings up the dialog
        // about too few rubies.
        game.Click(panel.purchaseButton);
        game.Settle();
        studio.Shoot(game, "dialog-rubies-short");
    }
}
