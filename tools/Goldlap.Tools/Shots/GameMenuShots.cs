/*
 * Goes through the games menu page by page, with the car pickers that its buttons open, then plays
 * one carry game to its result and returns to photograph the element games menu. The local Shoot
 * does the repeated work: an optional click, a wait and a picture. Objects of the first board are
 * not used again after the carry scene, and the second menu is opened afresh.
 */
using Goldlap.Game.Board;
using Goldlap.Game.Carry;
using Goldlap.Game.GameMenu;
using Goldlap.Tools.Headless;

namespace Goldlap.Tools.Shots;

public sealed class GameMenuShots : IShotScript
{
    public void Take(Studio studio)
    {
        using var game = studio.AtBoard(data =>
        {
            data.GiveCars(11, 10, 10, 9, 8, 7, 7, 5, 4, 3, 2, 1);
            // Each number serves both as element and as level, so the element with value 2 gets a
            // car of level 2, and the one with value 1 gets two cars.
            Array.ForEach([0, 1, 1, 2, 3], element => data.GiveCar((CAR_TYPE)element, element));
            (data.racingMaxLv[0], data.racingMaxLv[1], data.typeRacingMaxLv[0], data.RacingSkillLV) = (9, 3, 2, 5);
            (data.carryBestScore[1], data.carryCooltime[1], data.mineBestScore[1]) = (37, 1265, 2400);
            (data.bestJumpScore, data.jumpBestTime, data.bestJumpCarNum) = (214, 185, 9);
        });
        var menu = game.Open<GamePanel>();
        Shoot("games");
        Shoot("games-race", menu.GameButtons[0]);
        Shoot("picker-race", menu.RacingPanel.racingSlot[1].eButton);
        // The picker would cover the tab that the next shot clicks.
        menu.racingCarSelectPopUp.Hide();
        Shoot("games-jump", menu.subButtons.Buttons[1]);
        // Set before the picker opens, so that its picture includes a car that is still cooling
        // down.
        CarManager.Instance!.cars[0].miniGameCoolTime = 120;
        Shoot("picker-jump", menu.MinigameSlot.StartButton);
        menu.minigameCarSelectPopUp.Hide();
        Shoot("games-dozer", menu.subButtons.Buttons[3]);
        Shoot("games-carry", menu.subButtons.Buttons[2]);
        Shoot("picker-carry", menu.CarryPage.Entrances[0]);

        // The carry entrance opens the same picker as the race does, so its button now leads to
        // the carry scene.
        game.Click(menu.racingCarSelectPopUp.EntranceButton);
        game.AwaitScene(DataManager.SCENE_TYPE.CARRY);
        game.Advance(13);
        Shoot("carry");
        game.Click(game.Find<CarryManager>().uiManager.skillButton);
        game.Advance(0.3f);
        Shoot("carry-booster");
        // Nothing is clicked from here on; the run is left to end by itself.
        game.AdvanceUntil(() => game.Find<CarryManager>().isGameOver);
        game.Advance(2);
        Shoot("carry-result");

        game.AwaitScene(DataManager.SCENE_TYPE.COMBINE);
        // Switches to the element board, where the S2 menu belongs.
        LevelManager.Instance!.OnLVSwitchButtonClick();
        var elementMenu = game.Open<S2GamePanel>();
        Shoot("element-games");
        Shoot("element-games-mine", elementMenu.GameButtons[1]);
        Shoot("element-games-race", elementMenu.subButtons.Buttons[0]);
        Shoot("picker-element", elementMenu.RacingPanel.racingSlot[1].eButton);

        void Shoot(string name, Widget? click = null)
        {
            // Without a click the picture shows whatever the script has already brought up.
            if (click is not null)
            {
                game.Click(click);
            }

            game.Advance(0.6f);
            studio.Shoot(game, name);
        }
    }
}
