namespace Goldlap.Game.State;

// What the menus hand to a game scene, and the games' records. A "ListNum" is an index into the board's list of cars.
public sealed partial class DataManager
{
    public const int RACING_CAR_CNT = 3;
    public const int CARRY_CAR_CNT = 5;

    public readonly int[] racingMaxLv = new int[RACING_CNT];
    public readonly int[] racingCarNum = [.. Enumerable.Repeat(-1, RACING_CAR_CNT)];
    public readonly int[] racingCarListNum = [.. Enumerable.Repeat(-1, RACING_CAR_CNT)];
    public readonly CAR_TYPE[] racingCarTypes = [.. Enumerable.Repeat(CAR_TYPE.BASIC, RACING_CAR_CNT)];
    public readonly int[] carryCarNum = [.. Enumerable.Repeat(-1, CARRY_CAR_CNT)];
    public readonly int[] carryCarListNum = [.. Enumerable.Repeat(-1, CARRY_CAR_CNT)];
    public readonly int[] carryCooltime = new int[CARRY_CNT];
    public readonly int[] carryBestScore = new int[CARRY_CNT];
    public readonly int[] dozerLeftCarNum = new int[DOZER_ROW_CNT];
    public readonly int[] dozerGetCarCnt = new int[DOZER_ROW_CNT];

    /// <summary>Levels won in the dozer, to be delivered when the board next starts.</summary>
    public readonly List<int> dozerGiftCar = [];

    /// <summary>How the blocks lie on the dozer's table: x and y are the place, z the turn in degrees.</summary>
    public readonly List<Vector3> dozerCars = [];

    public readonly List<DozerRewardCar> rewardCars = [];

    public int jumpGameCnt;
    public int bestJumpScore;
    public int totalJumpScore;
    public int bestJumpCarNum;
    public long jumpBestTime;
    public int minigameCarNum = -1;
    public int minigameCarListNum = -1;

    public int wonRaceCnt;
    public int totalRaceCnt;
    public int racingNum = -1;
    public int racingDLevel = -1;

    /// <summary>The element of the cars won in the element race and not yet delivered; BASIC is none.</summary>
    public CAR_TYPE racing2RewardType = CAR_TYPE.BASIC;

    public int racing2RewardCnt;

    public int carryNum;
    public bool carryAutoSkip;
    public int totalCarryCnt;
    public int totalCarryEmeraldCnt;
    public int maxCarryEmeraldCnt;

    public bool isDozerReset;
    public int dozerCnt;
    public int dozerTotalGetCnt;
    public int totalDozerCnt;

    /// <summary>Whether the dozer's table is to be laid anew. Setting it clears the table.</summary>
    public bool IsDozerReset
    {
        get => isDozerReset;
        set
        {
            isDozerReset = value;
            if (value)
            {
                dozerCnt = 0;
                Array.Clear(dozerGetCarCnt);
                dozerCars.Clear();
                rewardCars.Clear();
            }
        }
    }

    /// <summary>Race levels won, over all maps.</summary>
    public int GetRacingTotalCnt() => racingMaxLv.Sum() + RACING_CNT;

    public void WonRacingGame()
    {
        wonRaceCnt++;
        racingMaxLv[racingNum] = Math.Max(racingMaxLv[racingNum], racingDLevel);
    }

    public void WonTypeRacingGame() => typeRacingMaxLv[racingNum] = Math.Max(typeRacingMaxLv[racingNum], racingDLevel);

    /// <summary>Counts a jump run and notes which car has just jumped, so that the board gives it a rest.</summary>
    public void FinishMiniGame()
    {
        jumpGameCnt++;
        Store.Set(Saving.SaveKeys.RestingCar, minigameCarListNum);
    }
}
