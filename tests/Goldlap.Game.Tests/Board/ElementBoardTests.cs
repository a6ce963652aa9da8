/*
 * Follows cars from the first board to the element board. Two basic cars of the top level merge
 * into an element car, after a question unless the player has turned it off, and the element board
 * then applies its own rules for merging, room and locks. Cars lists the basic cars and TypeCars
 * the element cars, so a merge across the boards takes two from one and adds one to the other.
 */
using Goldlap.Game.Board;
using Goldlap.Tools.Headless;
using static Goldlap.Game.Tests.Board.BoardPlay;

namespace Goldlap.Game.Tests.Board;

public sealed class ElementBoardTests
{
    private static int Top => DataManager.GAME_CAR_CNT - 1;

    [Fact]
    public void TwoTopCarsBecomeAnElementCarWhichOpensSeasonTwoAndIsBackedUp()
    {
        using var game = HeadlessGame.AtBoard(data => data.GiveCars(Top, Top));
        // Without an element car the switch must do nothing, and its button stays hidden.
        LevelManager.Instance!.OnLVSwitchButtonClick();
        Assert.Equal((1, false), (LevelManager.Instance.LV, game.Board.moveButtons[0].IsShown));

        game.DropOn(Cars[0], Cars[1]);
        // The drop alone merges nothing; both cars stay until the question is answered.
        Assert.Equal(2, Cars.Count);
        game.ClickTerm("BOARD_Merge");
        game.Advance(1);

        Assert.Equal((0, 1, 2, true), (Cars.Count, TypeCars.Count, LevelManager.Instance.LV, game.Board.moveButtons[1].IsShown));
        Assert.NotNull(game.Backup("GOODS/GOLD"));

        // The crash comes right after the merge, so the result must have been saved by then.
        game.Restart(crash: true).Continue();
        Assert.Equal((0, 1, 2), (Cars.Count, TypeCars.Count, LevelManager.Instance.LV));
    }

    [Fact]
    public void TheQuestionsYesDoesNothingWhenOneOfTheCarsHasGone()
    {
        using var game = HeadlessGame.AtBoard(data => data.GiveCars(Top, Top));
        game.DropOn(Cars[0], Cars[1]);
        // The car goes while the question is open, so the answer has to check the pair again. The
        // car left over must survive.
        Cars[1].body.Despawn();

        game.ClickTerm("BOARD_Merge");

        Assert.Equal((1, 0, false), (Cars.Count, TypeCars.Count, game.Board.specialAlertObject.Active));
    }

    [Fact]
    public void AFullElementBoardRefusesTheMergeAskedOrNot()
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.GiveCars(Top, Top);
            // Four different levels fill the element board without offering a merge among
            // themselves.
            Array.ForEach([0, 1, 2, 3], level => data.GiveCar(CAR_TYPE.FIRE, level));
        });
        game.DropOn(Cars[0], Cars[1]);
        game.ClickTerm("BOARD_Merge");
        // The refusal leaves the question open, so the player can still choose another answer.
        Assert.Equal((T("C002004"), true), (game.Toast, game.Board.specialAlertObject.Active));

        game.ClickTerm("BOARD_NeverAsk");
        game.Settle();
        game.DropOn(Cars[0], Cars[1]);
        // A direct creation is refused as well, so the count stays at 4.
        CombineManager2.Instance!.CreateNewCar(CAR_TYPE.FIRE, 0);
        Assert.Equal((2, 4, false), (Cars.Count, TypeCars.Count, game.Board.specialAlertObject.Active));

        // One more level makes room for a fifth car, and the same drop now merges without asking.
        Data.typeCarMaxLv++;
        game.DropOn(Cars[0], Cars[1]);
        Assert.Equal((0, 5), (Cars.Count, TypeCars.Count));
    }

    [Theory]
    [InlineData(3, CAR_TYPE.FIRE, true)]
    [InlineData(3, CAR_TYPE.WATER, false)]
    [InlineData(9, CAR_TYPE.FIRE, false)]
    public void TheNearestCarOfTheLevelMustShareTheElementAndTheTopLevelNeverMerges(int level, CAR_TYPE nearest, bool merges)
    {
        // The drop lands on the second car, and the third lies 1 further down. When the second is
        // of another element, the merge must not fall back on the third, though it would match.
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.Lay(level, -2, -2, CAR_TYPE.FIRE);
            data.Lay(level, 2, -2, nearest);
            data.Lay(level, 2, -3, CAR_TYPE.FIRE);
        });
        game.SwitchBoard();

        game.DropOn(TypeCars[0], TypeCars[1]);

        Assert.Equal(merges ? (2, level + 1) : (3, level), (Data.typeCarCnt, TypeCars[0].num));
    }

    [Fact]
    public void EachElementHasItsOwnRoomOnTheLaneAndItsOwnLocks()
    {
        // The basic car shares level 1 with the fire car locked below and must stay unlocked.
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.GiveCars(1);
            data.GiveCar(CAR_TYPE.FIRE, 0, running: true);
            data.Lay(1, -2, -3, CAR_TYPE.FIRE);
            data.Lay(1, 2, -3, CAR_TYPE.WATER);
        });
        Data.SetCarLocked(1, CAR_TYPE.FIRE, true);
        game.SwitchBoard();

        game.DropOnTrack(TypeCars[1]);
        game.DropOnTrack(TypeCars[2]);
        game.Advance(0.6f);

        // The second fire car is turned back because the running one has taken fire's room, not
        // because it is locked. The water car still finds room of its own.
        Assert.Equal(
            [CAR_STATE.RUN, CAR_STATE.LOCK, CAR_STATE.RUN, CAR_STATE.NONE],
            TypeCars.Concat(Cars).Select(car => car.state));
        Assert.Equal([1, 1, 0, 0], Data.typeCar.Select(element => element.trackCarCnt));
    }
}
