/*
 * Checks what the board does by itself: a compensation paid once, cool-downs that run with the
 * clock, and frames that leave no garbage. The clock is the headless game's, so five seconds pass
 * exactly and a frame has a fixed length.
 */
using Goldlap.Game.Board;
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Board;

public sealed class MainScreenTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, -500)]
    [InlineData(6, 13500)]
    [InlineData(35, 13500)]
    public void TheCompensationIsSettledOnceAndLevelsAboveSixAddNothing(int level, int amount)
    {
        using var game = HeadlessGame.AtBoard();
        (Data.typeCarMaxLv, Data.RubyCnt, Data.csLog1033.isCsStart, Data.csLog1033.isCsEnd) = (level, 1000, false, false);

        game.Board.CheckCompensation(UIManagerCombine.RepricedVersion);
        // The second call must change nothing. At level 2 the balance goes from 1000 to 500;
        // settling twice would leave 0.
        game.Board.CheckCompensation(UIManagerCombine.RepricedVersion);

        Assert.Equal((1000 + amount, level > 0), (Data.RubyCnt, game.Board.AlertPopUp.Active));
        Assert.StartsWith($"Level:{level}|BeforeRuby:1000|AddRuby:{amount}|SumRuby:{1000 + amount}|Time:", Data.csLog1033.csLog);
    }

    [Fact]
    public void TheTickLowersCoolDownsToZeroAndAReadyMinePaysOnceByItself()
    {
        using var game = HeadlessGame.AtBoard(data => data.GiveCar(CAR_TYPE.FIRE, 0));
        (Data.freeRubyCoolTime, Data.attendCooltime, Data.carryCooltime[4], Data.mineCoolTime) = (2, 100, 50, 2);
        (Data.mineAutoSkip, Data.mineBestScore[(int)CAR_TYPE.WATER]) = (true, 70);

        game.Advance(5);

        // Five seconds take a cool-down of 2 to 0, not to -3.
        Assert.Equal((0, 95, 45), (Data.freeRubyCoolTime, Data.attendCooltime, Data.carryCooltime[4]));
        // The mine is ready after two seconds, pays the best score of 70 in water and starts again
        // from 1800. The other three seconds leave 1797.
        Assert.Equal((70, 0, 1797), (Data.water, Data.fire, Data.mineCoolTime));
    }

    /// <summary>
    /// The garbage of every frame adds up, over hours of play, to collections that stall a frame. The drawing is the bench's to
    /// measure; here the frame's update, which on a manual clock makes the same objects on every run.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABoardAtRestAllocatesNothingInAFrame(bool underADialog)
    {
        const int Frames = 300;
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.GiveCars(0, 1, 2, 3, 4, 5);
            data.attendCooltime = underADialog ? 0 : data.attendCooltime;
        });
        var dialog = game.Board._attendenceCheckPopUp;
        // Waits out the dialog's opening, whose animation is not a state of rest.
        game.AdvanceUntil(() => dialog.Active == underADialog && dialog.TakesClicks, limitSeconds: 60);
        // An unmeasured run of the same length, so that what is made once on first use is not
        // counted.
        game.Advance(Frames * HeadlessGame.FrameSeconds);

        // Counts this thread's allocations only, so work on other threads does not disturb the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Advance(Frames * HeadlessGame.FrameSeconds);

        Assert.Equal((underADialog, 0L), (dialog.Active, GC.GetAllocatedBytesForCurrentThread() - before));
    }
}
