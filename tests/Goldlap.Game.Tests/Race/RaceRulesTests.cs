/*
 * Checks the rules of a race by playing it headless: pay, retry, the rivals' speed, the booster
 * and its lessons, and what is on disk after a kill. A test starts on the grid of a chosen map
 * through Relay or Element in Races, then either lets the pilot play the race or steps time itself
 * and looks at the car. Results are read from the static Data, which Restart loads again, so
 * asserts after a restart are about the save and not about memory.
 */
using Goldlap.Game.Board;
using Goldlap.Game.Race;
using Goldlap.Tools.Headless;
using static Goldlap.Game.State.DataManager;

namespace Goldlap.Game.Tests.Race;

public class RaceRulesTests
{
    [Fact]
    public void AWinPaysAtOnceAndLeadsOnToTheNextMapAndBackToTheBoard()
    {
        using var game = Races.Relay(Races.Town, level: 9, car: 30);
        Assert.True(game.Play());
        Assert.Equal((20, 23, 1, 9), (Data.RubyCnt, Data.EmeraldCnt, Data.wonRaceCnt, Data.racingMaxLv[Races.Town]));
        // The race time has to be the sum of the player's lap times, since the result shows both.
        Assert.Equal(game.Race.record, game.Race.Player.records.Sum(), tolerance: 0.01f);
        Assert.Contains("retired", game.Texts);
        Assert.Contains("Next RACE 2\nLV.1 Go!", game.Texts);

        game.Click(game.Result.nextLvButton);
        game.AwaitScene(SCENE_TYPE.RACING);
        // Town was won at its last level, 9, so next means the first level of the following map
        // and not a level 10.
        Assert.Equal((Races.Forest, 0), (game.Race.MapNumber, game.Race.Level));

        // Leaving Forest in mid-race must not count as a win there, which is why its best level is
        // still -1 after the restart.
        game.Click(game.Race.uiManager._backButton);
        game.ClickTerm("UIK_Yes");
        game.AwaitScene(SCENE_TYPE.COMBINE);
        // A crash skips the save of an orderly exit, so what is read next had to be written
        // earlier.
        game.Restart(crash: true);
        Assert.Equal((20, 1), (Data.RubyCnt, Data.wonRaceCnt));
        Assert.Equal((9, -1), (Data.racingMaxLv[Races.Town], Data.racingMaxLv[Races.Forest]));
    }

    [Fact]
    public void ALossPaysNothingOffersARetryAndReturnsToTheBoardWhenLeftAlone()
    {
        using var game = Races.Relay(Races.Canyon, level: 9, car: 0);
        Assert.False(game.Play());
        Assert.False(game.Result.nextLvButton.IsShown);
        game.Click(game.Result.retryButton);
        game.AwaitScene(SCENE_TYPE.RACING);
        // A retry keeps both map and level, where a win would have moved one of them on.
        Assert.Equal((Races.Canyon, 9), (game.Race.MapNumber, game.Race.Level));

        Assert.False(game.Play());
        // Play already spends half a second on the result, so 19 more leave the countdown in its
        // last second, which the text then shows as 1.
        game.Advance(19);
        Assert.Equal(SCENE_TYPE.RACING, Data.SceneType);
        Assert.Contains(game.Texts, text => text.Contains(T("M004001", ("SEC", "1"))));
        game.AdvanceUntil(() => Data.SceneType == SCENE_TYPE.COMBINE, limitSeconds: 1);
        // The scene type has changed by now, but the old result is still on screen, with its
        // countdown at 0.
        Assert.Contains(game.Texts, text => text.Contains(T("M004001", ("SEC", "0"))));
        Assert.Equal((0, 0, -1), (Data.RubyCnt, Data.wonRaceCnt, Data.racingMaxLv[Races.Canyon]));
    }

    [Fact]
    public void ARetryPressedAsTheResultRunsOutStillRestartsTheRace()
    {
        using var game = Races.Relay(Races.Canyon, level: 9, car: 0);
        Assert.False(game.Play());
        game.Advance(19.3f);
        // The button is held from 19.3 to 19.8 seconds after Play. Untouched, the result would
        // give way to the board between 19 and 20, as the test before shows, so the press has to
        // win over the countdown.
        game.Hold(game.Result.retryButton, 0.5f);
        Assert.Equal(SCENE_TYPE.RACING, Data.SceneType);
        game.AwaitScene(SCENE_TYPE.RACING);
        Assert.Equal((Races.Canyon, 9), (game.Race.MapNumber, game.Race.Level));
    }

