using static Goldlap.Game.State.DataManager;

namespace Goldlap.Game.Goals;

// The rules need nothing but the game state, so that they hold in every scene.
public sealed partial class RepeatQuestPanel
{
    public static int MissionRubies => MissionDesign.Shipped.missionReward * LevelFactor;

    public static int LevelRubies => MissionDesign.Shipped.specialReward * LevelFactor;

    /// <summary>All ten missions are claimed, and the level's reward is not.</summary>
    public static bool IsLevelRewardWaiting => Data.curRepeatQuest >= REPEAT_QUEST_TYPE_CNT;

    /// <summary>Of the running mission, up to its target.</summary>
    public static long Progress => Data.repeatQuest switch
    {
        { IsRunning: false } => 0,
        { type: (int)RepeatQuestType.PlayTime } mission =>
            Math.Clamp(Data.totalPlayTime - mission.conditionCnt, 0, mission.completeCnt),
        var mission => Math.Min(mission.conditionCnt, mission.completeCnt),
    };

    public static bool IsMissionDone => !IsLevelRewardWaiting && Progress >= Data.repeatQuest.completeCnt;

    private static int LevelFactor => Data.repeatQuestLevel + 1;

    /// <summary>Reports progress. What does not belong to the running mission, or comes after it is done, is lost.</summary>
    public static void UpdateRepeatQuestValue(RepeatQuestType type, int value)
    {
        var mission = Data.repeatQuest;
        if (mission.IsRunning && mission.type == (int)type && mission.conditionCnt < mission.completeCnt)
        {
            mission.conditionCnt += value;
        }
    }

    public static string GetRepeatQuestKey(RepeatQuestType type) => DesignOf(type)?.name ?? RepeatQuest.None;

    /// <summary>The target at the first level.</summary>
    public static int GetRepeatCompleteCnt(RepeatQuestType type) => DesignOf(type)?.completeCnt ?? int.MaxValue;

    /// <summary>
    /// The progress that a mission starts with. Carry is out of a beginner's reach, so its first mission is a gift.
    /// </summary>
    public static long GetRepeatConditionCnt(RepeatQuestType type) => type switch
    {
        RepeatQuestType.PlayTime => Data.totalPlayTime,
        RepeatQuestType.EmeraldMine when Data.repeatQuestLevel == 0 => 1,
        _ => 0,
    };

    /// <summary>The target at the current level.</summary>
    public static long TargetOf(RepeatQuestType type) => (long)LevelFactor * GetRepeatCompleteCnt(type);

    /// <summary>Starts the chain's current mission, unless it runs already.</summary>
    public static void CreateRepeatQuest()
    {
        if (!Data.repeatQuest.IsRunning || Data.repeatQuest.type != Data.curRepeatQuest)
        {
            var type = (RepeatQuestType)Data.curRepeatQuest;
            Data.repeatQuest = new RepeatQuest
            {
                name = GetRepeatQuestKey(type),
                type = (int)type,
                conditionCnt = GetRepeatConditionCnt(type),
                completeCnt = TargetOf(type),
                rewardCnt = MissionRubies,
            };
        }
    }

    /// <summary>Claims the running mission, if it is done.</summary>
    public static void OnRewardButtonClick(Node flyingrubyPos)
    {
        if (IsMissionDone)
        {
            Data.isGetRepeatQuestReward[Data.curRepeatQuest] = true;
            Reward.Pay(Currency.Ruby, MissionRubies, flyingrubyPos);
            Audio.Play("GetGem");
            GoToMission(Data.curRepeatQuest + 1);
        }
    }

    /// <summary>Claims the level's reward, if it waits. The top level repeats.</summary>
    public static void SpecialRewardBtnClick(Node flyingPos)
    {
        if (IsLevelRewardWaiting)
        {
            Reward.Pay(Currency.Ruby, LevelRubies, flyingPos);
            Data.repeatQuestLevel = Math.Min(Data.repeatQuestLevel + 1, REPEAT_QUEST_LEVEL_MAX - 1);
            ResetRepeatQuest();
        }
    }

    /// <summary>Starts the current level's chain again.</summary>
    public static void ResetRepeatQuest()
    {
        Array.Clear(Data.isGetRepeatQuestReward);
        GoToMission(0);
    }

    private static MissionDesign.Mission? DesignOf(RepeatQuestType type) =>
        MissionDesign.Shipped.chain.ElementAtOrDefault((int)type);

    // One save holds both the claim and its rubies.
    private static void GoToMission(int index)
    {
        (Data.curRepeatQuest, Data.repeatQuest.name) = (index, RepeatQuest.None);
        CreateRepeatQuest();
        Data.Save();
    }
}
