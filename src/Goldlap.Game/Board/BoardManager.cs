using Goldlap.Game.Saving;
using Goldlap.Game.Track;

namespace Goldlap.Game.Board;

/// <summary>What the two boards share: a mat with cars on it, restored from the save, which the player drags about.</summary>
public abstract partial class BoardManager : Node
{
    private const float FloorY = -2.90625f;

    /// <summary>Where new cars roll in from, counted from the middle of the board.</summary>
    private static readonly Vector2 _carCreatePos = new(-2.6f, -2.4f);

    private readonly int _number;
    private readonly PoolItem<CarCombine> _carItem;

    /// <summary>How many cars the store holds for this board, so that a save takes out those that have gone since.</summary>
    private int _storedCars;

    /// <param name="number">Its <see cref="LevelManager.LV"/>.</param>
    protected BoardManager(int number, BoardArea area, Art floor, PoolItem<CarCombine> carItem)
    {
        (_number, Area, _carItem) = (number, area, carItem);
        Add([new Sprite(floor).At(area.CentreX, FloorY).Sorted(SortLayers.Floor), new Crowd(Cars, area)]);
    }

    public BoardArea Area { get; }

    /// <summary>In the order of their making, those on the track included.</summary>
    public List<Car> Cars { get; } = [];

    public bool IsInView => LevelManager.Instance!.LV == _number;

    protected static UIManagerCombine _uiManager => UIManagerCombine.Instance;

    private bool IsElement => _carItem == TypeCar.Item;

    /// <summary>The game state's count of this board's cars.</summary>
    protected abstract int CarCount { get; set; }

    /// <summary>Puts a car that the player has already on the board.</summary>
    public CarCombine Place(SavedCar saved)
    {
        var body = Scene.Pools.Spawn(_carItem, saved.Position, this);
        body.Init(saved with { Position = Area.Clamp(saved.Position) });
        return body;
    }

    internal void Register(Car car)
    {
        Cars.Add(car);
        CarCount = Cars.Count;
    }

    internal void Unregister(Car car)
    {
        Cars.Remove(car);
        CarCount = Cars.Count;
        if (car == HeldCar)
        {
            EndGrab();
        }
    }

    /// <summary>Stores the cars in their order, and takes out those stored under the indexes beyond them.</summary>
    internal void WriteCars()
    {
        foreach (var (index, car) in Cars.Index())
        {
            car.body.Saved.Write(Data.Store, index);
        }

        for (var index = Cars.Count; index < _storedCars; index++)
        {
            SavedCar.Delete(Data.Store, index, IsElement);
        }

        _storedCars = Cars.Count;
    }

    /// <summary>Makes a new car, whether or not there is room.</summary>
    internal void Create(CAR_TYPE type, int level)
    {
        Scene.Pools.Spawn(_carItem, _carCreatePos + new Vector2(Area.CentreX, 0), this).Init(type, level);
        Data.totalCarCreateCnt++;
    }

    protected override void OnStart()
    {
        // The count alone is no car: a save edited by hand, or cut short, may count more than it holds.
        var saved = Enumerable.Range(0, CarCount)
            .Where(i => SavedCar.IsHeld(Data.Store, i, IsElement))
            .Select(i => SavedCar.Read(Data.Store, i, IsElement))
            .ToList();

        // Older saves kept the cars of a larger board beyond the count, where a count raised by hand would find them again.
        for (var index = CarCount; index < SavedCar.MostCars; index++)
        {
            SavedCar.Delete(Data.Store, index, IsElement);
        }

        (_storedCars, CarCount) = (CarCount, Cars.Count);
        Area.Fit(saved.Count, float.PositiveInfinity);
        var running = new List<PracticeCar>();
        foreach (var car in saved)
        {
            var body = Place(car);
            if (car.IsRunning)
            {
                running.Add(body.SetIsRacingAndRacingCarAtFirst());
            }
        }

        PracticeManager.Instance!.StartPracticeCarList(running.OrderByDescending(car => car.num));
    }

    protected override void OnFrame()
    {
        // The board out of view plays on, but is not drawn.
        Alpha = IsInView ? 1 : 0;
        ReadInput();
    }
}
