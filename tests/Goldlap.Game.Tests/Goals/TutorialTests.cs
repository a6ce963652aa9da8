/*
 * Plays the tutorial with simulated players and checks that its hints can be followed, lead back
 * after detours, and keep their banner off what the player has to see. NewPlayer carries out the
 * tutor's current hint and raises Following for it, which is where the tests attach their checks.
 * Progress lives in Data.MainTutorial, one flag a step, and the tutor works from the unfinished
 * ones. Shorter tests therefore clear chosen flags to start in the middle, and AssertBannerIsClear
 * does the geometry.
 */
using Goldlap.Game.Board;
using Goldlap.Game.Goals.Tutorial;
using Goldlap.Game.Upgrades;
using Goldlap.Tools.Headless;
using Goldlap.Tools.Players;
using Goldlap.Tools.Shots;
using SkiaSharp;

namespace Goldlap.Game.Tests.Goals;

public sealed class TutorialTests
{
    /// <summary>Half the side of the ring that the tutor draws around a car it points at.</summary>
    private const float CarRing = 78;

    public static TheoryData<string> Languages => [.. Language.All.Select(language => language.Name)];

    // The slower players meet the daily reward, the gift truck and the review prompt at other steps.
    [Theory]
    [InlineData(1, 0.35f)]
    [InlineData(2, 0.9f)]
    [InlineData(3, 2.3f)]
    [InlineData(4, 3.7f)]
    public void ANewPlayerWhoOnlyFollowsTheTutorFinishesEveryStepWithoutMoney(int seed, float pace)
    {
        using var game = new HeadlessGame(new GameOptions { Seed = seed }).PassStart();
        var player = new NewPlayer(game) { Pace = pace };
        // A hint must be possible at the moment it is followed: a button has to be reachable and
        // enabled, and a drag must not start on a widget, which would take the touch before the
        // car. A popup still below half its scale is exempt.
        player.Following += hint =>
        {
            // A popup that has only just been opened is noticed in the next frame.
            Assert.True(game.Shown<PopUp>().Any(popUp => popUp.Window.Scale.X < 0.5f) || hint.Gesture switch
            {
                Gesture.Press => game.CanReach(hint.Target!) && hint.Target is Pressable { Interactable: true },
                Gesture.Merge or Gesture.Send or Gesture.Recall => game.Stage.Input.WidgetAt(hint.From) is null,
                _ => true,
            });
        };

        player.FinishTutorial();

        // One race and one level of each of these upgrades show that the player went through the
        // lessons and did not skip them.
        Assert.Equal((1, 1, 1, 1), (Data.totalRaceCnt, Data.practiceCarMaxLV, Data.RacingSkillLV, Data.activeSkillLV[0]));
        Assert.True(Data.goldEarnedCnt > 0 && Data.goldTwiceApplyTime > 0);
        game.Frame();
        Assert.Equal(T("T000022"), game.Board.Tutor.Text);
        // The closing words go away by themselves within 15 seconds, and the restart below must
        // not bring them back.
        player.PlayUntil(() => !game.Board.Tutor.Active, 15);
        Assert.False(game.Restart().Continue().Board.Tutor.Active);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheTutorLeadsBackAPlayerWhoStraysAndRestarts(int seed)
    {
        using var game = new HeadlessGame(new GameOptions { Seed = seed }).PassStart();
        var (player, dice) = (new NewPlayer(game), new Dice(seed));
        for (var move = 0; move < 60; move++)
        {
            player.Act();
            // Straying is limited to a settled board, because game.Board is needed below and a
            // scene change would be cut in half.
            var isOnBoard = Data.SceneType == DataManager.SCENE_TYPE.COMBINE && !Data.IsChangingScene;
            // On the board a move has a chance of 1 in 25 to restart five minutes later; otherwise
            // about half the moves are stray clicks.
            if (isOnBoard && dice.Range(0, 25) == 0)
            {
                game.Restart(TimeSpan.FromMinutes(5)).PassStart();
            }
            else if (isOnBoard && dice.Range(0, 2) == 0)
            {
                Widget[] strays = [.. game.Board.Hud1.Descendants().OfType<Button>().Where(game.CanReach)];
                // With no button within reach, for instance behind a popup, the click goes to the
                // middle of the top edge instead.
                game.Click(strays.Length > 0 ? dice.Pick(strays).WorldPosition : Screen.Centre with { Y = 0 });
            }
        }

        player.FinishTutorial();

        Assert.True(Data.IsTutComplete());
    }

    // The words differ in length, and so wrap to banners of other heights. Inside a panel they keep off every row.
    [Theory]
    [MemberData(nameof(Languages))]
    public void TheTutorsBannerNeverCoversWhatItPointsAtNorACarOnTheBoardNorAPanelsRows(string language)
    {
        var studio = new Studio(folder: null, Language.Named(language)!);
        // Collects the steps during which a hint was given, so that the check at the end can tell
        // that the banner was tested in all of them.
        var steps = new SortedSet<int>();
        using (var game = studio.NewGame(new GameOptions { Seed = 1 }).PassStart())
        {
            var player = new NewPlayer(game);
            player.Following += hint =>
            {
                // The current step is the first one still false.
                steps.Add(Array.IndexOf(Data.MainTutorial, false));
                AssertBannerIsClear(game, hint);
            };
            player.FinishTutorial();
        }

        // A second game covers the rail lesson, which starts from winning the first map and is not
        // met in the first playthrough.
        using (var winner = studio.AtBoard(data => (data.racingMaxLv[0], data.railTutorial) = (DataManager.RACING_MAX_LV, false)))
        {
            var targets = new HashSet<Widget?>();
            var player = new NewPlayer(winner);
            player.Following += hint =>
            {
                targets.Add(hint.Target);
                AssertBannerIsClear(winner, hint);
            };
            player.PlayUntil(() => winner.Board.AlertPopUp.Active, 5);
            // The rail lesson points at exactly two things, the rail button and then the second
            // slot, before its alert opens.
            Assert.Equal([winner.Board.RailButton, winner.Board.railPanel.slots[1].button], targets);
        }

        // Steps 9 and 10 are missing because no hint is given while either is the first unfinished
        // one.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8, 11, 12, 13, 14], steps);
    }

    [Fact]
    public void OnAFullBoardTheWordsOfTheRecallStayPutAndClearWhileTheCarsLap()
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.GiveCars(0, 1, 2, 3, 4, 5, 6, 7);
            // Clears the flags from the recall step to the end and leaves the earlier ones done,
            // so the recall is the current lesson.
            Array.Fill(data.MainTutorial, false, TutorialStep.Recall, DataManager.TUTORIAL_CNT - TutorialStep.Recall);
        });
        game.Click(game.Board.upAndDownButton);
        game.Frame();
        var idle = CarManager.Instance!.cars.Where(car => car.IsIdle).ToList();
        for (var i = 0; i < idle.Count; i++)
        {
            // The idle cars are set out in two columns at x 300 and 780, each 120 lower than the
            // last: car 3 goes to (780, 1420). That leaves the banner little free room.
            idle[i].body.Position = game.Stage.Scene.Camera.ToWorld(new Vector2(i % 2 == 0 ? 300 : 780, 1060 + (i * 120)));
        }

        var places = new HashSet<Vector2>();
        for (var frame = 0; frame < 900; frame++)
        {
            game.Frame();
            // Frames without a recall hint are passed over, as the banner then has nothing to keep
            // clear of.
            if (game.Board.Tutor.Current is { Gesture: Gesture.Recall } hint)
            {
                AssertBannerIsClear(game, hint);
                places.Add(game.Board.Tutor.TextBox.WorldPosition);
            }
        }

        // One single place over 900 frames means that the banner did not jump about. It also fails
        // if the hint never came.
        Assert.Single(places);
    }

    [Fact]
    public void TheFirstStepCountsCarsWaitsForAPopUpAndLeadsOutOfAPanel()
    {
        using var game = HeadlessGame.AtBoard(data => Array.Clear(data.MainTutorial));
        var tutor = game.Board.Tutor;
        Assert.Equal(T("T000001") + "(0/5)", tutor.Text);

        // A popup silences the hint, which must come back once the popup is closed.
        game.Board.PopAttendenceCheck();
        game.Settle();
        Assert.Null(tutor.Current);

        game.Click(game.Board._attendenceCheckPopUp.Sheet.CloseButton!);
        var panel = game.Open<RelicPanel>();
        // Inside a panel that is no use to the step, the tutor points at the way out.
        Assert.Same(panel.Sheet.CloseButton, tutor.Current?.Target);
    }

    [Fact]
    public void AMergeIsShownOnTheLowestPairThatIsNotLocked()
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            // Levels 3, 0 and 2 have a pair each. Level 0 is the lowest but locked, so level 2 is
            // the one to show.
            data.GiveCars(3, 3, 0, 0, 1, 2, 2);
            (data.MainTutorial[TutorialStep.Merge], data._carLocked[0]) = (false, true);
        });

        Assert.Equal((2, 2), (game.Board.Tutor.Current?.Car?.num, game.Board.Tutor.Current?.Partner?.num));
    }

    [Fact]
    public void WhatARaceDidNotTeachIsMentionedForFiveSeconds()
    {
        using var game = HeadlessGame.AtBoard(data => data.MainTutorial[TutorialStep.Booster] = false);
        Assert.Contains(T("T000021"), game.Texts);

        // The mention has to be gone after five seconds although no race was run in between.
        game.Advance(5);
        Assert.DoesNotContain(T("T000021"), game.Texts);
    }

    [Fact]
    public void APlayerWhoLeftTheFirstRaceIsLedIntoAnother()
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.GiveCars(0, 1, 2);
            data.RacingSkillLV = 1;
            data.MainTutorial[TutorialStep.Stopper] = data.MainTutorial[TutorialStep.Booster] = false;
        });

        // Without the booster and stopper lessons the player must be sent into a race, which the
        // count of one below confirms.
        new NewPlayer(game) { Pace = 2.3f }.FinishTutorial(120);

        Assert.Equal(1, Data.totalRaceCnt);
    }

    [Fact]
    public void OurOtherGamesWaitForTheTutorialAndAClosedPopUpBringsTheLessonBackAtOnce()
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.GiveCars(0, 1, 2);
            (data.RacingSkillLV, data.isNewGame) = (1, false);
            data.MainTutorial[TutorialStep.Stopper] = data.MainTutorial[TutorialStep.Booster] = false;
        });
        var (tutor, otherGames) = (game.Board.Tutor, game.Board.newGamePopup);
        game.Advance(2);
        // Two seconds in, the lesson is on screen and not the offer, although isNewGame is false
        // and would allow it.
        Assert.Equal(("T000021", Gesture.Press), (tutor.Current?.Term, tutor.Current?.Gesture));

        game.Click(game.Board.GoldTwiceButton);
        game.Settle();
        Assert.Null(tutor.Current);
        game.Press(Engine.Input.Key.Escape);
        // No time passes between Escape and this check, so the hint has to be back right after the
        // key press.
        Assert.Equal("T000021", tutor.Current?.Term);

        // Even a long wait must not let the offer in while a lesson is open.
        game.Advance(30);
        Assert.False(otherGames.Active);

        // As a race that teaches the last two steps would.
        Data.MainTutorial[TutorialStep.Stopper] = Data.MainTutorial[TutorialStep.Booster] = true;
        // The offer needs a quiet spell after the tutorial ends; the extra tenth of a second takes
        // the clock past the limit.
        game.Advance(PopUpGate.QuietSeconds + 0.1f);
        Assert.True(otherGames.Active);
    }

    [Fact]
    public void WinningTheFirstMapLeadsToTheSecondRailBeforeAnyOtherStep()
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            // All steps are undone as well, so the test shows that the rail lesson goes before
            // even the first step.
            Array.Clear(data.MainTutorial);
            (data.racingMaxLv[0], data.railTutorial) = (DataManager.RACING_MAX_LV, false);
        });
        var player = new NewPlayer(game);
        player.PlayUntil(() => game.Board.AlertPopUp.Active, 5);
        game.ClickTerm("UIK_Yes");
        game.Advance(2);

        Assert.Equal((true, 1, "T000001"), (Data.railTutorial, Data.railNumber, game.Board.Tutor.Current?.Term));
        Assert.Equal(2, Data.MainTutorial.Count(true));
    }

    /// <summary>
    /// Fails if the tutor's banner overlaps the thing pointed at, an idle car, or the text around
    /// the target. Everything is compared as rectangles in screen coordinates, so it has to be
    /// called while the hint is showing.
    /// </summary>
    private static void AssertBannerIsClear(HeadlessGame game, Hint hint)
    {
        var banner = game.Board.Tutor.TextBox;
        Assert.True(banner.Active);
        var area = Around(banner.WorldPosition, banner.Size / 2);
        // A button counts with its own box, a pair of cars with a ring at either end of the drag.
        // A hint with neither adds nothing.
        SKRect[] pointedAt = hint.Target is { } target ? [Around(target.WorldPosition, target.Size / 2)]
            : hint.Car is null ? [] : [Around(hint.From, new Vector2(CarRing)), Around(hint.To, new Vector2(CarRing))];

        // A menu panel hides the board.
        var camera = game.Stage.Scene.Camera;
        var cars = CarManager.Instance!.cars.Where(car => car.IsIdle && !game.Board.PanelOnCheck()).Select(car =>
        {
            // Half the car's size is projected through the camera as a difference of two points.
            // Abs is needed because an axis may run the other way on screen, which would turn the
            // rectangle inside out.
            var middle = camera.ToScreen(car.body.Position);
            return Around(middle, Vector2.Abs(camera.ToScreen(car.body.Position + car.body.HalfSize) - middle));
        });

        // What lies round the target is read as well: the rows and the title of the panel it is in, or the counters of the
        // cars on the track while one is to be brought back.
        var panel = hint.Target?.Ancestor<PopUp>() is null ? game.Board.OpenPanel?.Sheet : null;
        // Two areas count inside a panel: the title, and the sheet from the lower edge of its
        // heading down. The space beside the title stays free for the banner.
        SKRect[] readable = panel is null ? [] :
        [
            Around(panel.Title.WorldPosition, panel.Title.Size / 2),
            Around(panel.WorldPosition, panel.Size / 2) with { Top = panel.Heading.WorldPosition.Y + (panel.Heading.Size.Y / 2) },
        ];
        if (hint.Gesture == Gesture.Recall)
        {
            // During a recall the strip of counters replaces the panel areas.
            readable = [Around(game.Board.Hud1.Strip.WorldPosition, game.Board.Hud1.Strip.Size / 2)];
        }

        foreach (var covered in pointedAt.Concat(cars).Concat(readable))
        {
            Assert.False(area.IntersectsWith(covered), $"{hint.Term} at {area} covers {covered}");
        }

        static SKRect Around(Vector2 centre, Vector2 half) =>
            new(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y);
    }
}
