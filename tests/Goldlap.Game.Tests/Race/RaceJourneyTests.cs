/*
 * Plays whole races through a headless game, from the board or an element race's grid back to the
 * board, to check what survives the scene changes. Clicks stand for the player, while Play from
 * Races drives the car and reports a win.
 */
using Goldlap.Game.Board;
using Goldlap.Game.GameMenu;
using Goldlap.Game.Track;
using Goldlap.Tools.Headless;
using static Goldlap.Game.State.DataManager;

namespace Goldlap.Game.Tests.Race;

public class RaceJourneyTests
{
    [Fact]
    public void FromTheMenuTwoWinsFinishAMapOpenTheNextRailAndReturnToTheSameBoard()
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            // Best level 7 puts the race at level 8, so the two wins are levels 8 and 9, and the
            // second finishes the map.
            data.GiveCars(3, 14, 12, 13);
            (data.racingMaxLv[Races.Town], data.RacingSkillLV) = (7, 1);
        });
        Assert.False(PracticeManager.rails[1].isAvailable);
        var menu = game.Open<GamePanel>();
        game.Click(menu.GameButtons[0]);
        game.Click(menu.RacingPanel.racingSlot[Races.Town].eButton);
        game.Click(menu.racingCarSelectPopUp.EntranceButton);
        game.AwaitScene(SCENE_TYPE.RACING);
        Assert.True(game.Play());
        game.Click(game.Result.nextLvButton);
        game.AwaitScene(SCENE_TYPE.RACING);
        Assert.True(game.Play());
        game.Click(game.Result.exitButtonOnPanel);
        game.AwaitScene(SCENE_TYPE.COMBINE);

        // The emeralds are 21 for level 8 plus 23 for level 9. Going on by the next button leaves
        // totalRaceCnt at 1.
        Assert.Equal((40, 21 + 23, 1, 2), (Data.RubyCnt, Data.EmeraldCnt, Data.totalRaceCnt, Data.wonRaceCnt));
        Assert.Equal([3, 12, 13, 14], CarManager.Instance!.cars.Select(car => car.num).Order());
        Assert.True(PracticeManager.rails[1].isAvailable);
    }

    [Fact]
    public void TheCarWonInAnElementRaceArrivesOnTheBoard()
    {
        using var game = Races.Element(CAR_TYPE.WATER, level: 0, car: 5, data => data.GiveCar(CAR_TYPE.FIRE, 5));
        Assert.True(game.Play());
        game.Click(game.Result.exitButtonOnPanel);
        game.AwaitScene(SCENE_TYPE.COMBINE);
        game.Advance(1);
        Assert.Equal([(CAR_TYPE.FIRE, 5), (CAR_TYPE.WATER, 0)], CarManager.Instance!.typeCars.Select(car => (car.type, car.num)));
    }
}
