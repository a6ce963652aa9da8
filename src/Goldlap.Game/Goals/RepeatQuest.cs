namespace Goldlap.Game.Goals;

/// <summary>The running repeat mission.</summary>
public sealed class RepeatQuest
{
    public const string None = "NONE";

    /// <summary>The term of its title, or <see cref="None"/>.</summary>
    public string name = None;

    /// <summary>The number of its <c>RepeatQuestType</c>.</summary>
    public int type;

    /// <summary>The progress; for a play-time mission, the play time at which it began.</summary>
    public long conditionCnt;

    /// <summary>The target.</summary>
    public long completeCnt = long.MaxValue;

    /// <summary>Rubies.</summary>
    public int rewardCnt;

    public bool IsRunning => name is not (None or "" or "CLEAR");
}
