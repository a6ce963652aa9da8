/*
 * Photographs the screens that belong to the element cars: the cool-down nodes of the skill panel,
 * the element board, its shop, and the item, exchange, reinforce and skill panels. One game serves
 * for all of them, prepared with uneven levels and amounts so that neighbouring entries differ.
 * Open returns the panel it brings up, and the tabs are then clicked on that object.
 */
using Goldlap.Game.Elements;
using Goldlap.Game.Upgrades;
using Goldlap.Tools.Headless;

namespace Goldlap.Tools.Shots;

public sealed class ElementShots : IShotScript
{
    public void Take(Studio studio)
    {
        using var game = studio.AtBoard(data =>
        {
            // With the two lines below, fire has five cars, water three and ground one. Electric
            // gets none, which the shop shot of the unknown element relies on.
            Array.ForEach([CAR_TYPE.FIRE, CAR_TYPE.WATER, CAR_TYPE.GROUND], type => data.GiveCar(type, 3, running: true));
            Array.ForEach([6, 2, 2, 0], level => data.GiveCar(CAR_TYPE.FIRE, level));
            Array.ForEach([4, 1], level => data.GiveCar(CAR_TYPE.WATER, level));
            (data.GoldCnt, data.RubyCnt, data.EmeraldCnt) = (8204500, 2400, 1320);
            (data.fire, data.water, data.ground, data.csLog1033.isCsEnd) = (460, 12850, 85, true);
            (data.typeCarMaxLv, data.typeCar[0].trackCarMaxLv, data.typeCar[1].trackCarMaxLv) = (8, 10, 1);
            (data.typeGetCarCnt[0][0], data.typeGetCarCnt[0][1]) = (14, 5);
            (data.S2ReinforceLevel[0], data.S2ReinforceLevel[1], data.S2CreateSkill[0], data.S2CreateSkill[1]) = (300, 7, 199, 3);
            (data.typeCarActiveSkillLV[0], data.typeCarActiveSkillLV[1]) = (4, 1);
            (data.S2UpSpeedUp, data.S2UpDoubleFinish) = (60, 2);
        });
        game.Open<UISkillPanel>();
        // The last node is scrolled into view first, since the picture holds only what the scroll
        // view shows.
        game.Board.CoolDownNodes[^1].Ancestor<ScrollView>()!.ScrollTo(game.Board.CoolDownNodes[^1]);
        studio.Shoot(game, "cool-down-nodes");

        // The sheet has to go before the move button, which is on the board, is clicked.
        game.Click(game.Board._skillPanel.Sheet.CloseButton!);
        game.Click(game.Board.moveButtons[0]);
        // Gives the three running cars time to spread along the track.
        game.Advance(6);
        studio.Shoot(game, "element-screen");

        var shop = game.Open<S2GetCarPanel>();
        studio.Shoot(game, "element-shop");
        // The tabs follow the order of CAR_TYPE, so the enum value serves as the index.
        game.Click(shop.Tabs.Buttons[(int)CAR_TYPE.ELECTRIC]);
        game.Advance(1);
        studio.Shoot(game, "element-shop-unknown");

        game.Open<S2ItemPanel>();
        studio.Shoot(game, "element-items");

        game.Click(game.Open<S2ExchangePanel>().Tabs.Buttons[2]);
        studio.Shoot(game, "element-exchange");

        game.Open<S2ReinforcePanel>();
        game.Settle();
        studio.Shoot(game, "element-reinforce");

        var skills = game.Open<S2SkillPanel>();
        studio.Shoot(game, "element-skills");
        game.Click(skills.Tabs.Buttons[1]);
        studio.Shoot(game, "element-create-nodes");
    }
}
