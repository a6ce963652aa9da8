/*
 * Plays random moves on the board and checks after each one that the stored counters still match
 * the cars in the scene. Veteran fills the save data first, Play draws a move from the dice and
 * clears the panels afterwards, and AssertCountsAgree compares Data, the managers and the world.
 * At the end the automatic actions are switched off and time runs on until the cars must have come
 * to rest or be on the track.
 */
using Goldlap.Game.Board;
using Goldlap.Game.Track;
using Goldlap.Tools.Headless;
using static Goldlap.Game.State.DataManager;
using static Goldlap.Game.Tests.Board.BoardPlay;

namespace Goldlap.Game.Tests.Board;

public sealed class RandomPlayTests
{
    private const int Moves = 2000;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AfterThousandsOfRandomMovesTheCountsAgreeWithTheCarsThatExist(int seed)
    {
        // One seed feeds both the game and the dice, so a failing run can be repeated with the
        // same moves.
        using var game = HeadlessGame.AtBoard(Veteran, new GameOptions { Seed = seed });
        var dice = new Dice(seed);
        for (var move = 0; move < Moves; move++)
        {
            Play(game, dice);
            AssertCountsAgree(game);
        }

        // Guards against an empty success: if the moves rarely merged cars, the counts would agree
        // without having been put to the test.
        Assert.True(Data.totalCarCombineCnt > 100, "The moves should reach the cars.");

        // With everything switched off, no car may be left hanging in the middle of something.
        (Data.isAutoCombineOn, Data.isAutoCreateOn, Data.isAutoSkill, Data.isAutoSkillS2) = (false, false, false, false);
        game.Advance(90, step: Stage.LongestFrame);
        Assert.All(
            Cars.Concat(TypeCars),
            car => Assert.True(car.IsIdle || car.state == CAR_STATE.RUN, $"{car.body} is {car.state}"));
        Assert.Equal(Cars.Count(car => car.state == CAR_STATE.RUN), Data.PracticeCarCnt);
        Assert.Equal(TypeCars.Count(car => car.state == CAR_STATE.RUN), Data.typeCar.Sum(element => element.trackCarCnt));
        AssertOnTheMat(CombineManager.Instance!);
        AssertOnTheMat(CombineManager2.Instance!);
    }

    private static void Veteran(DataManager data)
    {
        data.GiveCars(0, 0, 1, 1, 2, 2, 48, 48, 49, 49, 49, 49);
        Array.ForEach([.. CarTypes.Elements, .. CarTypes.Elements], type => data.GiveCar(type, 0));
        Array.Fill(data.activeSkillLV, 1);
        Array.Fill(data.typeCarActiveSkillLV, 1);
        (data.carMaxLV, data.typeCarMaxLv, data.fastGrowthLV, data.s2AlertCnt) = (20, 12, 20, -1);
        (data.autoCombineLV, data.autoCreateLV, data.isAutoCombineOn, data.isAutoCreateOn) = (10, 10, true, true);
    }

    private static void Play(HeadlessGame game, Dice dice)
    {
        // Read anew for each move, because an earlier one may have changed the level, restarted
        // the game or left the scene.
        var board = LevelManager.Instance!.LV == 1 ? (BoardManager)CombineManager.Instance! : CombineManager2.Instance!;
        var anywhere = new Vector2(board.Area.CentreX + dice.Range(-4f, 4f), dice.Range(-5f, 1f));
        var car = board.Cars.Count > 0 ? dice.Pick(board.Cars) : null;
        // The first matching arm wins, and a failed guard lets the roll fall through. With no car
        // on the board, a roll of 20 passes over the three drag arms and ends in the click below
        // 105.
        switch (dice.Range(0, 200))
        {
            case < 1: LeaveAndReturn(game); break;
            case < 2: game.Restart(TimeSpan.FromSeconds(dice.Range(0, 600)), crash: dice.Value < 0.5f).Continue(); break;
            case < 5: EndCoolDowns(); break;
            case < 8 when car is not null: Data.SetCarLocked(car.num, car.type, dice.Value < 0.3f); break;
            case < 10: CombineManager2.Instance!.CreateNewCar(dice.Pick(CarTypes.Elements), 0); break;
            case < 55 when car is not null: game.DropOn(car, board.Cars.Find(car.Matches) ?? car); break;
            case < 75 when car is not null: game.DropOnTrack(car); break;
            case < 90 when car is not null: game.DragWorld(car.body.Position, anywhere); break;
            case < 105:
                game.ClickWorld(board.Cars.Find(car => car.body._pCar is not null)?.body._pCar!.WorldPosition ?? anywhere);
                break;
            case < 135 when board is CombineManager: game.Hold(game.Board.CreateButton.WorldPosition, dice.Range(0, 0.7f)); break;
            case < 190: game.Click(dice.Pick([.. game.Shown<Pressable>().Where(IsOnHud)]).WorldPosition); break;
            default: game.Advance(dice.Range(0f, 3f), step: 0.1f); break;
        }

        game.Board.AlertPopUp.Hide();
        // The condition does the work: AllPanelOff is called until it returns false, so the next
        // move doesn't begin under an open panel.
        while (game.Board.AllPanelOff())
        {
        }
    }

    private static bool IsOnHud(Pressable button) => button is not MenuButton && button.Ancestor<BoardHud>() is not null;

    private static void EndCoolDowns()
    {
        // Ready means full for the creation counter but zero for the skill times.
        Data.carCreateCnt = Data.carCreateMax;
        Array.Clear(Data.ActiveSkillCoolTime);
        Array.Clear(Data.typeCarSkillCoolTime);
    }

    private static void LeaveAndReturn(HeadlessGame game)
    {
        foreach (var scene in new[] { SCENE_TYPE.DOZER, SCENE_TYPE.COMBINE })
        {
            Data.SceneType = scene;
            game.AwaitScene(scene);
        }
    }

    private static void AssertCountsAgree(HeadlessGame game)
    {
        var bodies = game.Stage.Scene.World.Descendants().OfType<CarCombine>().Where(body => !body.IsDespawned).ToList();
        // Compares order as well as content: the world must yield the bodies of Cars first, then
        // those of TypeCars, so a missing, extra or misplaced body fails.
        Assert.Equal(Cars.Concat(TypeCars), bodies.Select(body => body.car));
        Assert.Equal((Cars.Count, TypeCars.Count), (Data.myCarCnt, Data.typeCarCnt));
        Assert.Equal(bodies.Count(body => body.car.state == CAR_STATE.RUN), PracticeManager.Instance!.Cars.Count);
        // A car in MOVE already takes a track place, though PracticeManager doesn't list it yet:
        // with three normal cars in RUN and one in MOVE, the manager holds 3 and this counter says
        // 4.
        Assert.Equal(Cars.Count(HoldsATrackPlace), Data.PracticeCarCnt);
        Assert.InRange(Data.PracticeCarCnt, 0, Data.practiceCarMax);
        Assert.All(Data.typeCar, element =>
        {
            Assert.Equal(TypeCars.Count(car => car.type == element.type && HoldsATrackPlace(car)), element.trackCarCnt);
            // Level 0 already allows one car of a type on the track, hence the added one.
            Assert.InRange(element.trackCarCnt, 0, element.trackCarMaxLv + 1);
        });
    }

    private static bool HoldsATrackPlace(Car car) => car.state is CAR_STATE.RUN or CAR_STATE.MOVE;
}
