/*
 * Checks the active skills of both boards: how long they run and cool down, what they do to cars
 * and payments, and how rubies or an ad reset them. AtBoardWith starts a game with one running car
 * and the named skill at level 1, then applies the test's own data, and Use clicks that skill's
 * button. The numeric value of a Skill serves as index into the levels and the buttons. After
 * moving the clock, the tests compare the manager's timers with the fields of Data.
 */
using Goldlap.Game.Board;
using Goldlap.Game.Board.Visitors;
using Goldlap.Game.Skills;
using Goldlap.Game.Track;
using Goldlap.Tools.Headless;
using static Goldlap.Game.Skills.ActiveSkillManager;

namespace Goldlap.Game.Tests.Skills;

public sealed class ActiveSkillTests
{
    [Fact]
    public void ASkillRunsForItsLevelAndRelicsThenCoolsDownAndIsReadyAgain()
    {
        using var game = AtBoardWith(Skill.SpeedUp, data =>
            (data.activeSkillLV[0], data.relicCnt[0], data.S2UpSpeedUp) = (3, 2, 10));
        var (timer, car) = (Instance!.Timers[0], PracticeManager.Instance!.Cars[0]);
        var cruising = car.speed;
        // Cleared once the board is up, so that using the skill is what sets it again.
        Data.MainTutorial[12] = false;

        Use(game, Skill.SpeedUp);
        Assert.Equal((34, 1.5f * cruising), (timer.SecondsLeft, car.speed));
        Assert.True(game.Board.skillDelayPanel.Active && Data.MainTutorial[12]);

        // After the full 34 seconds the timer still shows 1 and is running. The click changes
        // nothing, and the cool-down must begin within 2 more seconds.
        game.Advance(34);
        Use(game, Skill.SpeedUp);
        Assert.Equal((SkillPhase.Running, 1), (timer.Phase, timer.SecondsLeft));
        game.AdvanceUntil(() => timer.Phase == SkillPhase.Cooling, 2);
        // A click during the cool-down must not start the skill again; the car is back at its
        // cruising speed.
        Use(game, Skill.SpeedUp);
        Assert.Equal((SkillPhase.Cooling, 290, cruising), (timer.Phase, timer.SecondsLeft, car.speed));

        // Quarter-second steps keep this long wait to about 1160 frames.
        game.Advance(290, 0.25f);
        Assert.Equal(SkillPhase.Cooling, timer.Phase);
        game.AdvanceUntil(() => timer.Phase == SkillPhase.Ready, 2);
    }

    [Fact]
    public void GoldCarsActsAtOnceAndItsLevelShortensTheCoolDown()
    {
        using var game = AtBoardWith(Skill.GoldCars, data => (data.activeSkillLV[4], data.S2UpGoldCar) = (5, 10));

        Use(game, Skill.GoldCars);

        var timer = Instance!.Timers[4];
        Assert.Equal((SkillPhase.Cooling, 565), (timer.Phase, timer.SecondsLeft));
        // With 565 of 575 seconds left, 10 / 575 or about 0.017 counts as recharged already, the
        // same 10 that S2UpGoldCar holds.
        Assert.Equal(10f / 575, timer.Recharged, 1e-5f);
        game.AdvanceUntil(() => game.Shown<GoldCar>().Any(), 2);
    }

    [Fact]
    public void TheSecondLineAndTheShadowEachDoubleThePaymentsOfALapUntilTheyEnd()
    {
        // The helper grants the first skill; the second one gets its level here.
        using var game = AtBoardWith(Skill.DoubleFinish, data => data.activeSkillLV[2] = 1);
        Use(game, Skill.DoubleFinish);
        Use(game, Skill.ShadowPartner);
        // One payment a lap, doubled by the second line and again by the shadow, makes 1 x 2 x 2 =
        // 4.
        Assert.Equal(4, PaymentsInALap(game));

        game.Advance(31);

        Assert.Equal(1, PaymentsInALap(game));
        Assert.Empty(game.Shown<ShadowCar>());
    }

    [Fact]
    public void UnlimitedCreateFillsTheBoardForNothingAndLeavesTheChargesFull()
    {
        using var game = AtBoardWith(Skill.UnlimitedCreate, data => (data.carCreateCnt, data.carCreateCoolTime) = (0, 5));
        // Confirms that no charge is at hand, so the cars that follow cannot have been paid for
        // with charges.
        Assert.Equal(0, Data.carCreateCnt);

        Use(game, Skill.UnlimitedCreate);
        game.Advance(1);
        Assert.Equal((Data.myCarMax, 0), (Data.myCarCnt, Data.carCreateCnt));
        Assert.False(game.Board._simpleMessageAlert.Active);

        game.AdvanceUntil(() => !Data.IsUnlimitCreate, 6);
        Assert.Equal(Data.carCreateMax, Data.carCreateCnt);
    }

    [Fact]
    public void TheElectricShockMergesAllButLockedAndTopLevelCars()
    {
        using var game = AtBoardWith(Skill.ElectricShock, data =>
        {
            // With the helper's running car there are nine of level 0. Eight of them merge into
            // four 1s, two 2s and one 3, and the ninth is left over. The pair of 7s is locked and
            // the 49s are at the top level, so both pairs stay.
            data.GiveCars(0, 0, 0, 0, 0, 0, 0, 0, 7, 7, 49, 49);
            data.SetCarLocked(7, CAR_TYPE.BASIC, true);
        });

        Use(game, Skill.ElectricShock);
        game.Advance(5);

        Assert.Equal([0, 3, 7, 7, 49, 49], CarManager.Instance!.cars.Select(car => car.num).Order());
        Assert.Empty(game.Shown<Magnet>());
    }