    [Theory]
    [InlineData(false, 9, -1, 0, 20, 23, 1)]
    [InlineData(true, -1, 8, 1, 0, 0, 0)]
    public void AWinIsOnDiskAsSoonAsItIsPaid(bool isS2, int best, int elementBest, int elementCars, int rubies, int emeralds, int won)
    {
        using var game = isS2
            ? Races.Element(CAR_TYPE.WATER, level: 8, car: 9, data => data.GiveCar(CAR_TYPE.FIRE, 5))
            : Races.Relay(Races.Town, level: 9, car: 30);
        Assert.True(game.Play());

        // The restart follows the result directly, with no change of scene in between that could
        // have saved the win.
        game.Restart(crash: true);
        Assert.Equal((best, elementBest), (Data.racingMaxLv[Races.Town], Data.typeRacingMaxLv[(int)CAR_TYPE.WATER]));
        Assert.Equal((rubies, emeralds, won), (Data.RubyCnt, Data.EmeraldCnt, Data.wonRaceCnt));
        // The won element car is handed out when the board opens, so the count makes sense after
        // Continue and not before it.
        game.Continue();
        Assert.Equal(elementCars, CarManager.Instance!.typeCars.Count(car => car.type == CAR_TYPE.WATER));
    }

    [Fact]
    public void ElementWinsInARowEachLeaveACarAndTheLastLevelLeadsNowhere()
    {
        // Starting at level 8 leaves exactly one more level, so the first win offers the next
        // button and the second, at level 9, does not.
        using var game = Races.Element(CAR_TYPE.WATER, level: 8, car: 9);
        Assert.True(game.Play());
        game.Click(game.Result.nextLvButton);
        game.AwaitScene(SCENE_TYPE.RACING2);
        Assert.True(game.Play());

        // The reward count reaches 2 because the board, where the cars are collected, is not
        // visited between the two wins.
        Assert.Equal((CAR_TYPE.WATER, 2, 9), (Data.racing2RewardType, Data.racing2RewardCnt, Data.typeRacingMaxLv[1]));
        Assert.Equal((0, 0), (Data.RubyCnt, Data.wonRaceCnt));
        Assert.False(game.Result.nextLvButton.IsShown);
    }

    [Fact]
    public void TheResultClosesAnOpenQuestionAndTheBackKeyDoesNotCloseTheResult()
    {
        // Car 49 is strong enough to finish with nobody playing, which lets the race end behind
        // the open question.
        using var game = Races.Relay(Races.Town, level: 0, car: 49);
        var race = game.Start();
        // The question does not stop the race, so GameOver can come while it is open.
        game.Click(race.uiManager._backButton);
        game.AdvanceUntil(() => race.GameOver);
        game.Advance(1);
        Assert.False(race.uiManager.AlertPopUp.Active);
        Assert.Equal((0, 0), (race.Player.CarSpeed, race.Enemy.CarSpeed));

        game.Press(Engine.Input.Key.Escape);
        Assert.True(game.Result.Active);
    }

    [Fact]
    public void EachLapHandsOverToTheNextRunnerWhoIsFasterOnItsOwnElement()
    {
        // The change to FIRE is applied after the entry has filled in the team, so the first
        // runner stays GROUND and the second does not match the map.
        using var game = Races.Element(CAR_TYPE.GROUND, level: 0, car: 2, data => data.racingCarTypes[1] = CAR_TYPE.FIRE);
        var player = game.Start().Player;
        // On its own element a car drives at 1.8 times its table speed; the FIRE runner on the
        // GROUND map gets 1.5.
        Assert.Equal(Data.TypeCarSpeed(2, CAR_TYPE.GROUND) * 1.8f, player.CarSpeed, tolerance: 0.001f);

        game.AdvanceUntil(() => player.order == 1);
        Assert.Equal(Data.TypeCarSpeed(2, CAR_TYPE.FIRE) * 1.5f, player.CarSpeed, tolerance: 0.001f);
        // The handover must swap the picture along with the speed.
        Assert.Same(Data.CarRow(CAR_TYPE.FIRE, 2).image, player.spriteRenderer.Art);
    }

