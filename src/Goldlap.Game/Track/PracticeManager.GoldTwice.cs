using Goldlap.Game.Board;
using Goldlap.Game.Online;

namespace Goldlap.Game.Track;

// The boost that doubles lap gold. Its two timers run one after the other, and rest at -1.
public sealed partial class PracticeManager
{
    public const int GOLD_TWICE_BASE_SEC = 60;
    public const int GOLD_TWICE_INCREASE_SEC = 10;
    public const int GOLD_TWICE_COOLTIME_BASE = 300;
    public const int GoldTwiceUsesPerLevel = 10;

    /// <summary>Where the boost stands: the button and its click both go by this, so they never disagree.</summary>
    public enum GoldTwiceState
    {
        Available,
        Running,
        Recharging,
    }

    public static bool IsGoldTwice => Data.goldTwiceApplyTime > 0;

    /// <summary>
    /// Gold is doubled while time is left. The recharge lasts down to its last second, the one that reads 0.
    /// </summary>
    public static GoldTwiceState GoldTwiceNow =>
        IsGoldTwice ? GoldTwiceState.Running
        : Data.goldTwiceCoolTime >= 0 ? GoldTwiceState.Recharging
        : GoldTwiceState.Available;

    /// <summary>How long the next boost lasts.</summary>
    public static int GoldTwiceSeconds =>
        GOLD_TWICE_BASE_SEC + (Data.GoldTwiceLV / GoldTwiceUsesPerLevel * GOLD_TWICE_INCREASE_SEC);

    /// <summary>The level that the player sees, from 1 to 10.</summary>
    public static int GoldTwiceLevel =>
        (Math.Min(Data.GoldTwiceLV, DataManager.GOLD_TWICE_MAX_LV - 1) / GoldTwiceUsesPerLevel) + 1;

    public static void ApplyGoldTwice()
    {
        Audio.Play("GoldTwice");
        UIManagerCombine.Instance.skillDelayPanel.Appear("icons/gold-twice", "UIK_GoldTwice");
        (Data.goldTwiceApplyTime, Data.goldTwiceCoolTime) = (GoldTwiceSeconds, GOLD_TWICE_COOLTIME_BASE);
        Data.GoldTwiceLV++;
    }

    private static void TickGoldTwice()
    {
        if (Data.goldTwiceApplyTime >= 0)
        {
            Data.goldTwiceApplyTime--;
        }
        else if (Data.goldTwiceCoolTime >= 0)
        {
            Data.goldTwiceCoolTime--;
        }
    }

    private void StartGoldTwiceTimer()
    {
        ADManager.Instance.Register(ADManager.GoldTwice, this, ApplyGoldTwice);
        TickGoldTwice();
        Every(1, TickGoldTwice);
    }
}
