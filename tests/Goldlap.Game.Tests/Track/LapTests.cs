/*
 * Checks how cars lap the practice rail: what a lap pays, how fast the cars run, and how the
 * buttons send them out and call them back. A test builds a HeadlessGame, arranges the player data
 * in a callback, then steps time or clicks, and reads the outcome from Data and from the car list
 * of PracticeManager. Both are global, so they describe the game the test has just built. The last
 * tests cover the rating prompt, whose board needs a settings file written first.
 */
using Goldlap.Game.Board;
using Goldlap.Game.Settings;
using Goldlap.Game.Track;
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Track;

public sealed class LapTests
{
    /// <summary>
    /// Looks the manager up on every use, so it can be read only once the test has entered a board.
    /// </summary>
    private static IReadOnlyList<PracticeCar> TrackCars => PracticeManager.Instance!.Cars;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void OnEveryRailAFirstCarIsPaidAboutEveryFiveSecondsAndTakesTheBridges(int rail)
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.GiveCar(CAR_TYPE.BASIC, 0, running: true);
            (data.railNumber, data.practiceRails[rail]) = (rail, true);
        });
        // Waits for the first payment, so that the time measured next runs from one payment to the
        // next and leaves out the car's start.
        game.AdvanceUntil(() => Data.goldEarnedCnt == 1);
        var (start, wasOnBridge) = (game.Stage.Time, false);

        game.AdvanceUntil(() =>
        {
            // Gathered while the lap runs, since the car may be off the bridge again when the lap
            // is paid.
            wasOnBridge |= TrackCars[0].IsOnBridge;
            return Data.goldEarnedCnt == 2;
        });

        Assert.InRange(game.Stage.Time - start, 3.5, 6.5);
        // A lap is cut to a whole number before the two are added: with a rail bonus of 0.25 a lap
        // would pay (long)12.5 = 12 and the pair 24, not 25.
        Assert.Equal(2 * (long)(10 * (1 + DataManager.rail_gold[rail])), Data.GoldCnt);
        Assert.Equal(PracticeRail.InUse.Place.Bridges.Count > 0, wasOnBridge);
    }

    /// <summary>
    /// The rows pin the order of the steps. The timed doubling gives 146, exactly 2 × 73, so the
    /// fraction is dropped first. A gold ability of 1 gives 147, which is no multiple of 73, so it
    /// acts while the fraction is still there.
    /// </summary>
    [Theory]
    [InlineData(0f, -1, 73)]
    [InlineData(0f, 60, 146)]
    [InlineData(1f, -1, 147)]
    public void LapGoldIsTruncatedBeforeItIsDoubled(float goldAbility, int goldTwiceSeconds, long expected)
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.GiveCar(CAR_TYPE.BASIC, 1, running: true);
            (data.practiceRails[2], data.goldTwiceApplyTime, data._saGoldAbility[1]) = (true, goldTwiceSeconds, goldAbility);
        });

        game.AdvanceUntil(() => Data.GoldCnt > 0);

        Assert.Equal(expected, Data.GoldCnt);
    }

    [Fact]
    public void TheButtonSendsTheBestCarsThatFitStartsThemInTurnAndCallsThemBack()
    {
        // Eight cars compete for three places: level 9 goes although it is locked, then both of
        // level 7, while level 5 and below stay behind.
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.GiveCars(3, 7, 7, 1, 9, 2, 5, 4);
            data.SetCarLocked(9, CAR_TYPE.BASIC, true);
        });
        var button = game.Board.upAndDownButton;
        Data.MainTutorial[4] = false;

        game.Click(button);
        Assert.True(Data.MainTutorial[4]);
        // Stops as soon as one car moves, when the best has left and the other two still wait
        // their turn. The button is disabled in the meantime.
        game.AdvanceUntil(() => TrackCars.Any(car => !car.isStopped));
        Assert.Equal([(9, false), (7, true), (7, true)], TrackCars.Select(car => (car.num, car.isStopped)));
        Assert.False(button.Interactable);

        game.Advance(0.35f);
        Assert.DoesNotContain(TrackCars, car => car.isStopped);
        game.Click(button);
        game.Advance(0.6f);

        Assert.Empty(TrackCars);
        Assert.Equal(0, Data.PracticeCarCnt);
        Assert.All(CarManager.Instance!.cars, car => Assert.True(car.IsIdle));
        Assert.True(button.Interactable);
    }

    [Fact]
    public void AClickOnARunningCarCallsItBackWithItsShadow()
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.GiveCar(CAR_TYPE.BASIC, 5, running: true);
            (data.activeSkillLV[2], data.ActiveSkillApplyTime[2]) = (1, 30);
        });
        // The shadow sets off at 0.55 of the car's speed and has reached full speed half a second
        // later.
        var shadow = Assert.Single(game.Shown<ShadowCar>());
        Assert.Equal(0.55f * Data.CarSpeed(5), shadow.speed);
        game.Advance(0.5f);
        Assert.Equal(Data.CarSpeed(5), shadow.speed);

        game.ClickWorld(TrackCars[0].WorldPosition);

        // Asks for what is shown instead of reading TrackCars, so a drive left on the board after
        // its car was dropped from the list would still be caught.
        Assert.Empty(game.Shown<PracticeDrive>());
    }

    [Fact]
    public void ReinforcingALevelSpeedsUpItsRunningCar()
    {
        using var game = HeadlessGame.AtBoard(data => data.GiveCar(CAR_TYPE.BASIC, 5, running: true));
        var before = TrackCars[0].speed;

        // No frame is stepped after this call, so the new speed has to reach the car already on
        // the track within it.
        Data.SetRFSpeedLV(5, 20);

        Assert.True(TrackCars[0].speed > before);
    }

    /// <summary>
    /// Pay is counted in multiples of the car's gold. With no skill (-1) the car is paid and
    /// boosted once, for its own element. Skill 0 adds pay for the other three, skill 1 doubles its
    /// own, and skill 2 brings four boosts.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 1, 1)]
    [InlineData(0, 1, 1, 1)]
    [InlineData(1, 0, 2, 1)]
    [InlineData(2, 0, 1, 4)]
    public void AnElementCarIsPaidAndBoostedByItsOwnElementUnlessASkillWidensThat(int skill, int otherPay, int ownPay, int boosts)
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.GiveCar(CAR_TYPE.ELECTRIC, 2, running: true);
            if (skill >= 0)
            {
                (data.typeCarActiveSkillLV[skill], data.typeCarSkillApplyTime[skill]) = (1, 30);
            }
        });
        var (car, gold) = ((PracticeTypeCar)TrackCars[0], Data.CarRow(CAR_TYPE.ELECTRIC, 2).gold);
        // Gains an entry when the speed changes, so a boost that lasts many frames counts once.
        // The limit of 1000 frames below turns a payment that does not come into a failed assert
        // instead of an endless loop.
        var speeds = new List<float> { car.speed };

        // The electric line is the last of the lap.
        for (var frame = 0; Data.electric == 0 && frame < 1000; frame++)
        {
            game.Frame();
            if (car.speed != speeds[^1])
            {
                speeds.Add(car.speed);
            }
        }

        var cruising = Data.TypeCarSpeed(2, CAR_TYPE.ELECTRIC);
        Assert.All([Data.fire, Data.water, Data.ground], money => Assert.Equal(otherPay * gold, money));
        Assert.Equal(ownPay * gold, Data.electric);
        Assert.Equal((boosts, cruising), (speeds.Count(speed => speed == cruising * 1.2f), car.speed));
        Assert.Equal(0, Data.goldEarnedCnt);
    }

    [Fact]
    public void TheLaneButtonFillsEachElementsPlacesAndLeavesTheRailAlone()
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.GiveCar(CAR_TYPE.BASIC, 0, running: true);
            Array.ForEach([4, 4], level => data.GiveCar(CAR_TYPE.WATER, level));
            Array.ForEach([2, 5, 3], level => data.GiveCar(CAR_TYPE.FIRE, level));
            (data.typeCar[0].trackCarMaxLv, data.typeCarMaxLv) = (1, 1);
        });
        game.Click(game.Board.moveButtons[0]);

        game.Click(game.Board.upAndDownButton2);
        game.Advance(1);
        // Places are counted per element: fire has two, so 5 and 3 go and 2 stays, while water has
        // one and sends one of its two level 4 cars.
        Assert.Equal(
            [(CAR_TYPE.BASIC, 0), (CAR_TYPE.FIRE, 5), (CAR_TYPE.FIRE, 3), (CAR_TYPE.WATER, 4)],
            TrackCars.Select(car => (car.Type, car.num)));

        game.Click(game.Board.upAndDownButton2);
        Assert.Equal(CAR_TYPE.BASIC, Assert.Single(TrackCars).Type);
    }

    [Fact]
    public void TheRatingPromptReturnsUntilItIsAccepted()
    {
        using var game = BoardWithStorePage("\"https://example.org/goldlap\"");
        // The refusal comes first, to show that a no keeps the prompt coming back.
        foreach (var answer in new[] { "UIK_No", "UIK_Yes" })
        {
            game.Advance(600, Stage.LongestFrame);
            Assert.Contains(T("C001001"), game.Texts);
            game.ClickTerm(answer);
        }

        game.Advance(600, Stage.LongestFrame);
        Assert.False(game.Board.AlertPopUp.Active);
        Assert.Equal("https://example.org/goldlap", Assert.Single(game.Host.OpenedLinks).ToString());
    }

    // A yes would open nothing and still count as a rating given.
    [Theory]
    [InlineData("null")]
    [InlineData("\"\"")]
    [InlineData("\"file:///tmp/goldlap\"")]
    public void WithoutAStorePageTheRatingPromptNeverAsks(string storePage)
    {
        using var game = BoardWithStorePage(storePage);
        // Three times the wait that brings the prompt up with a valid page, so a missing prompt is
        // not just a late one.
        game.Advance(1800, Stage.LongestFrame);
        Assert.Equal((false, false), (game.Board.AlertPopUp.Active, Data.review));
    }

    /// <summary>
    /// Takes storePage as raw JSON, so callers supply the quotes themselves, and null yields
    /// {"links":{"storePage":null}}. The file is written before the game is built on that host, so
    /// it is in place when the game starts.
    /// </summary>
    private static HeadlessGame BoardWithStorePage(string storePage)
    {
        var host = new HeadlessHost();
        File.WriteAllText(Path.Combine(host.DataFolder, GameSettings.FileName), $$$"""{"links":{"storePage":{{{storePage}}}}}""");
        return new HeadlessGame(host: host).Enter(DataManager.SCENE_TYPE.COMBINE, data => data.review = false);
    }
}
