using Goldlap.Game.Track;

namespace Goldlap.Game.Board;

// The trip to the track and back. Meanwhile the car itself stays on the board, unseen, to keep its place.
public partial class CarCombine
{
    private const float SendSeconds = 0.5f;
    private const float ParkSeconds = 0.3f;
    private const float RecallSeconds = 0.5f;
    private const float TrackScale = 0.7f;

    /// <summary>The picture that travels between the board and the track.</summary>
    private readonly Sprite _copy = new Sprite().Sorted(SortLayers.Overlay).Hidden();

    /// <summary>The car on the track, while this one runs.</summary>
    public PracticeCar? _pCar { get; private set; }

    public virtual bool HasRoomOnTrack => TrackCount < Data.practiceCarMax;

    /// <summary>The cars of its type that hold a place on the track, those on their way there or back included.</summary>
    protected virtual int TrackCount { get => Data.PracticeCarCnt; set => Data.PracticeCarCnt = value; }

    /// <summary>Sends it from where it was dropped, to start at once.</summary>
    public Routine SendToTrack() => Run(CreateRacingCarCoroutine(SendSeconds, starts: true));

    /// <summary>Sends it from where it lies, to wait at the line until it is started with the others.</summary>
    public Routine SendToTrackParked()
    {
        SaveOriginPos();
        return Run(CreateRacingCarCoroutine(ParkSeconds, starts: false));
    }

    /// <summary>Puts a car that was saved while running back at the line, parked.</summary>
    public PracticeCar SetIsRacingAndRacingCarAtFirst()
    {
        TrackCount++;
        _look.Hide();
        return SetPracticeCar();
    }

    public void ReleaseIsRacing()
    {
        if (_pCar is { } running)
        {
            Data.MainTutorial[TutorialStep.Recall] = true;
            Run(Recall(running));
        }
    }

    private PracticeCar SetPracticeCar()
    {
        car.state = CAR_STATE.RUN;
        return _pCar = PracticeManager.Instance!.CreateNewPracticeCar(car.num, car.type, this);
    }

    private IEnumerator<Wait> CreateRacingCarCoroutine(float seconds, bool starts)
    {
        var from = Position;
        TrackCount++;
        TakeOver(CAR_STATE.MOVE);
        SetOriginPos();
        ShowCopy(from, _look.DrawnScale);
        _copy.ScaleTo(TrackScale, seconds);
        _copy.MoveTo(PracticeManager.Instance!.GetCreatePos(car.type != CAR_TYPE.BASIC) - Position, seconds);
        yield return seconds;

        _copy.Hide();
        var running = SetPracticeCar();
        if (starts)
        {
            running.StartPracticeCar();
            running.CastShadow();
        }
    }

    private IEnumerator<Wait> Recall(PracticeCar running)
    {
        (car.state, _pCar, Position) = (CAR_STATE.MOVE, null, Board.Area.Clamp(Position));
        ShowCopy(running.WorldPosition, TrackScale);
        running.Despawn();
        _copy.ScaleTo(Board.Area.CarScale, RecallSeconds);
        _copy.JumpTo(Vector2.Zero, 1, 1, RecallSeconds);
        yield return RecallSeconds;

        _copy.Hide();
        _look.Show();
        _look.Punch(0.2f, 0.2f);
        SetLocked();

        // Leaving the scene has cleared the count already.
        TrackCount = Math.Max(0, TrackCount - 1);
    }

    private void ShowCopy(Vector2 worldPoint, float scale)
    {
        _look.Hide();
        _copy.StopTweens();
        (_copy.Art, _copy.WorldPosition) = (Data.CarRow(car.type, car.num).image, worldPoint);
        _copy.Scaled(scale).Show();
    }
}
