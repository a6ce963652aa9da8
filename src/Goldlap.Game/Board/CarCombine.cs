using Goldlap.Game.Driving;
using Goldlap.Game.Goals;
using Goldlap.Game.Saving;

namespace Goldlap.Game.Board;

/// <summary>A car on a board, and all that happens to it there. Its position is a world position.</summary>
public partial class CarCombine : Node
{
    public const float bigFloat = 1.3f;
    public const float originFloat = 1;

    public static readonly PoolItem<CarCombine> Item = new("CombineCar", () => new CarCombine());

    /// <summary>Fast growth reaches this level and no higher.</summary>
    private const int FastGrowthLimit = 40;

    private const int FastGrowthBasePerMille = 50;
    private const float AppearSeconds = 0.5f;
    private const float GlideSeconds = 0.15f;

    private readonly CarLook _look;
    private readonly TireCombine _tire = new() { sortingLayer = SortLayers.FloorMarks };
    private Vector2 _originPos;
    private Vector2 _colliderSize;

    protected CarCombine()
    {
        car = new Car(this);
        (_look, Interpolated, SortLayer) = (new CarLook(car), true, SortLayers.BoardCars);
        Add([_look, _tire, _copy]);
    }

    public Car car { get; }

    /// <summary>The board it lies on.</summary>
    public BoardManager Board => field ??= (BoardManager)Owner;

    /// <summary>Half the width and height that it takes up, at the size that the board gives its cars.</summary>
    public Vector2 HalfSize => _colliderSize * Board.Area.CarScale / 2;

    public SavedCar Saved => new(car.type, car.num, Position, car.state == CAR_STATE.RUN, car.miniGameCoolTime);

    /// <summary>Sets up a new car, which rolls in from where it was put.</summary>
    public void Init(CAR_TYPE type, int carNum)
    {
        Init(new SavedCar(type, carNum, Position));
        OnLevelReached();
        Run(AppearNewCar());
    }

    /// <summary>Sets up a car that the player has already.</summary>
    public void Init(SavedCar saved)
    {
        (car.type, car.num, car.miniGameCoolTime, car.state) = (saved.Type, saved.Level, saved.RestSeconds, CAR_STATE.NONE);
        Position = _originPos = saved.Position;
        Init();
    }

    /// <summary>Makes it idle, and locked if its level is. A running car runs on.</summary>
    public void SetLocked()
    {
        if (car.state != CAR_STATE.RUN)
        {
            car.state = Data.GetCarLocked(car.num, car.type) ? CAR_STATE.LOCK : CAR_STATE.NONE;
        }
    }

    /// <summary>Absorbs another car and rises a level.</summary>
    public void CombineCars(CarCombine despawnCar) => Absorb(despawnCar, BoardEffect.CombineEffect);

    /// <summary>The same, by the electric-shock skill.</summary>
    public void CombineCarsSkill(CarCombine despawnCar) => Absorb(despawnCar, BoardEffect.CombineEffect_es);

    public void SaveOriginPos() => _originPos = Position;

    public void SetOriginPos() => PutDown(_originPos);

    /// <summary>Puts it on the mat at once. Its picture follows a moment later.</summary>
    public void PutDown(Vector2 point)
    {
        var place = Board.Area.Clamp(point);
        (_look.Position, Position) = (_look.Position + Position - place, place);
        _look.MoveTo(Vector2.Zero, GlideSeconds);
    }

    /// <summary>Shakes it while it is held at a height above the board.</summary>
    public void ShakeCar(float yPos)
    {
        _tire.SetTrailActive(false);
        _look.IsRevving = yPos > 0;
    }

    public void ScaleUp() => _look.Growth = bigFloat;

    public void ScaleDown() => _look.Growth = originFloat;

    public void SetWithMagnet() => TakeOver(CAR_STATE.MAGNET);

    public void PickUp()
    {
        TakeOver(CAR_STATE.PICK);
        SaveOriginPos();
    }

    /// <summary>From a point to the nearest edge of the car; 0 on the car.</summary>
    public float DistanceTo(Vector2 point) => Vector2.Max(Vector2.Abs(point - Position) - HalfSize, Vector2.Zero).Length();

    /// <summary>Notes that the player has a car of this level.</summary>
    protected virtual void OnLevelReached()
    {
        UIManagerCombine.Instance.NewCar(car.type, car.num, Data.MyCarBestNum);
        Data.MyCarBestNum = car.num;
    }

    protected override void OnSpawn()
    {
        _look.At(0, 0).Scaled(1).Show();
        _copy.Hide();
        Board.Register(car);
    }

    protected override void OnDespawn()
    {
        Board.Unregister(car);
        car.state = CAR_STATE.NONE;
    }

    // The collection can lock a level at any time.
    protected override void OnFrame()
    {
        if (car.IsIdle)
        {
            SetLocked();
        }
    }

    private void Init()
    {
        (Name, _colliderSize) = ($"{car.type}_Lv.{car.num}", Data.CarRow(car.type, car.num).colliderSize);
        _look.ShowLevel();
        SetLocked();
    }

    /// <summary>Ends whatever motion it was in.</summary>
    private void TakeOver(CAR_STATE state)
    {
        this.StopTweens();
        ShakeCar(0);
        ScaleDown();
        car.state = state;
    }

    private void IncreaseCarNum(out bool fastGrowthFlag)
    {
        car.num++;
        fastGrowthFlag = car is { type: CAR_TYPE.BASIC, num: < FastGrowthLimit }
            && Data.fastGrowthLV > 0
            && Luck.Range(0, 1000) < FastGrowthBasePerMille + Data.fastGrowthLV;
        car.num += fastGrowthFlag ? 1 : 0;
        (car.state, car.miniGameCoolTime) = (CAR_STATE.NONE, 0);
        Init();
        OnLevelReached();
    }

    private void Absorb(CarCombine other, PoolItem<Burst> effect)
    {
        Data.totalCarCombineCnt++;
        IncreaseCarNum(out var fast);
        BoardEffect.Play(fast ? BoardEffect.CombineEffect_fast : effect, Position, Board.Area.CarScale);
        CarGhost.Rush(other, Position);
        _look.Punch(0.45f, 0.3f);
        other.Despawn();
        Audio.Play("Merge");
        Data.MainTutorial[TutorialStep.Merge] = true;
        RepeatQuestPanel.UpdateRepeatQuestValue(RepeatQuestType.CombineCar, 1);
    }

    private IEnumerator<Wait> AppearNewCar()
    {
        Audio.Play("CarCreate");
        var target = Board.Area.Clamp(new Vector2(Board.Area.CentreX + Luck.Range(-1, 2), Position.Y + Luck.Range(-1.2f, 1.8f)));
        Position = Board.Area.Clamp(Position with { Y = target.Y });
        _tire.Scale = new Vector2(Board.Area.CarScale);
        _tire.SetTrailActive(true);
        _look.Scaled(0.3f).ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        this.MoveXTo(target.X, AppearSeconds).Eased(Ease.OutCubic);
        yield return AppearSeconds;
        _tire.SetTrailActive(false);
    }
}
