using Goldlap.Game.Driving;
using Goldlap.Game.Goals;

namespace Goldlap.Game.Jump;

/// <summary>One run of the jump game: the countdown, fuel, crashes, and the records at its end.</summary>
public sealed partial class JumpGameManager : Node
{
    /// <summary>The fuel that a crash costs.</summary>
    public const int Damage = 30;

    private const int BaseFuel = 60;
    private const int FuelPerLevel = 10;

    private readonly ScrollingBackground _road;
    private readonly ScrollingBackground _sea;
    private readonly CameraShake _cameraShake;
    private readonly CarProtecter _carProtecter = new CarProtecter().Hidden();
    private int _fuel;
    private bool _isFinished;

    public JumpGameManager(ScrollingBackground road, ScrollingBackground sea, CameraShake cameraShake)
    {
        (_road, _sea, _cameraShake) = (road, sea, cameraShake);
        _fuel = FuelOrigin = TankOf(Data.minigameCarNum);
        Generator = Add(new CarGenerator(this));
        JumpCar = Add(new InputJump(this, Data.minigameCarNum));
        JumpCar.Add(_carProtecter);
        Screen = new UIManagerMinigame(this);
    }

    public UIManagerMinigame Screen { get; }

    public InputJump JumpCar { get; }

    public CarGenerator Generator { get; }

    /// <summary>The movers of all traffic and pickups that are out of their pools.</summary>
    public List<DirectMovement> EnemyCars { get; } = [];

    /// <summary>Seconds played.</summary>
    public long gameTime { get; private set; }

    public int rubyCntInThisGame { get; private set; }

    public int emeraldCntInThisGame { get; private set; }

    /// <summary>What the tank holds.</summary>
    public int FuelOrigin { get; }

    /// <summary>The run ends when it reaches 0.</summary>
    public int Fuel
    {
        get => _fuel;
        set
        {
            _fuel = Math.Clamp(value, 0, FuelOrigin);
            if (_fuel == 0 && !IsGameOver)
            {
                GameOver();
            }
        }
    }

    public bool IsGameStart { get; private set; }

    public bool IsGameOver { get; private set; }

    /// <summary>Whether the run ended in a crash rather than with the tank running dry.</summary>
    public bool EndedInACrash { get; private set; }

    public static int TankOf(int carNum) => BaseFuel + (FuelPerLevel * carNum);

    public void Crush()
    {
        Run(_cameraShake.Shake(0.1f, 0.1f));
        EndedInACrash = Fuel <= Damage;
        Fuel -= Damage;
        Screen.Dashboard.UpdateFuelImage();
        if (!IsGameOver)
        {
            JumpCar.Damaged();
        }
    }

    /// <summary>A gem is the player's at once, however the run ends, even in a kill.</summary>
    public void WinGem(Currency gem)
    {
        Data.Earn(gem, 1);
        Data.Save();
        rubyCntInThisGame += gem == Currency.Ruby ? 1 : 0;
        emeraldCntInThisGame += gem == Currency.Emerald ? 1 : 0;
    }

    /// <summary>Counts the run and gives its car a rest, once: at the result, or on the way out of a run cut short.</summary>
    public void Finish()
    {
        if (!_isFinished)
        {
            _isFinished = true;
            Data.FinishMiniGame();
        }
    }

    protected override void OnStart() => Run(Play());

    private IEnumerator<Wait> Play()
    {
        Audio.BGPlay("Racing");
        Audio.Play("Countdown");
        yield return Run(Screen.startCountPanel.Count());

        IsGameStart = true;
        Generator.CreateCar();
        JumpCar.GameStart();
        yield return UIManager.sec1;
        while (!IsGameOver)
        {
            gameTime++;
            if (!JumpCar.damaged)
            {
                Fuel--;
                Screen.Dashboard.UpdateFuelImage();
            }

            yield return UIManager.sec1;
        }
    }

    private void GameOver()
    {
        IsGameOver = true;
        _carProtecter.Show();
        _road.Speed = _sea.Speed = 0;
        JumpCar.GameStop();

        // The traffic was only ever slower than the player. Now it comes from behind and pulls away.
        Generator.Inverse();
        EnemyCars.ForEach(mover => mover.ChangeDir());

        var isRecord = Data.bestJumpScore < Score;
        if (isRecord)
        {
            (Data.bestJumpScore, Data.bestJumpCarNum) = (Score, Data.minigameCarNum);
        }

        Data.jumpBestTime = Math.Max(Data.jumpBestTime, gameTime);
        Data.totalJumpScore += Score;
        RepeatQuestPanel.UpdateRepeatQuestValue(RepeatQuestType.MiniGame, Score);
        Finish();

        // The result may stand for twelve seconds, long enough to be killed on it.
        Data.Save();
        Screen.MinigameResult(isRecord);
    }
}
