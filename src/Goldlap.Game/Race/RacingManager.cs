using Goldlap.Game.Race.Hazards;

namespace Goldlap.Game.Race;

/// <summary>The rules of a race: two teams of three runners, one lap each, and the first team home wins.</summary>
public sealed class RacingManager : Node
{
    private const int TownMap = 0;
    private const int BeachMap = 3;
    private const int IceMap = 4;
    private const int CountFrom = 3;

    private readonly ObjectGenerator[] _objectGenerator;
    private double _startTime;

    public RacingManager(bool isS2)
    {
        (this.isS2, MapNumber, Level) = (isS2, Data.racingNum, Data.racingDLevel);
        map = RaceTables.Shipped.Season(isS2)[MapNumber];
        uiManager = new RelayUIManager(this);
        (Player, Enemy) = (new RelayPlayerCar(this), new RelayEnemyCar(this));
        var finishLine = new Body(Shape.Box(0.05f, 0.9f)) { Layer = RaceLayers.Zone, Tag = RelayCarCollision.FinishLine };
        this.With(finishLine.At(map.StartPos), Player.drive, Enemy.drive);
        _objectGenerator = [.. map.Hazards.LogGenerators.Select(lanes => Add(new ObjectGenerator(lanes)))];
        typeCarAttack = isS2 ? Add(new TypeCarAttack(this)) : null;
        Add(Hazards());
    }

    public bool isS2 { get; }

    public int MapNumber { get; }

    /// <summary>The difficulty, counted from 0.</summary>
    public int Level { get; }

    public RacingMap map { get; }

    /// <summary>The element of a second-season map, which is also what it pays; BASIC in the first season.</summary>
    public CAR_TYPE Element => isS2 ? (CAR_TYPE)MapNumber : CAR_TYPE.BASIC;

    public bool IsOnBeach => !isS2 && MapNumber == BeachMap;

    public bool IsOnIce => !isS2 && MapNumber == IceMap;

    public RelayUIManager uiManager { get; }

    public RelayPlayerCar Player { get; }

    public RelayEnemyCar Enemy { get; }

    public TypeCarAttack? typeCarAttack { get; }

    /// <summary>Seconds since the start signal; it stops with the race.</summary>
    public float record { get; private set; }

    public bool GameStart { get; private set; }

    /// <summary>Setting it ends the race, and pays and saves a win at once, so that no way out of the scene can lose the prize.</summary>
    public bool GameOver
    {
        get;
        set
        {
            if (value && !field)
            {
                record = (float)(Stage.Time - _startTime);
                field = true;
                Finish();
            }
        }
    }

    public bool IsRunning => GameStart && !GameOver;

    public bool IsWon => GameOver && Enemy.order < Player.order;

    /// <summary>The race after a win. The first season runs on from map to map; an element map ends with its levels.</summary>
    public (int Map, int Level)? NextRace =>
        Level + 1 < RaceTables.Levels ? (MapNumber, Level + 1)
        : !isS2 && MapNumber + 1 < RaceTables.Shipped.Relay.Count ? (MapNumber + 1, 0)
        : null;

    public static void OnFinishButtonClick() => Data.SceneType = DataManager.SCENE_TYPE.COMBINE;

    /// <summary>Races again with the same cars.</summary>
    public void Enter((int Map, int Level) race)
    {
        if (!Data.IsChangingScene)
        {
            (Data.racingNum, Data.racingDLevel) = race;
            Data.SceneType = isS2 ? DataManager.SCENE_TYPE.RACING2 : DataManager.SCENE_TYPE.RACING;
        }
    }

    public void FinishLineEffect(bool isEnemy)
    {
        var colour = isEnemy ? Enemy.TeamColour : Player.TeamColour;
        RelayEffect.At(Scene, map.StartPos, RelayEffect.Confetti with { Colours = [colour, colour.Lighter(0.5f)] }, colour);
    }

    protected override void OnStart()
    {
        Player.Init();
        Enemy.Init();
        uiManager.Init();
        Audio.BGPlay("Racing");
        Run(Countdown());
    }

    protected override void OnFrame()
    {
        if (IsRunning)
        {
            record = (float)(Stage.Time - _startTime);
        }
    }

    private IEnumerable<Node> Hazards()
    {
        var layout = map.Hazards;
        Stopper[] stoppers = [.. layout.Bars.Select(bar => new Stopper(map.Place.Circuit, bar))];
        List<Node> hazards =
        [
            .. stoppers,
            .. layout.Obstacles.Select(spot => new ObstacleCollision(spot)),
            .. layout.Palms.Select(spot => new PalmTree(this, spot)),
        ];
        if (layout.Rocks.Count > 0)
        {
            hazards.Add(new RockGenerator(layout.Rocks));
        }

        if (layout.IceSpawnPos.Count > 0)
        {
            hazards.Add(new IceAttack(layout.IceSpawnPos));
        }

        return isS2 ? [.. hazards, new ObjectDestroyer()]
            : MapNumber == TownMap ? [.. hazards, new StopperManager(this, stoppers)]
            : [.. hazards, new StopperManager(this, stoppers), new CoconutDestroyer()];
    }

    private IEnumerator<Wait> Countdown()
    {
        Audio.Play("Countdown");
        uiManager.EmpSlotsBeforeStart();
        for (var number = CountFrom; number > 0; number--)
        {
            uiManager.AppearFullScreenText(Number(number), liftsPanel: number == 1);
            yield return UIManager.sec1;
        }

        uiManager.AppearFullScreenText(T("UIK_Start"));
        Player.GameStartTrue();
        Enemy.GameStartTrue();
        (GameStart, _startTime) = (true, Stage.Time);
        Array.ForEach(_objectGenerator, generator => generator.StartGenerateObject());
        typeCarAttack?.StartAttack();
    }

    private void Finish()
    {
        Player.IsGameOver();
        Enemy.IsGameOver();
        if (IsWon)
        {
            PayWin();
        }

        uiManager.SetGameResults();
    }

    private void PayWin()
    {
        if (isS2)
        {
            Data.WonTypeRacingGame();
            Data.racing2RewardType = Element;
            Data.racing2RewardCnt++;
        }
        else
        {
            Data.WonRacingGame();
            Data.Earn(Currency.Ruby, map.Rubies);
            Data.Earn(Currency.Emerald, map.Emeralds(Level));
        }

        // The result may stand for twenty seconds, long enough to be killed or lose power on it.
        Data.Save();
    }
}
