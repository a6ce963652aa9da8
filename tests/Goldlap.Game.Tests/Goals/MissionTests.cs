/*
 * Follows the chain of repeating missions from progress through claim to the level reward that
 * begins the chain again. Progress enters through UpdateRepeatQuestValue, and claims go through
 * the strip on the board or the rows of the quest panel. Data.curRepeatQuest says where the chain
 * stands and Data.repeatQuest holds the mission being counted, so the two have to agree after a
 * load.
 */
using Goldlap.Game.Goals;
using Goldlap.Tools.Headless;
using static Goldlap.Game.Goals.RepeatQuestPanel;

namespace Goldlap.Game.Tests.Goals;

public sealed class MissionTests
{
    [Fact]
    public void OnlyTheRunningMissionCountsAndItsClaimSurvivesACrashWithItsRubies()
    {
        using var game = HeadlessGame.AtBoard(data => data.GiveCars(3));
        var strip = game.Board._repeatPanel;
        // Merging is not the running mission, so these 30 must be dropped; "Merge cars" later
        // starts at 0 / 100.
        UpdateRepeatQuestValue(RepeatQuestType.CombineCar, 30);
        UpdateRepeatQuestValue(RepeatQuestType.MakeCar, 99);
        game.Frame();
        Assert.Equal(("Create cars", "99 / 100", false), (strip.Subject, strip.Count, strip.IsReached));

        // The car created by this click is the hundredth, which makes the mission claimable for
        // the click on the strip.
        game.Click(game.Board.CreateButton);
        game.Click(strip);
        game.Restart(crash: true).Continue();

        strip = game.Board._repeatPanel;
        Assert.Equal((10, "Merge cars", "0 / 100"), (Data.RubyCnt, strip.Subject, strip.Count));
        Assert.True(Data.isGetRepeatQuestReward[0]);
    }

    [Fact]
    public void AStoredMissionThatIsNotTheChainsCurrentOneIsReplaced()
    {
        using var game = HeadlessGame.AtBoard();
        UpdateRepeatQuestValue(RepeatQuestType.MakeCar, 100);
        // Now the chain points at UseSkill while the stored mission is still MakeCar with 100
        // counted. Loading must go by the chain and start UseSkill at zero.
        Data.curRepeatQuest = (int)RepeatQuestType.UseSkill;

        game.Restart().Continue();

        Assert.Equal(((int)RepeatQuestType.UseSkill, 0), (Data.repeatQuest.type, Progress));
    }

    [Fact]
    public void AnUnfinishedMissionOrLevelPaysNothingAndTheStripOpensTheList()
    {
        using var game = HeadlessGame.AtBoard();
        game.Click(game.Board._repeatPanel);
        var missions = game.Board._questPanel.Missions;

        game.Click(missions.specialBtn);
        game.Click(missions.repeatQuests[0].giftButton);
        // The handlers are also called directly, so the refusal cannot rest on the state of the
        // buttons alone.
        OnRewardButtonClick(missions);
        SpecialRewardBtnClick(missions);

        Assert.Equal((0, 0, 0), (Data.RubyCnt, Data.curRepeatQuest, Data.repeatQuestLevel));
    }

    [Theory]
    [InlineData(0, 1, 200)]
    [InlineData(4, 4, 1000)]
    public void TenMissionsLeadToTheLevelRewardWhichStartsTheChainAgain(int level, int nextLevel, int rubies)
    {
        using var game = HeadlessGame.AtBoard(data => data.repeatQuestLevel = level);
        game.Click(game.Board._repeatPanel);
        // The index of a row doubles as its RepeatQuestType, so the rows are played in chain
        // order.
        foreach (var (type, row) in game.Board._questPanel.Missions.repeatQuests.Index())
        {
            // At level 0 the emerald mine mission is already done when its turn comes; at level 4
            // it is not.
            Assert.Equal(level == 0 && type == (int)RepeatQuestType.EmeraldMine, IsMissionDone);
            // Play time is not counted by this call but taken from totalPlayTime, hence the zero
            // here and the 900 added below.
            UpdateRepeatQuestValue((RepeatQuestType)type, type == (int)RepeatQuestType.PlayTime ? 0 : 5000);
            Data.totalPlayTime += 900;
            game.Frame();
            game.Click(row.giftButton);
        }

        game.Restart().Continue();
        Assert.Equal(T("RQ012"), game.Board._repeatPanel.Subject);
        game.Click(game.Board._repeatPanel);

        // Level 4 leads to level 4 again, so the level stops rising there though its reward is
        // still paid.
        Assert.Equal((rubies, nextLevel), (Data.RubyCnt, Data.repeatQuestLevel));
        // The next goal grows by a hundred a level: 200 at level 1 and 500 at level 4.
        Assert.Equal(100 * (nextLevel + 1), Data.repeatQuest.completeCnt);
        Assert.DoesNotContain(true, Data.isGetRepeatQuestReward);
    }
}