    /// <summary>
    /// The expected speeds are written as factors of 4.5, the speed at which car 0 drives in the
    /// booster test. The second relay row is 4.5 * 1.48 * 0.9 = 5.994. In an element race the
    /// runner matters as well: on map 1 at level 1, runner 1 gets 4.5 * 1.2 * 1.048 = 5.659 and
    /// runner 2 stays at 4.5.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 2, 4.5f * 1.04f * 0.95f)]
    [InlineData(false, 2, 3, 1, 4.5f * 1.48f * 0.9f)]
    [InlineData(true, 0, 0, 0, 4.5f * 1.07f)]
    [InlineData(true, 0, 0, 1, 4.5f)]
    [InlineData(true, 1, 1, 1, 4.5f * 1.2f * 1.048f)]
    [InlineData(true, 1, 1, 2, 4.5f)]
    [InlineData(true, 2, 7, 0, 4.5f * 1.24f * 1.2f * 1.033f)]
    public void RivalsSpeedUpWithMapLevelAndRunner(bool isS2, int map, int level, int runner, float speed)
    {
        // The race opened here has no part in the numbers: Speed is static and takes map, level
        // and runner from the row.
        using var game = Races.Relay(Races.Town, 0, 0);
        Assert.Equal(speed, RelayEnemy.Speed(isS2, map, level, runner), tolerance: 0.001f);
    }

    [Theory]
    [InlineData(1, 1.1f)]
    [InlineData(45, 4)]
    public void TheBoosterWorksOnceForAsLongAsTheSkillAllows(int skillLevel, float seconds)
    {
        using var game = Races.Relay(Races.Town, 0, car: 0, data => data.RacingSkillLV = skillLevel);
        var button = game.Race.uiManager.skillButton;
        // This press falls in the countdown. It must neither start the booster nor use it up, or
        // the press after the start would do nothing.
        game.Click(button);
        var player = game.Start().Player;
        Assert.False(player.skill.isSkillOn);
        // A negative height means that the banner has not come down into view.
        Assert.True(button.Banner.Position.Y < 0);

        game.Click(button);
        game.Advance(0.3f);
        Assert.Equal(RaceCoach.Bottom + 20, button.Banner.Position.Y);
        // Together with the 0.3 above, this stops 0.1 seconds before the booster ends. At skill
        // level 1 that is 0.3 + 0.7 = 1.0 of 1.1 seconds, and the car still drives at 4.5 * 1.3 =
        // 5.85.
        game.Advance(seconds - 0.4f);
        Assert.Equal(4.5f * 1.3f, player.CarSpeed, tolerance: 0.001f);
        // A crash changes the speed too, so it has to be ruled out before the speeds can speak for
        // the booster.
        Assert.False(player.damaged);
        // Now 0.1 seconds past the end. The second press must leave the speed at 4.5, since the
        // booster works once in a race.
        game.Advance(0.2f);
        game.Click(button);
        Assert.Equal(4.5f, player.CarSpeed, tolerance: 0.001f);
    }

    /// <summary>
    /// The points of a race at which a press on the booster is tried. Reach brings a fresh race to
    /// one of them.
    /// </summary>
    public enum Moment
    {
        Countdown,
        OnTheGrid,
        Crash,
        Handover,
        LastSecond,
        Won,
        Lost,
    }

