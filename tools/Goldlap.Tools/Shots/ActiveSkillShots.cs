/*
 * Photographs skills in use, first on the board of basic cars and then on the element lane.
 * Arrange prepares the data, and Take then plays a single game from shot to shot, so every click
 * builds on what the earlier ones left running or open. The waits between clicks choose the moment
 * that each picture catches.
 */
using Goldlap.Game.Skills;
using Goldlap.Tools.Headless;

namespace Goldlap.Tools.Shots;

public sealed class ActiveSkillShots : IShotScript
{
    public void Take(Studio studio)
    {
        using var game = studio.AtBoard(Arrange);
        var board = game.Board;
        game.Click(board.upAndDownButton);
        game.Click(board.Skills1.Buttons[(int)ActiveSkillManager.Skill.SpeedUp]);
        game.Click(board.Skills1.Buttons[(int)ActiveSkillManager.Skill.DoubleFinish]);
        game.Click(board.Skills1.Buttons[(int)ActiveSkillManager.Skill.ShadowPartner]);
        // Short enough to catch the banner that the three clicks above bring up; the longer wait
        // after this shot comes before the fourth skill.
        game.Advance(0.6f);
        studio.Shoot(game, "skill-banner");

        game.Advance(1);
        game.Click(board.Skills1.Buttons[(int)ActiveSkillManager.Skill.ElectricShock]);
        game.Advance(1.4f);
        studio.Shoot(game, "skills-running");

        game.Click(board.Skills1.initCoolTimeButton);
        game.Settle();
        studio.Shoot(game, "skills-recharge");
        // Leaves what the recharge button opened, so that the next clicks land on the board.
        game.Press(Engine.Input.Key.Escape);
        game.Settle();

        game.Click(board.moveButtons[0]);
        game.Click(board.upAndDownButton2);
        game.Click(board.Skills2.AutoButton);
        game.Advance(3.2f);
        studio.Shoot(game, "element-lane");
    }

    private static void Arrange(DataManager data)
    {
        // Seventeen cars in all, twelve of them with the same number, 3.
        data.GiveCars([20, 18, 15, .. Enumerable.Repeat(3, 12), 7, 9]);
        data.GiveMoney(800);
        foreach (var type in CarTypes.Elements)
        {
            data.GiveCar(type, 2);
            data.GiveCar(type, 5);
            data.typeCar[(int)type].trackCarMaxLv = 1;
        }

        Array.Fill(data.activeSkillLV, 5);
        Array.Fill(data.typeCarActiveSkillLV, 5);
        (data.carMaxLV, data.typeCarMaxLv, data.ActiveSkillCoolTime[(int)ActiveSkillManager.Skill.GoldCars]) = (12, 6, 200);
        (data.autoCombineLV, data.autoCreateLV, data.rubyBoxLV, data.isAutoCombineOn, data.rubyBoxCoolTime) = (1, 1, 1, true, 80);
    }
}
