namespace Goldlap.Game.State;

// The first board, its track, its items and its skills. Times are seconds; a cool-down of 0 or less is over.
public sealed partial class DataManager
{
    public const int CAR_MAX_BASE = 8;
    public const int GOLD_TWICE_MAX_LV = 100;

    public readonly bool[] _carLocked = new bool[GAME_CAR_CNT];
    public readonly bool[] carCollectQuest = new bool[GAME_CAR_CNT];
    public readonly int[] getCarCount = new int[GAME_CAR_CNT];
    public readonly int[] _rfSpeedLV = new int[GAME_CAR_CNT];
    public readonly float[] _saSpeedAbility = new float[GAME_CAR_CNT];
    public readonly float[] _saGoldAbility = new float[GAME_CAR_CNT];
    public readonly bool[] practiceRails = new bool[PRACTICE_RAIL_CNT];
    public readonly int[] skillLV = new int[SKILL_CNT];
    public readonly int[] activeSkillLV = new int[ACTIVE_SKILL_CNT];
    public readonly int[] ActiveSkillCoolTime = new int[ACTIVE_SKILL_CNT];
    public readonly int[] ActiveSkillApplyTime = new int[ACTIVE_SKILL_CNT];
    public readonly int[] relicCnt = new int[RELICS_CNT];

    /// <summary>Basic cars owned, those on the track included.</summary>
    public int myCarCnt;

    public int carCreateCnt;
    public int carCreateMax;

    /// <summary>The best level reached, or -1. Play raises it through <see cref="MyCarBestNum"/>.</summary>
    public int myCarBestNum;

    public CarGift carGift = CarGift.None;

    public int practiceCarMax;
    public int railNumber;

    /// <summary>Laps that paid gold.</summary>
    public long goldEarnedCnt;

    public int _goldTwiceLV;
    public int goldTwiceCoolTime;
    public int goldTwiceApplyTime;

    public int carMaxLV;
    public int carCreateTimeLV;
    public int carCreateMaxLV;
    public int autoCombineLV;
    public int autoCreateLV;
    public int rubyBoxLV;
    public int emeBoxLV;
    public int practiceCarMaxLV;
    public int fastGrowthLV;
    public int goldUpLV;
    public int earnDoubleEmeraldLV;
    public bool isAutoCombineOn;
    public bool isAutoCreateOn;

    /// <summary>Counts down to the next create charge. The four timers after it count up to their periods.</summary>
    public float carCreateCoolTime;

    public float autoCombineCoolTime;
    public float autoCreateCoolTime;
    public float rubyBoxCoolTime;
    public float emeBoxCoolTime;

    public int RacingSkillLV;
    public bool isAutoSkill;
    public int adResetSkillCoolTime;

    /// <summary>Cool-down resets bought since the last daily reward.</summary>
    public int activeSkillCoolTimeInitLV;

    /// <summary>Basic cars now on the track.</summary>
    public int PracticeCarCnt { get; set; }

    public bool IsUnlimitCreate { get; set; }

    public bool IsElectricShock { get; set; }

    /// <summary>Only ever rises, and a new best is saved at once.</summary>
    public int MyCarBestNum
    {
        get => myCarBestNum;
        set
        {
            if (value > myCarBestNum)
            {
                myCarBestNum = value;
                Save();
            }
        }
    }

    /// <summary>Uses of the doubled-gold boost. It no longer changes once it has reached its top.</summary>
    public int GoldTwiceLV
    {
        get => _goldTwiceLV;
        set => _goldTwiceLV = _goldTwiceLV < GOLD_TWICE_MAX_LV ? value : _goldTwiceLV;
    }

    /// <summary>How many cars the board holds.</summary>
    public int myCarMax => myCarMaxItem + Relics(RELIC_TYPE.MY_CAR_MAX_UP);

    public int myCarMaxItem => carMaxLV + CAR_MAX_BASE;

    /// <summary>The seconds that one create charge takes to come back.</summary>
    public float CarCreatePeriod => CarCreatePeriodAt(carCreateTimeLV);

    public static float CarCreatePeriodAt(int level) => 5 - (0.1f * level);

    public int Relics(RELIC_TYPE type) => relicCnt[(int)type];

    public int GetRelicTotalCnt() => relicCnt.Sum();

    public int GetGetCarTotalCount()
    {
        // The quest badge asks every frame, and a query would allocate.
        var total = 0L;
        foreach (var count in getCarCount)
        {
            total += count;
        }

        return int.CreateSaturating(total);
    }

    public void PurchasePracticeRail(int num) => practiceRails[num] = true;

    public void SetActiveSkillCoolTime(int skill, int value) => ActiveSkillCoolTime[skill] = Math.Max(value, 0);

    public bool ActiveSkillCoolTimeCheck() => goldTwiceCoolTime >= 0 || ActiveSkillCoolTime.Max() >= 0;

    public bool GetCarLocked(int num, CAR_TYPE type = CAR_TYPE.BASIC) => LocksOf(type)[num];

    /// <summary>Cars on the boards follow their level's lock by themselves.</summary>
    public void SetCarLocked(int num, CAR_TYPE type, bool value) => LocksOf(type)[num] = value;

    private bool[] LocksOf(CAR_TYPE type) => type == CAR_TYPE.BASIC ? _carLocked : typeCarLocked[(int)type];
}