    [Fact]
    public void AutomaticUseFiresOnlyBoughtSkillsOfItsBoardAndWithoutABanner()
    {
        // Two skills are bought, one on each board. Automatic use on the first board must start
        // its own and leave the other off.
        using var game = AtBoardWith(Skill.DoubleFinish, data => data.typeCarActiveSkillLV[1] = 1);

        game.Click(game.Board.Skills1.AutoButton);
        game.Advance(1);

        Assert.Same(Instance!.Timers[1], Assert.Single(Instance.Timers, timer => timer.Phase != SkillPhase.Ready));
        Assert.False(game.Board.skillDelayPanel.Active || Data.typeMoneyDoubleSkillOn);
    }

    [Fact]
    public void TimeAwayShortensCoolDownsButARunningSkillRunsOnAndKeepsItsReset()
    {
        using var game = AtBoardWith(Skill.SpeedUp, data => (data.RubyCnt, data.typeCarSkillCoolTime[0]) = (50, 200));
        Use(game, Skill.SpeedUp);
        // The reset is bought while the skill is still running, so it must take effect when the
        // skill ends: the timer then goes to Ready without cooling.
        game.Click(game.Board.Skills1.initCoolTimeButton);
        game.Click(game.Board.Skills1.coolTimeInitPopUp.purchaseButton);

        game.Restart(TimeSpan.FromSeconds(50)).Continue();

        // 200 seconds less the 50 away leaves 150, with up to 3 more for passing the start screen.
        Assert.InRange(S2SkillManager.Instance!.Timers[0].SecondsLeft, 147, 150);
        Assert.Equal(SPEED_UP_SKILL_FACTOR, Data.SpeedMultiplier);
        game.AdvanceUntil(() => Data.SpeedMultiplier == 1, 31);
        Assert.Equal(SkillPhase.Ready, Instance!.Timers[0].Phase);
    }

    /// <summary>
    /// A cool-down of -1 means there is none to reset, which is refused even with enough rubies.
    /// The price is 50, so 49 is refused and 50 leaves 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 50, "C010028", 50, -1)]
    [InlineData(100, 49, "C001002", 49, 100)]
    [InlineData(100, 50, null, 0, -1)]
    public void ARubyResetNeedsACoolDownAndItsPrice(int coolDown, int rubies, string? refusal, int rubiesAfter, int coolDownAfter)
    {
        using var game = AtBoardWith(Skill.SpeedUp, data => data.RubyCnt = rubies);
        game.Click(game.Board.Skills1.initCoolTimeButton);
        game.Settle();
        // The cool-down is set with the pop-up already open, so the purchase has to go by the
        // value at the moment of the click.
        Data.goldTwiceCoolTime = coolDown;

        game.Click(game.Board.Skills1.coolTimeInitPopUp.purchaseButton);

        Assert.Equal((rubiesAfter, coolDownAfter), (Data.RubyCnt, Data.goldTwiceCoolTime));
        Assert.Equal(refusal is null ? "" : T(refusal), game.Board.AlertPopUp.AlertText);
    }

    [Fact]
    public void AnAdResetsOnlyItsOwnBoardAndIsThenLocked()
    {
        using var game = AtBoardWith(Skill.SpeedUp, data =>
        {
            data.GiveCar(CAR_TYPE.FIRE, 0);
            (data.ActiveSkillCoolTime[0], data.typeCarActiveSkillLV[0], data.typeCarSkillCoolTime[0]) = (200, 1, 200);
        });
        var controls = game.Board.Skills2;
        game.Click(game.Board.moveButtons[0]);
        game.Click(controls.initCoolTimeButton);
        game.Click(controls.coolTimeInitPopUp.adResetButton);
        game.WatchAd();
        game.Settle();

        // The second board's skill had 200 seconds to wait, so its starting now proves the reset,
        // while the first board's timer must still be cooling.
        game.Click(controls.Buttons[0]);
        Assert.True(Data.typeInfectionSkillOn);
        Assert.Equal((SkillPhase.Cooling, 1), (Instance!.Timers[0].Phase, Data.typeCarSkillCoolTimeInitLV));

        game.Click(controls.initCoolTimeButton);
        game.Advance(10);
        // About 10 seconds after the ad 888 to 890 remain, which puts the lock at roughly 900
        // seconds.
        Assert.InRange(Data.adResetSkillCoolTimeS2, 888, 890);
        Assert.False(controls.coolTimeInitPopUp.adResetButton.Interactable);
    }

    /// <summary>
    /// The test's own arrangement runs last and can therefore override the defaults, as the first
    /// test does when it raises the level from 1 to 3.
    /// </summary>
    private static HeadlessGame AtBoardWith(Skill skill, Action<DataManager> arrange) => HeadlessGame.AtBoard(data =>
    {
        data.GiveCar(CAR_TYPE.BASIC, 0, running: true);
        data.activeSkillLV[(int)skill] = 1;
        arrange(data);
    });

    private static void Use(HeadlessGame game, Skill skill) => game.Click(game.Board.Skills1.Buttons[(int)skill]);

    private static long PaymentsInALap(HeadlessGame game)
    {
        const int Marker = 5;
        var car = PracticeManager.Instance!.Cars[0];
        game.AdvanceUntil(() => car.currentNode == Marker);
        var before = Data.goldEarnedCnt;
        // Moves the car off the marker. Without this second the next wait would end at once and
        // count no payments.
        game.Advance(1);
        game.AdvanceUntil(() => car.currentNode == Marker);
        return Data.goldEarnedCnt - before;
    }
}
