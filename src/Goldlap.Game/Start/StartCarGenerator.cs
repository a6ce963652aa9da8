namespace Goldlap.Game.Start;

/// <summary>Sends cars down the six lanes of the start screen's straight, one to a lane.</summary>
public sealed class StartCarGenerator : Node
{
    private const int LaneCount = 6;
    private const float TopLane = 0.219f;
    private const float LaneWidth = 0.5625f;

    /// <summary>This far to either side, a car and its flame are out of sight.</summary>
    private const float Offstage = 4.6f;
    private const float FirstWait = 0.3f;
    private const float Period = 0.5f;

    private static readonly PoolItem<StartCar> Cars = new("StartCar", () => new StartCar());
    private static readonly Vector2[] _genPos =
        [.. Enumerable.Range(0, LaneCount).Select(lane => new Vector2(-Offstage, TopLane - (lane * LaneWidth)))];

    /// <summary>The car in each lane, if any.</summary>
    private readonly StartCar?[] usedGenPos = new StartCar?[LaneCount];

    protected override void OnStart() => Run(Generate());

    protected override void OnFrame()
    {
        for (var lane = 0; lane < LaneCount; lane++)
        {
            if (usedGenPos[lane] is { Position.X: > Offstage } arrived)
            {
                arrived.Despawn();
                usedGenPos[lane] = null;
            }
        }
    }

    private IEnumerator<Wait> Generate()
    {
        yield return FirstWait;
        while (true)
        {
            CreateCar();
            yield return Period;
        }
    }

    private void CreateCar()
    {
        var lane = Luck.Range(0, LaneCount);
        usedGenPos[lane] ??= Scene.Pools.Spawn(Cars, _genPos[lane], this);
    }
}
