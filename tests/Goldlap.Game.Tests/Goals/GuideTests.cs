/*
 * Checks the line on the board that names the player's next goal, both while a goal is unreached
 * and when it can be claimed, and then a developer's delete key. The goal in force is
 * Data.GuideNumber, so a test picks its case by setting that number and the progress behind it
 * before the board opens. Clicking the line either leads to a panel or claims the goal, and
 * restarts show what was really saved.
 */
using Goldlap.Engine.Input;
using Goldlap.Game.Goals;
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Goals;

public sealed class GuideTests
{
    [Theory]
    [InlineData(0, "Merge to unlock : Bubble", "0 / 1", null)]
    [InlineData(1, "Buy in the Car Shop : Pip Kart", "0 / 1", "GetCarPanel")]
    [InlineData(4, "Win the Crossing Town Lv.2 race", "1 / 2", "GamePanel")]
    [InlineData(22, "Board Size: 5-level upgrade", "3 / 5", "UIItemPanel")]
    [InlineData(30, "Create Skill 1: 10-level upgrade", "0 / 10", "UISkillPanel")]
    [InlineData(36, "Draw a relic 3×", "2 / 3", "RelicPanel")]
    public void AnUnreachedGoalShowsItsProgressAndLeadsToItsPanel(int goal, string subject, string count, string? panel)
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            // One set of values serves all rows: carMaxLV 3 gives "3 / 5" for goal 22, and two
            // relics give "2 / 3" for goal 36.
            data.GiveCars(1);
            (data.GuideNumber, data.racingMaxLv[0], data.carMaxLV, data.relicCnt[4]) = (goal, 0, 3, 2);
        });
        game.Click(game.Board.GuideLine);

        Assert.Equal((subject, count, goal), (game.Board.GuideLine.Subject, game.Board.GuideLine.Count, Data.GuideNumber));
        // A null panel means that the click must open no main panel at all, as for the merge goal.
        Assert.Equal(panel, game.Shown<MainPanel>().SingleOrDefault()?.GetType().Name);
        // Goal 30 has to land on the second tab of the skill panel; the other rows leave the first
        // one selected.
        Assert.Equal(goal == 30 ? 1 : 0, game.Board._skillPanel.Tabs.Selected);
    }

    [Fact]
    public void AVeteranClaimsAllFiftyGoalsAndTheGuideIsGoneForGood()
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.GiveCars(10);
            // Twelve is enough for the goals that ask for ten levels, so no goal in the list stops
            // the run of claims below.
            Array.ForEach([data.getCarCount, data.activeSkillLV, data.skillLV, data.relicCnt], levels => Array.Fill(levels, 12));
            data.RacingSkillLV = data.carMaxLV = data.jumpGameCnt = data.totalCarryCnt = 12;
            data.carCreateTimeLV = data.carCreateMaxLV = data.autoCombineLV = data.autoCreateLV = data.practiceCarMaxLV = 2;
            data.rubyBoxLV = data.emeBoxLV = 1;
            data.racingMaxLv[0] = data.racingMaxLv[1] = DataManager.RACING_MAX_LV;
        });
        // One click claims one goal, so the loop needs as many clicks as the list has entries.
        foreach (var _ in ScNewGuideManager.GuideList)
        {
            game.Click(game.Board.GuideLine);
        }

        // A crash straight after the last claim shows that the rewards were stored without an
        // orderly exit.
        game.Restart(crash: true).Continue();
        // 31 goals pay 200 rubies and 19 pay 200 emeralds, which makes the fifty: 6200 and 3800.
        Assert.Equal((31 * 200, 19 * 200, false), (Data.RubyCnt, Data.EmeraldCnt, game.Board.GuideLine.Active));
    }

    [Theory]
    [InlineData(false, false, 500)]
    [InlineData(true, true, 500)]
    [InlineData(true, false, 0)]
    public void TheDeleteKeyWipesTheGameOnlyForADeveloperWhoIsNotTyping(bool isDeveloper, bool isTyping, int rubiesLeft)
    {
        using var game = HeadlessGame.AtBoard(data => data.RubyCnt = 500, new GameOptions { Developer = isDeveloper });
        if (isTyping)
        {
            // A focused text field must keep the key for itself, even for a developer.
            game.Board.Add(new TextInput(Lettering.Body, new Label(Lettering.Small))).Focus();
        }

        game.Press(Key.Delete);

        // The restart makes the ruby count come from the save, so a wipe of memory alone would not
        // pass.
        game.Restart();
        Assert.Equal(rubiesLeft, Data.RubyCnt);
    }
}
