using Goldlap.Game.Board;
using Goldlap.Game.Driving;

namespace Goldlap.Game.Track;

/// <summary>Runs laps in place of a board car. A click on it calls that car back.</summary>
public class PracticeCar : PracticeDrive
{
    private const float TouchRadius = 0.55f;

    private static readonly Layer TouchLayer = Layer.Numbered(10);

    private static readonly ParticleStyle TyreSmoke = new("fx/puff")
    {
        Rate = 22,
        Direction = (155, 205),
        Spread = new Vector2(0, 0.2f),
        Speed = (1, 1.8f),
        Lifetime = (0.2f, 0.35f),
        Size = (0.14f, 0.22f),
        EndScale = 1.8f,
        Colours = [Theme.White.Faded(0.7f)],
    };

    private readonly Exhaust _runEffect = new();
    private readonly Particles _turnEffect = new(TyreSmoke) { PlaysWhenShown = false };
    private readonly TireCombine _tire = new();
    private CarCombine? combineCar;

    public PracticeCar()
    {
        var touchCollider = new Body(Shape.Circle(TouchRadius)) { Layer = TouchLayer };
        touchCollider.Pressed += () => combineCar?.ReleaseIsRacing();
        Chassis = Add(new Node { _tire, _turnEffect, _runEffect, spriteRenderer, touchCollider });
    }

    public CAR_TYPE Type { get; private set; }

    /// <summary>The partner that follows it while the shadow skill runs.</summary>
    public ShadowCar? Shadow { get; internal set; }

    /// <summary>All that is drawn, in the units of the car's picture.</summary>
    protected Node Chassis { get; }

    protected virtual float CruisingSpeed => Data.CarSpeed(num);

    /// <summary>How hard the exhaust burns while it runs.</summary>
    protected virtual float Boost => Data.SpeedMultiplier;

    /// <summary>Makes it stand for a board car, parked at the start.</summary>
    public void SetCarInfoStopped(int level, CAR_TYPE type, CarCombine combine)
    {
        var row = Data.CarRow(type, level);
        (num, Type, combineCar, spriteRenderer.Art) = (level, type, combine, row.image);
        _runEffect.Fit(row);
        _tire.Position = _turnEffect.Position = row.effectPos;
        SetCarInfoStopped();
    }

    /// <summary>Parks it at the start of its course.</summary>
    public virtual void SetCarInfoStopped()
    {
        Shadow?.Vanish();
        SetTurning(false);
        (isStopped, Rotation, WorldPosition) = (true, 0, practiceManager.GetCreatePos(Type != CAR_TYPE.BASIC));
        SetPath(1);
        SetSpeedAgain();
    }

    public void StartPracticeCar()
    {
        isStopped = false;
        SetSpeedAgain();
    }

    public void SetSpeedAgain()
    {
        (speed, _runEffect.Power) = (CruisingSpeed, isStopped ? 0 : Boost);
        Shadow?.SetSpeedAgain();
    }

    /// <summary>Gives a running basic car its one shadow, if the skill is on.</summary>
    public void CastShadow()
    {
        if (Data.HasShadow && Type == CAR_TYPE.BASIC && IsShown && !isStopped && Shadow is null)
        {
            Shadow = ShadowCar.Behind(this);
        }
    }

    protected override void OnNodeReached(int node)
    {
        base.OnNodeReached(node);
        SetTurning(Course.IsInView && !IsOnBridge && Covers(Course.Place.Corners, node));
    }

    protected override void OnSpawn() => practiceManager.Enlist(this);

    protected override void OnDespawn()
    {
        Shadow?.Vanish();
        combineCar = null;
        practiceManager.Delist(this);
    }

    private void SetTurning(bool isTurning)
    {
        _tire.SetTrailActive(isTurning);
        if (isTurning)
        {
            _turnEffect.Play();
        }
        else
        {
            _turnEffect.Stop();
        }
    }
}
