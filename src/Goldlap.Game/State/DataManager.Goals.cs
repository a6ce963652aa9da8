using Goldlap.Engine.Hosting;
using Goldlap.Game.Goals;

namespace Goldlap.Game.State;

// Statistics, goals, the store and the daily reward.
public sealed partial class DataManager
{
    /// <summary>The growth package pays at every third car level.</summary>
    public const int GROWTH_STEP = 3;

    private const float AttendancePeriod = 30;

    internal static readonly OrdinaryQuest[] OrdinaryQuestTable =
        ContentFiles.Read<OrdinaryQuest[]>("design/ordinary-quests.json");

    public readonly bool[] MainTutorial = new bool[TUTORIAL_CNT];
    public readonly int[] questLV = new int[QUEST_CNT];
    public readonly bool[] questGift = new bool[GIFT_CNT];
    public readonly bool[] isGetRepeatQuestReward = new bool[REPEAT_QUEST_TYPE_CNT];
    public readonly OrdinaryQuest[] ordinaryQuests = [.. OrdinaryQuestTable.Select(quest => quest with { })];
    public readonly bool[] growthReward = new bool[GAME_CAR_CNT / GROWTH_STEP];
    public readonly bool[] onceProduct = new bool[STR_ONCE_CNT];
    public readonly int[] repeatProduct = new int[STR_REPEAT_CNT];
    public readonly bool[] typecarOnceProduct = new bool[STR_TYPECAR_CNT];
    public readonly bool[] otherGames = new bool[OTHERGAME_CNT];
    public readonly bool[] easterEgg = new bool[EASTER_EGG_CNT];

    /// <summary>Seconds played, in every scene.</summary>
    public long totalPlayTime;

    public int totalCarCombineCnt;
    public int totalCarCreateCnt;
    public int totalGiftCnt;

    public bool railTutorial;
    public int GuideNumber;
    public RepeatQuest repeatQuest = new();
    public int curRepeatQuest;
    public int repeatQuestLevel;
    public bool isGetSpecialReward;

    public int freeRubyCoolTime;
    public bool growthPackage;
    public bool isNoAD;

    /// <summary>The board scene is to open the store when it next starts.</summary>
    public bool popStorePanel;

    /// <summary>The other-games popup has been shown in this run.</summary>
    public bool isNewGame;

    /// <summary>The rating prompt has been answered.</summary>
    public bool review;

    /// <summary>Daily rewards taken, or -1 for never.</summary>
    public int attendenceCheckCnt;

    public double attendenceTimeStamp;
    public int attendCooltime;

    public int EasterEggCnt => easterEgg.Count(true);

    public bool IsTutComplete() => !MainTutorial.Contains(false);

    /// <summary>Whether a quest gift is still to be taken.</summary>
    public bool GiftCheck() => questGift.Contains(false);

    public bool CheckDownloadotherGames() => otherGames.Contains(false);

    /// <summary>Offline no check can be made, so the card would only come back every half minute to no purpose.</summary>
    private void PollAttendance()
    {
        if (attendCooltime <= 0 && IsInternetAvailable && !IsChangingScene && UIManager is Board.UIManagerCombine board)
        {
            board.Gate.Open(board._attendenceCheckPopUp, () =>
            {
                if (attendCooltime <= 0)
                {
                    board.PopAttendenceCheck();
                }
            });
        }
    }
}
