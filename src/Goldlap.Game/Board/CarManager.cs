using Goldlap.Game.Saving;

namespace Goldlap.Game.Board;

/// <summary>The registry of both boards' cars: it saves them, sorts them, rests them and delivers those won elsewhere.</summary>
public sealed partial class CarManager(CombineManager board, CombineManager2 elementBoard) : Node
{
    private const float SortSeconds = 0.5f;
    private const float Elbowroom = 0.1f;

    private static readonly CAR_TYPE[] SortOrderOfTypes = [CAR_TYPE.FIRE, CAR_TYPE.WATER, CAR_TYPE.ELECTRIC, CAR_TYPE.GROUND];

    private readonly int[] _carCombineNumCntArray = new int[DataManager.GAME_CAR_CNT];

    /// <summary>Null outside the board scene.</summary>
    public static CarManager? Instance => Stage.Scene.Find<CarManager>();

    /// <summary>Every basic car, those on the track included. The save keeps this order.</summary>
    public List<Car> cars => board.Cars;

    public List<Car> typeCars => elementBoard.Cars;

    /// <summary>How many basic cars of each level are on the board. It is counted anew for each read.</summary>
    public IReadOnlyList<int> CarCombineNumCntArray
    {
        get
        {
            Array.Clear(_carCombineNumCntArray);
            foreach (var car in cars)
            {
                _carCombineNumCntArray[car.num] += car.state is CAR_STATE.RUN or CAR_STATE.MOVE ? 0 : 1;
            }

            return _carCombineNumCntArray;
        }
    }

    /// <summary>The first two free cars of the lowest level that has two, and is neither locked nor the top one.</summary>
    public (Car First, Car Second)? SearchCarToCombine()
    {
        var counts = CarCombineNumCntArray;
        for (var level = 0; level < counts.Count - 1; level++)
        {
            if (counts[level] >= 2 && !Data.GetCarLocked(level) && FreePairOf(level) is { } pair)
            {
                return pair;
            }
        }

        return null;
    }

    public void OnSortCarPositionBtnClick() => Sort(board);

    public void OnS2SortCarPositionBtnClick() => Sort(elementBoard);

    protected override void OnCreate() => Data.Writing += WriteCars;

    // It comes after both boards in the scene, so the saved cars are back by now.
    protected override void OnStart()
    {
        Data.LoadCarNumCoolTime();
        Every(1, () => cars.ForEach(static car => car.miniGameCoolTime = Math.Max(0, car.miniGameCoolTime - 1)));
        StartVisitors();
        GetDozerGift();
        GetRacingReward();
    }

    // Cars go on merging while the scene fades out, after the save that began the change.
    protected override void OnDestroy()
    {
        Data.Writing -= WriteCars;
        WriteCars(SaveSets.Combine);
        Data.Save(SaveSets.Combine);
    }

    private static void Sort(BoardManager sorted)
    {
        var idle = sorted.Cars.Where(car => car.state == CAR_STATE.NONE)
            .OrderBy(car => SortOrderOfTypes.IndexOf(car.type))
            .ThenByDescending(car => car.num);
        var locked = sorted.Cars.FindAll(car => car.state == CAR_STATE.LOCK);

        // Locked cars stay where they are, so the places under them come last.
        var places = sorted.Area.Places(sorted.Cars.Count)
            .OrderBy(place => locked.Exists(car => car.body.DistanceTo(place) < Elbowroom));
        foreach (var (car, place) in idle.Zip(places))
        {
            car.body.StopTweens();
            car.body.MoveTo(place, SortSeconds).Eased(Ease.InOutQuad);
        }
    }

    /// <summary>The cars are on the board and saved at once; the notice waits for its moment.</summary>
    private static void Announce(string term)
    {
        Data.Save();
        AnnounceLater(UIManagerCombine.Instance, term);
    }

    /// <summary>
    /// The cars will not come again, so a notice that still waits as the player goes into a game comes on the way back.
    /// </summary>
    private static void AnnounceLater(UIManagerCombine board, string term)
    {
        var dialog = board.AlertPopUp;
        board.Gate.Open(dialog, () =>
        {
            dialog.Tell(T(term));
            Audio.Play("Relic");
        }, key: term, isArrival: true, again: Again(term));

        // Made apart, so that it holds the term alone and not this scene's dialog.
        static PopUpGate.AskAgain Again(string term) => board => AnnounceLater(board, term);
    }

    private (Car First, Car Second)? FreePairOf(int level)
    {
        Car? first = null;
        foreach (var car in cars)
        {
            if (car.state != CAR_STATE.NONE || car.num != level)
            {
                continue;
            }

            if (first is not null)
            {
                return (first, car);
            }

            first = car;
        }

        return null;
    }

    private void WriteCars(SaveSets sets)
    {
        if (sets.HasFlag(SaveSets.Combine))
        {
            board.WriteCars();
            elementBoard.WriteCars();
        }
    }

    private void GetDozerGift()
    {
        if (Data.dozerGiftCar.Count > 0)
        {
            Data.dozerGiftCar.ForEach(board.CreateNewCar);
            Data.dozerGiftCar.Clear();
            Announce("D001005");
        }
    }

    private void GetRacingReward()
    {
        if (Data.racing2RewardType == CAR_TYPE.BASIC || Data.racing2RewardCnt <= 0)
        {
            return;
        }

        for (var i = 0; i < Data.racing2RewardCnt; i++)
        {
            board.CreateNewRewardTypeCar(Data.racing2RewardType);
        }

        (Data.racing2RewardType, Data.racing2RewardCnt) = (CAR_TYPE.BASIC, 0);
        LevelManager.Instance!.ShowElementBoard();
        Announce("S2CA001");
    }
}