    // The lesson of the first race asks for the booster. A press counts, for the race and for the lesson, exactly when the button
    // looks ready; back on the board, and in the save after a kill, the lesson then knows whether it did.
    [Theory]
    [InlineData(Moment.Countdown, false)]
    [InlineData(Moment.OnTheGrid, false)]
    [InlineData(Moment.Crash, false)]
    [InlineData(Moment.Handover, true)]
    [InlineData(Moment.LastSecond, true)]
    [InlineData(Moment.Won, false)]
    [InlineData(Moment.Lost, false)]
    public void InTheFirstRaceTheBoosterLooksReadyExactlyWhenAPressCounts(Moment moment, bool counts)
    {
        // Marks the lessons from Stopper to the last as not yet learned. Fill takes a start and a
        // count, hence the subtraction; the lessons before Stopper stay as the entry left them.
        using var game = Races.Relay(Races.Town, level: 0, car: 2, data =>
            Array.Fill(data.MainTutorial, false, TutorialStep.Stopper, TUTORIAL_CNT - TutorialStep.Stopper));
        var (race, button) = (game.Race, game.Race.uiManager.skillButton);
        Reach(game, moment);
        Assert.Equal(counts, button.Interactable);

        game.Click(button);
        // The use in the race and the lesson are compared as a pair, so a press that counts for
        // one and not for the other fails.
        Assert.Equal((counts ? 1 : 0, counts), (race.Player.skill.skillCnt, Data.MainTutorial[TutorialStep.Booster]));
        // Won and Lost are over already and pass straight through; the other moments let the race
        // run out without a pilot.
        game.AdvanceUntil(() => race.GameOver);
        game.Advance(0.5f);
        game.Click(game.Result.exitButtonOnPanel);
        game.AwaitScene(SCENE_TYPE.COMBINE);
        Assert.Equal(counts, Data.MainTutorial[TutorialStep.Booster]);
        // The board has shown the lesson's state; the kill now shows that the save agrees with it.
        game.Restart(crash: true);
        Assert.Equal(counts, Data.MainTutorial[TutorialStep.Booster]);
    }

    [Fact]
    public void AfterACrashTheBoosterIsReadyAgainTheMomentTheCarDrivesOn()
    {
        using var game = Races.Relay(Races.Town, level: 0, car: 2);
        var (player, button) = (game.Start().Player, game.Race.uiManager.skillButton);
        Races.PutCrateAhead(player);
        game.AdvanceUntil(() => player.damaged, limitSeconds: 0.5f);
        // Looks at the button on each damaged frame. The loop ends on the first frame without
        // damage, and no further frame runs before the next assert, so a button that is ready one
        // frame late fails.
        while (player.damaged)
        {
            Assert.False(button.Interactable);
            game.Frame();
        }

        Assert.True(button.Interactable);
        game.Click(button);
        Assert.Equal(1, player.skill.skillCnt);
    }

    [Fact]
    public void ABeginnerIsTaughtTheBarrierAndThenTheBooster()
    {
        // Clears the whole tutorial, so the lessons start from the beginning, with the barrier
        // before the booster.
        using var game = Races.Relay(Races.Town, 0, 0, data => Array.Clear(data.MainTutorial));
        game.AdvanceUntil(() => game.Texts.Contains(T("T000012")));
        // The lesson wants a click on the barrier itself, in the world and not on a button, and
        // that click brings the next text.
        game.ClickWorld(game.Race.map.Hazards.Bars[0].Pos);
        Assert.Contains(T("T000013"), game.Texts);
        game.Click(game.Race.uiManager.skillButton);
        Assert.Contains(T("T000015"), game.Texts);
        Assert.True(Data.MainTutorial[TutorialStep.Stopper] && Data.MainTutorial[TutorialStep.Booster]);
        // The closing words stay for about three seconds, after which the coach has to be gone.
        game.Advance(3.1f);
        Assert.False(game.Race.uiManager.Coach.Active);
    }

    [Fact]
    public void WithoutTheSkillThereIsNoBoosterAndTheLessonSaysWhy()
    {
        // Skill level 0 means no booster, and the lesson is left open so that there is something
        // to explain.
        using var game = Races.Relay(Races.Town, 0, 0, data =>
            (data.RacingSkillLV, data.MainTutorial[TutorialStep.Booster]) = (0, false));
        game.AdvanceUntil(() => game.Texts.Contains(T("T000014")));
        Assert.False(game.Race.uiManager.skillButton.IsShown);
    }

