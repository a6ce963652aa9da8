/*
 * Shows the car shop, the items and the skills on one board whose save is filled with mixed levels
 * and amounts, so that the slots show different states. The panels are opened one after the other
 * in the same game.
 */
using Goldlap.Game.Upgrades;
using Goldlap.Tools.Headless;

namespace Goldlap.Tools.Shots;

public sealed class UpgradeShots : IShotScript
{
    public void Take(Studio studio)
    {
        using var game = studio.AtBoard(data =>
        {
            data.GiveCars(0, 1, 4);
            data.GiveCar(CAR_TYPE.FIRE, 0);
            (data.GoldCnt, data.RubyCnt, data.EmeraldCnt, data.fire, data.water, data.electric) = (5200, 420, 36, 1250, 80, 7300);
            (data.getCarCount[0], data.getCarCount[1], data.getCarCount[2]) = (24, 41, 3);
            (data.practiceCarMaxLV, data.practiceCarMax, data.carMaxLV, data.autoCombineLV, data.goldUpLV) = (7, 10, 12, 4, 120);
            (data.RacingSkillLV, data.activeSkillLV[0], data.activeSkillLV[1]) = (3, 30, 2);
            (data.skillLV[0], data.skillLV[1]) = (20, 6);
        });
        game.Open<GetCarPanel>();
        game.Settle();
        studio.Shoot(game, "car-shop");

        var items = game.Open<UIItemPanel>();
        studio.Shoot(game, "items");
        var last = items.SlotOf(Item.DoubleEmerald);
        // Brings the slot for DoubleEmerald into view for the second picture. The slot must lie
        // inside a ScrollView, or this throws.
        last.Ancestor<ScrollView>()!.ScrollTo(last);
        studio.Shoot(game, "items-season-2");

        var skills = game.Open<UISkillPanel>();
        studio.Shoot(game, "skills-active");
        // The panel opens on its first tab, pictured above; index 1 is the second.
        game.Click(skills.Tabs.Buttons[1]);
        studio.Shoot(game, "skills-create");
    }
}
