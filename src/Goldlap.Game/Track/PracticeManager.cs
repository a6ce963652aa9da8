using Goldlap.Game.Board;
using Goldlap.Game.Places;

namespace Goldlap.Game.Track;

/// <summary>The lap tracks of both boards and the cars on them.</summary>
public sealed partial class PracticeManager : Node
{
    public const string ElementLane = "element-lane";

    private const float StartInterval = 0.15f;

    private static readonly Vector2 createCarPosVec = new(0.65f, 0);
    private static readonly PoolItem<PracticeCar> BasicCar = new("PracticeCar", () => new PracticeCar());
    private static readonly PoolItem<PracticeCar> ElementCar = new("PracticeTypeCar", () => new PracticeTypeCar());

    private readonly Course _rail = new(PracticeRail.InUse.Place);
    private readonly Course _lane = new Course(Place.Get(ElementLane)).At(BoardArea.ElementBoardX, 0);
    private readonly List<PracticeCar> _cars = [];

    public PracticeManager()
    {
        Add([_rail.With(finishLine), _lane, practiceCarSign, new ReviewPrompt()]);
        PlaceRail();
    }

    public static PracticeManager? Instance => Stage.Scene.Find<PracticeManager>();

    /// <summary>The line that is painted on the rail, and the one that the double-finish skill lays.</summary>
    public FinishLine[] finishLine { get; } = [new(), new FinishLine("places/finish-line").Sorted(SortLayers.Marks, -1).Hidden()];

    /// <summary>The track cars of both boards, parked or running.</summary>
    public IReadOnlyList<PracticeCar> Cars => _cars;

    private IEnumerable<PracticeCar> BasicCars => _cars.Where(car => car.Type == CAR_TYPE.BASIC);

    /// <summary>Where cars start, in the world.</summary>
    public Vector2 GetCreatePos(bool isLV2) =>
        isLV2 ? _lane.Position + _lane.Path.nodes[0] : finishLine[0].Position + createCarPosVec;

    /// <summary>A track car for a board car, parked at the start of the rail or of the element lane.</summary>
    public PracticeCar CreateNewPracticeCar(int num, CAR_TYPE type, CarCombine combine)
    {
        var isElement = type != CAR_TYPE.BASIC;
        var car = Scene.Pools.Spawn(isElement ? ElementCar : BasicCar, GetCreatePos(isElement), isElement ? _lane : _rail);
        car.SetCarInfoStopped(num, type, combine);
        return car;
    }

    /// <summary>Starts parked cars one after another.</summary>
    public void StartPracticeCarList(IEnumerable<PracticeCar> pCarList)
    {
        // Each start belongs to its car, so a car that is called back meanwhile takes its start with it.
        foreach (var (index, car) in pCarList.Index())
        {
            car.StopRoutines();
            car.Run(StartAfter(index * StartInterval, car));
        }
    }

    /// <summary>Lays the second finish line or takes it away, in a puff of smoke.</summary>
    public void SetDoubleFinish(bool isOn)
    {
        if (finishLine[1].Active != isOn)
        {
            BoardEffect.Play(BoardEffect.ExtinctEffect, finishLine[1].Position);
            finishLine[1].Active = isOn;
        }
    }

    internal void Enlist(PracticeCar car) => _cars.Add(car);

    internal void Delist(PracticeCar car) => _cars.Remove(car);

    protected override void OnCreate()
    {
        Data.SetGoldMultiplier();
        Data.CarSpeedChanged += RefreshSpeeds;
        Data.ShadowsStarted += CastShadows;
        ListenForAbsence();
    }

    protected override void OnStart()
    {
        StartGoldTwiceTimer();

        // The offer counts the running cars, which the boards put back in this frame.
        After(0, EarnGold);
    }

    protected override void OnDestroy()
    {
        Data.CarSpeedChanged -= RefreshSpeeds;
        Data.ShadowsStarted -= CastShadows;
        StopListeningForAbsence();
    }

    private static IEnumerator<Wait> StartAfter(float delay, PracticeCar car)
    {
        if (delay > 0)
        {
            yield return delay;
        }

        car.StartPracticeCar();
        yield return StartInterval;
        car.CastShadow();
    }

    private void RefreshSpeeds(int? level) => _cars.ForEach(car => car.SetSpeedAgain());

    private void CastShadows() => _cars.ForEach(car => car.CastShadow());
}