    [Fact]
    public void ACarIsMirroredWhileItDrivesToTheLeft()
    {
        using var game = Races.Relay(Races.Town, 0, 0);
        var player = game.Start().Player;
        // The cosine ignores full turns: 180 and -180 degrees both give -1. Below -0.99 the car
        // points within about 8 degrees of straight left.
        game.AdvanceUntil(() => Math.Cos(float.DegreesToRadians(player.WorldRotation)) < -0.99);
        // Turned by 180 degrees, the picture would stand on its head, so it is flipped in its own
        // height. By the handover the car drives right again and the flip must be undone.
        Assert.Equal(-1, player.spriteRenderer.Scale.Y);
        game.AdvanceUntil(() => player.order == 1);
        Assert.Equal(1, player.spriteRenderer.Scale.Y);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyADeveloperCanHopToAnotherMap(bool isDeveloper)
    {
        using var game = HeadlessGame.AtScene(SCENE_TYPE.RACING, RacePilot.Entry(Races.Town, 0, 0), new GameOptions(isDeveloper));
        // The button is found by the number on its label. SingleOrDefault gives null when there is
        // none, as a player without developer rights should see, and throws when there are
        // several.
        var hop = game.Shown<Button>().SingleOrDefault(button => button.Children.OfType<Label>().Any(label => label.Text == "5"));
        Assert.Equal(isDeveloper, hop is not null);
        if (hop is not null)
        {
            game.Click(hop);
            game.AwaitScene(SCENE_TYPE.RACING);
            // Labels count from 1 and maps from 0, so "5" leads to map 4.
            Assert.Equal(Races.IceField, game.Race.MapNumber);
        }
    }

    [Fact]
    public void TimesNeverShowSixtySeconds()
    {
        using var game = Races.Relay(Races.Town, 0, 0);
        // 59.999 rounds to 60.00, which has to carry over into a full minute instead of showing as
        // 60 seconds. The seconds are not padded: 65.32 gives 5 and not 05.
        Assert.Equal(["1'5\"32", "1'0\"00"], new[] { 65.32f, 59.999f }.Select(LapClock.Format));
        Assert.Equal(["01:5.32", "01:0.00"], new[] { 65.32f, 59.999f }.Select(ResultPopUp.LegTime));
    }

    /// <summary>
    /// Brings a race that has just opened to the given moment, without a pilot. It expects a car
    /// that wins Town's first level by itself, and asserts the outcome where the moment depends on
    /// it.
    /// </summary>
    private static void Reach(HeadlessGame game, Moment moment)
    {
        var (race, place) = (game.Race, game.Race.map.Place);
        var player = race.Player;
        switch (moment)
        {
            case Moment.Countdown:
                game.Advance(1);
                break;
            case Moment.OnTheGrid:
                // Stops as soon as the race is on, without waiting, as Start does, for the cars to
                // leave the grid.
                game.AdvanceUntil(() => race.GameStart);
                break;
            case Moment.Crash:
                game.Start();
                Races.PutCrateAhead(player);
                game.AdvanceUntil(() => player.damaged, limitSeconds: 0.5f);
                break;
            case Moment.Handover:
                game.AdvanceUntil(() => player.order == 1);
                break;
            case Moment.LastSecond:
                // The circuit's nodes run out just before the finish line.
                var spacing = place.Circuit.Length / place.Nodes.Count;
                // The last runner has less road left than it covers in one second. With 100 nodes
                // on a circuit of 50 the spacing is 0.5, so at speed 4.5 this first holds at node
                // 92, where 8 * 0.5 = 4.
                game.AdvanceUntil(() => player is { order: 2, drive.currentNode: var node }
                    && node > place.Nodes.Count / 2 && (place.Nodes.Count - node) * spacing < player.CarSpeed);
                // A damaged car has no booster either, which would spoil the case for a reason
                // that has nothing to do with the finish.
                Assert.False(player.damaged);
                break;
            case Moment.Won:
                game.AdvanceUntil(() => race.GameOver);
                Assert.True(race.IsWon);
                break;
            case Moment.Lost:
                game.Start();
                // The player's car is stopped once it is on the road, so the rival is sure to
                // finish first.
                player.drive.isPaused = true;
                game.AdvanceUntil(() => race.GameOver, limitSeconds: 60);
                Assert.False(race.IsWon);
                break;
        }
    }
}
