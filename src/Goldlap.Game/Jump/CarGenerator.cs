namespace Goldlap.Game.Jump;

/// <summary>Sends a wave of traffic and pickups into the lanes after every interval.</summary>
public sealed class CarGenerator : Node
{
    /// <summary>Seconds that a fuller tier gives back to the player between waves.</summary>
    private const float TierRelief = 0.03f;

    private readonly JumpGameManager _gameManager;
    private readonly WavePatterns _patterns = new(Luck);
    private readonly Placements _placements = new(Luck);
    private readonly Dictionary<Placement, PoolItem<RoadObject>> _templates;
    private readonly Node[] _genPos;
    private bool _isRelaxTime;

    public CarGenerator(JumpGameManager gameManager)
    {
        _gameManager = gameManager;
        _genPos = [.. JumpDesign.Values.Lanes.Select(y => Add(new Node().At(JumpDesign.Values.SpawnX, y)))];
        _templates = new()
        {
            [Placement.Car] = new("EnemyCar", () => new JumpObstacleCar(gameManager)),
            [Placement.Ruby] = new("Ruby", () => new Ruby(gameManager)),
            [Placement.Emerald] = new("Emerald", () => new Emerald(gameManager)),
            [Placement.Fuel] = new("Fuel", () => new Fuel(gameManager)),
        };
    }

    /// <summary>Seconds between waves. A change counts from the next wave.</summary>
    public float DelayTime { get; private set; } = JumpDesign.Values.DelayTime;

    public void CreateCar() => Run(Waves());

    public void CycleSpeedUp(float time) => DelayTime -= time;

    public void CycleSpeedDown() => DelayTime += TierRelief;

    /// <summary>Leaves one interval empty before the first row, so that its gap can be reached from anywhere.</summary>
    public void SetRelaxTime() => _isRelaxTime = true;

    /// <summary>Moves the lanes' starts to the other end of the road.</summary>
    public void Inverse() => Scale = new Vector2(-1, 1);

    public RoadObject? Place(Placement placement, int lane) =>
        _templates.TryGetValue(placement, out var template) ? Scene.Pools.Spawn(template, _genPos[lane].WorldPosition) : null;

    private void CarSpawn(int lane) => Place(_placements.NextInWave(), lane);

    private void CarSpawnLast(int lane) => Place(_placements.NextInRow(), lane);

    private IEnumerator<Wait> Waves()
    {
        while (true)
        {
            var isRow = _gameManager.Level2 >= WavePatterns.FirstRowStage;
            if (isRow && _isRelaxTime)
            {
                _isRelaxTime = false;
                yield return DelayTime;
            }

            Array.ForEach(_patterns.Next(_gameManager.Level2, _gameManager.Level1), isRow ? CarSpawnLast : CarSpawn);
            yield return DelayTime;
        }
    }
}
