/*
 * Presses Create on a headless board and checks what a new car costs, what level it gets and what
 * the player is told. A test arranges the save in the AtBoard callback, then sets the static Data
 * that the running game reads, clicks, and compares the car lists, the charge count and the toast.
 * The last test instead checks cars won elsewhere, which arrive with the board. Since Data is
 * shared and static, it is set only after a test's game exists.
 */
using Goldlap.Game.Board;
using Goldlap.Tools.Headless;
using static Goldlap.Game.Tests.Board.BoardPlay;

namespace Goldlap.Game.Tests.Board;

public sealed class CreationTests
{
    [Fact]
    public void FiveChargedCarsFinishTheFirstLessonAndRefusalsCostNothing()
    {
        using var game = HeadlessGame.AtBoard(data => data.myCarBestNum = 0);
        (Data.carCreateCnt, Data.carCreateCoolTime, Data.MainTutorial[0]) = (5, 5, false);
        while (Cars.Count < 5)
        {
            Assert.False(Data.MainTutorial[0]);
            game.Click(game.Board.CreateButton);
        }

        // This sixth click finds no charge left. The total stays at 5, so a refused click is not
        // counted as a creation.
        game.Click(game.Board.CreateButton);
        Assert.True(Data.MainTutorial[0]);
        Assert.Equal((5, 5, 0, T("C002002")), (Cars.Count, Data.totalCarCreateCnt, Data.carCreateCnt, game.Toast));

        Data.carCreateCnt = 8;
        // Three clicks fill the board from 5 to 8 cars and take the charges from 8 to 5. The
        // fourth meets a full board and must leave the 5 alone.
        for (var click = 0; click < 4; click++)
        {
            game.Click(game.Board.CreateButton);
        }

        Assert.Equal((8, 5, T("C002004")), (Cars.Count, Data.carCreateCnt, game.Toast));
    }

    [Fact]
    public void UnlimitedCreationNeedsNoChargeAndStopsSilentlyAtAFullBoard()
    {
        using var game = HeadlessGame.AtBoard(data => data.myCarBestNum = 0);
        (Data.IsUnlimitCreate, Data.carCreateCnt, Data.carCreateCoolTime) = (true, 0, 5);
        for (var click = 0; click < 10; click++)
        {
            game.Click(game.Board.CreateButton);
        }

        // Two of the ten clicks come after the eighth car. A null toast shows that they were
        // refused without a word, and the count at 0 that it never went negative.
        Assert.Equal((8, 0, null), (Cars.Count, Data.carCreateCnt, game.Toast));
    }

    [Fact]
    public void TheBestSkillThatSucceedsSetsANewCarsLevel()
    {
        using var game = HeadlessGame.AtBoard();
        (Data.skillLV[0], Data.skillLV[4], Data.S2CreateSkill[0], Data.S2CreateSkill[2]) = (1000, 1000, 1000, 1000);

        game.Click(game.Board.CreateButton);
        CombineManager.Instance!.CreateNewCar(CAR_TYPE.GROUND);

        Assert.Equal((9, 3, CAR_TYPE.GROUND), (Cars[0].num, TypeCars[0].num, TypeCars[0].type));
    }

    [Fact]
    public void EachLevelIsPresentedOnceAlsoOneThatWasLeaptOver()
    {
        using var game = HeadlessGame.AtBoard(data => data.GiveCars(2));
        Assert.False(game.Board._newCarAlertPopUp.Active);

        // Level 1 lies below the given level 2 and counts as known. Level 3 is skipped on the way
        // from 2 to 4, so comparing with the best level alone would miss it.
        foreach (var (level, isNew) in new[] { (1, false), (4, true), (4, false), (3, true), (3, false) })
        {
            CombineManager.Instance!.CreateNewCar(level);
            Assert.Equal(isNew, game.Board._newCarAlertPopUp.Active);
            // Hidden by hand, so that the next pass sees only what its own car opened.
            game.Board._newCarAlertPopUp.Hide();
        }
    }

    /// <summary>
    /// Swapping 29 and 30 between the two values is enough to change the message, so they are not
    /// interchangeable.
    /// </summary>
    [Theory]
    [InlineData(29, 30, "C002004")]
    [InlineData(30, 29, "C002008")]
    [InlineData(42, 0, "C002008")]
    [InlineData(50, 30, "C002009")]
    public void TheFullBoardsMessageFollowsWhatCanStillBeBought(int itemLevel, int relics, string term)
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            (data.carMaxLV, data.relicCnt[(int)RELIC_TYPE.MY_CAR_MAX_UP]) = (itemLevel, relics);
            // myCarMax is read after the two values are set, so the board is full whatever room
            // they give. The zeros are cars of level 0.
            data.GiveCars(new int[data.myCarMax]);
        });

        game.Click(game.Board.CreateButton);

        Assert.Equal(T(term), game.Toast);
    }

    [Fact]
    public void WonCarsAreDeliveredOnceEvenToFullBoards()
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.GiveCars(5, 5, 5, 5, 5, 5, 5, 5);
            data.dozerGiftCar.AddRange([1, 3]);
            (data.racing2RewardType, data.racing2RewardCnt) = (CAR_TYPE.WATER, 5);
        });
        Assert.Equal((T("D001005"), 2), (game.Board.AlertPopUp.AlertText, LevelManager.Instance!.LV));

        // Each in its turn, once the player has seen the last: the first element car, then the race's notice.
        void CloseOnceSeen()
        {
            // A notice closed before this time counts as unseen and would come again, which would
            // upset the order checked below.
            game.Advance(PopUpGate.UnseenSeconds);
            game.Press(Engine.Input.Key.Escape);
            game.Advance(PopUpGate.QuietSeconds + 0.1f);
        }

        CloseOnceSeen();
        Assert.True(game.Board._newCarAlertPopUp.Active);
        CloseOnceSeen();
        Assert.Equal((true, T("S2CA001")), (game.Board.AlertPopUp.Active, game.Board.AlertPopUp.AlertText));

        // A crash gives no chance to save on the way out, so this shows that the gifts were
        // already struck off when they were delivered.
        game.Restart(crash: true).Continue();

        // Ten cars stand on a board that eight fill: gifts are not held to the limit that stops
        // Create.
        Assert.Equal([5, 5, 5, 5, 5, 5, 5, 5, 1, 3], Levels);
        Assert.Equal(Enumerable.Repeat((CAR_TYPE.WATER, 0), 5), TypeCars.Select(car => (car.type, car.num)));
        Assert.False(game.Board.AlertPopUp.Active);
    }
}
