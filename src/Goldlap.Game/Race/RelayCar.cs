namespace Goldlap.Game.Race;

/// <summary>A whole team: one car that becomes the next runner at each crossing of the finish line.</summary>
public abstract class RelayCar : GameCar
{
    protected const float BlinkSeconds = 0.1f;

    /// <summary>Seconds; a crossing sooner than this after the last one ends no leg.</summary>
    private const float ShortestLeg = 0.2f;

    /// <summary>Both teams drive the middle of the road, so neither has the shorter way; they are only drawn apart.</summary>
    private const float LaneOffset = 0.32f;

    /// <summary>The camera stands far back, so a car is drawn a little larger than what it hits things with.</summary>
    private const float DrawnScale = 1.22f;

    private readonly float[] _records = new float[RaceTables.Runners];
    private readonly RunnerPin _hud;
    private double _startTime;

    protected RelayCar(RacingManager race, bool isEnemy)
        : base(race.isS2 ? GAME_TYPE.RACE2 : GAME_TYPE.RACE, race.isS2 ? 0.65f : 0.7f)
    {
        (gameManager, this.isEnemy) = (race, isEnemy);
        var side = isEnemy ? -1 : 1;
        Chassis.At(0, side * LaneOffset).Scaled(DrawnScale);
        Chassis.Add(new Sprite("fx/glow") { Size = new Vector2(1.7f, 1.2f), Tint = TeamColour.Lighter(0.45f), SortOrder = -1 });
        _hud = Chassis.Add(new RunnerPin(TeamColour, side));
        drive = new RelayDrive(race) { this };
    }

    public RelayDrive drive { get; }

    public bool isEnemy { get; }

    public SKColor TeamColour => isEnemy ? Theme.Ruby : Theme.Car;

    /// <summary>Legs done; -1 until the car has left the grid.</summary>
    public int order { get; private set; } = -1;

    /// <summary>The seconds of each leg; 0 for one not finished.</summary>
    public IReadOnlyList<float> records => _records;

    public abstract Booster skill { get; }

    public override float CarSpeed { get => drive.speed; set => drive.speed = value; }

    public override float? CruisingSpeed => gameManager.GameOver ? null : SpeedOf(Runner);

    /// <summary>Neither on the grid, nor stopped by a crash, nor once either team is home.</summary>
    public override bool CanBoost => order is >= 0 and < RaceTables.Runners && !damaged && !gameManager.GameOver;

    protected RacingManager gameManager { get; }

    /// <summary>The runner on the track, counted from 0.</summary>
    protected int Runner => Math.Clamp(order, 0, RaceTables.Runners - 1);

    public abstract string NameOf(int runner);

    public abstract Art PictureOf(int runner);

    /// <summary>Turns the car into the current runner.</summary>
    public virtual void Init()
    {
        _hud.Runner = Runner;
        Dress(RowOf(Runner) with { image = PictureOf(Runner) });
        skill.SetSpeed();
    }

    public override void GameStartTrue()
    {
        base.GameStartTrue();
        _startTime = Stage.Time;
        UpdateOrderSlots();
    }

    public virtual void IsGameOver()
    {
        drive.Brake();
        runEffect.Hide();
    }

    public void ChangeRunner()
    {
        if (gameManager.GameOver)
        {
            return;
        }

        if (order < 0)
        {
            order = 0;
            OnLeftGrid();
            return;
        }

        var record = (float)(Stage.Time - _startTime);
        if (record > ShortestLeg)
        {
            _records[order++] = record;
        }

        if (order == RaceTables.Runners)
        {
            skill.BoosterOff();
            gameManager.GameOver = true;
            return;
        }

        _startTime = Stage.Time;
        Init();
        spriteRenderer.Punch(0.5f, 0.25f);
        gameManager.FinishLineEffect(isEnemy);
        UpdateOrderSlots();
        OnRunnerChanged();
    }

    public void Damaged()
    {
        if (!damaged)
        {
            Run(SufferDamage());
        }
    }

    protected abstract float SpeedOf(int runner);

    /// <summary>The row of the car tables that places a runner's exhaust.</summary>
    protected abstract DataManager.Minicar RowOf(int runner);

    protected abstract IEnumerator<Wait> SufferDamage();

    protected abstract void OnRunnerChanged();

    protected virtual void OnLeftGrid()
    {
    }

    protected void SetStopped(bool isStopped)
    {
        damaged = drive.isPaused = isStopped;
        runEffect.Alpha = isStopped ? 0 : 1;
        if (isStopped)
        {
            RelayEffect.At(Scene, Chassis.WorldPosition, RelayEffect.Stars, TeamColour);
        }
    }

    /// <summary>Switches a picture off and on, beginning with off, and leaves it on.</summary>
    protected static IEnumerator<Wait> Blink(Node picture, int beats)
    {
        for (var beat = 0; beat < beats; beat++)
        {
            picture.Alpha = beat % 2 == 0 ? 0.15f : 1;
            yield return BlinkSeconds;
        }

        picture.Alpha = 1;
    }

    private void UpdateOrderSlots() => gameManager.uiManager.ColumnOf(this).SetPlaying(Runner);
}
