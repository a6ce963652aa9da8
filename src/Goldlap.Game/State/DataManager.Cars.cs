using Goldlap.Game.Board;
using Goldlap.Game.Saving;

namespace Goldlap.Game.State;

// Handing the boards' cars to a game scene, by their indexes in the boards' lists.
public sealed partial class DataManager
{
    /// <summary>The seconds that a car rests after the jump game.</summary>
    public const int MINIGAME_REST_SEC = 300;

    public int MinigameCarListNum
    {
        get => minigameCarListNum;
        set => (minigameCarListNum, minigameCarNum) = (value, CarManager.Instance?.cars[value].num ?? minigameCarNum);
    }

    /// <summary>Setting it counts a race.</summary>
    public IReadOnlyList<int> RacingCarListNum
    {
        get => racingCarListNum;
        set
        {
            totalRaceCnt++;
            Enter(value, CarManager.Instance?.cars, racingCarListNum, racingCarNum);
        }
    }

    /// <summary>Setting it counts a race.</summary>
    public IReadOnlyList<int> RacingTypeCarListNum
    {
        get => racingCarListNum;
        set
        {
            totalRaceCnt++;
            Enter(value, CarManager.Instance?.typeCars, racingCarListNum, racingCarNum, racingCarTypes);
        }
    }

    /// <summary>Setting it counts a carry run.</summary>
    public IReadOnlyList<int> CarryCarListNum
    {
        get => carryCarListNum;
        set
        {
            totalCarryCnt++;
            Enter(value, CarManager.Instance?.cars, carryCarListNum, carryCarNum);
        }
    }

    public void GetS2MineCarData() =>
        typeDatas = [.. CarManager.Instance?.typeCars.Select(car => new TypeCarData((int)car.type, car.num)) ?? []];

    /// <summary>Gives the car that last played the jump game its rest.</summary>
    public void LoadCarNumCoolTime()
    {
        if (CarManager.Instance is { } registry)
        {
            if (registry.cars.ElementAtOrDefault(Store.Get(SaveKeys.RestingCar, -1)) is { } car)
            {
                // The run counts as time away, which is about to be taken off every rest. It must not shorten the one it causes.
                car.miniGameCoolTime = MINIGAME_REST_SEC + DiffSec;

                // The note may leave the disk only with the rest that it gave.
                Save();
            }

            Store.Delete(SaveKeys.RestingCar);
        }
    }

    private static void Enter(IReadOnlyList<int> chosen, List<Car>? cars, int[] indexes, int[] levels, CAR_TYPE[]? types = null)
    {
        for (var i = 0; i < indexes.Length; i++)
        {
            indexes[i] = chosen[i];
            if (cars is not null)
            {
                levels[i] = cars[chosen[i]].num;
                types?[i] = cars[chosen[i]].type;
            }
        }
    }
}
