using Goldlap.Game.Driving;

namespace Goldlap.Game.Race;

/// <summary>Carries a team's car round the circuit from the start signal on, and brakes it at the end.</summary>
public sealed class RelayDrive : Drive
{
    private const float BrakeDuration = 0.5f;

    /// <summary>From the finish line to where the cars wait.</summary>
    private static readonly Vector2 Grid = new(-0.5f, 0);

    private readonly RacingManager _gameManager;
    private double? _brakeStartTime;

    public RelayDrive(RacingManager race)
    {
        _gameManager = race;
        (path, currentNode, Position) = (new CarPath(race.map.Place.Nodes), 1, race.map.StartPos + Grid);
    }

    public bool isPaused { get; set; }

    public void Brake() => _brakeStartTime ??= Stage.Time;

    protected override void OnPhysicsStep()
    {
        if (!_gameManager.GameStart || isPaused)
        {
            return;
        }

        if (_brakeStartTime is { } start)
        {
            var t = Math.Clamp((float)(Stage.Time - start) / BrakeDuration, 0, 1);
            speed *= 1 - (t * t * (3 - (2 * t)));
        }

        base.OnPhysicsStep();
    }
}
