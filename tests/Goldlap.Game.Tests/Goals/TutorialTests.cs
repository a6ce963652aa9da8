using Goldlap.Game.Goals.Tutorial;
using Goldlap.Game.Upgrades;
using Goldlap.Tools.Headless;
using Goldlap.Tools.Players;

namespace Goldlap.Game.Tests.Goals;

public sealed class TutorialTests
{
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

        Assert.Equal((1, 1, 1, 1), (Data.totalRaceCnt, Data.practiceCarMaxLV, Data.RacingSkillLV, Data.activeSkillLV[0]));
        Assert.True(Data.goldEarnedCnt > 0 && Data.goldTwiceApplyTime > 0);
        game.Frame();
        Assert.Equal(T("T000022"), game.Board.Tutor.Text);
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
            var isOnBoard = Data.SceneType == DataManager.SCENE_TYPE.COMBINE && !Data.IsChangingScene;
            if (isOnBoard && dice.Range(0, 25) == 0)
            {
                game.Restart(TimeSpan.FromMinutes(5)).PassStart();
            }
            else if (isOnBoard && dice.Range(0, 2) == 0)
            {
                Widget[] strays = [.. game.Board.Hud1.Descendants().OfType<Button>().Where(game.CanReach)];
                game.Click(strays.Length > 0 ? dice.Pick(strays).WorldPosition : Screen.Centre with { Y = 0 });
            }
        }

        player.FinishTutorial();

        Assert.True(Data.IsTutComplete());
    }

    [Fact]
    public void TheFirstStepCountsCarsWaitsForAPopUpAndLeadsOutOfAPanel()
    {
        using var game = HeadlessGame.AtBoard(data => Array.Clear(data.MainTutorial));
        var tutor = game.Board.Tutor;
        Assert.Equal(T("T000001") + "(0/5)", tutor.Text);

        game.Board.PopAttendenceCheck();
        game.Settle();
        Assert.Null(tutor.Current);

        game.Click(game.Board._attendenceCheckPopUp.Sheet.CloseButton!);
        var panel = game.Open<RelicPanel>();
        Assert.Same(panel.Sheet.CloseButton, tutor.Current?.Target);
    }

    [Fact]
    public void AMergeIsShownOnTheLowestPairThatIsNotLocked()
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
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

        new NewPlayer(game) { Pace = 2.3f }.FinishTutorial(120);

        Assert.Equal(1, Data.totalRaceCnt);
    }

    [Fact]
    public void WinningTheFirstMapLeadsToTheSecondRailBeforeAnyOtherStep()
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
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
}
