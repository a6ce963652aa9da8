namespace Goldlap.Game.Goals;

/// <summary>The repeat missions: a chain of ten, one running at a time, worked through at five levels.</summary>
public sealed partial class RepeatQuestPanel
{
    /// <summary>Reports progress, from any scene. What does not belong to the running mission, or comes after it is done, is lost.</summary>
    public static void UpdateRepeatQuestValue(RepeatQuestType type, int value)
    {
        var mission = Data.repeatQuest;
        if (mission.IsRunning && mission.type == (int)type && mission.conditionCnt < mission.completeCnt)
        {
            mission.conditionCnt += value;
        }
    }
}
