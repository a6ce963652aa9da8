namespace Goldlap.Game.Race.Hazards;

/// <summary>Where the hazards of a map stand, in world units.</summary>
public sealed record HazardLayout
{
    public IReadOnlyList<BarSpot> Bars { get; init; } = [];

    public IReadOnlyList<ObstacleSpot> Obstacles { get; init; } = [];

    public IReadOnlyList<LogLanes> LogGenerators { get; init; } = [];

    public IReadOnlyList<RockRoute> Rocks { get; init; } = [];

    public IReadOnlyList<PalmSpot> Palms { get; init; } = [];

    /// <summary>Whether the rival throws coconuts as it leaves the grid.</summary>
    public bool CoconutAttack { get; init; }

    public IReadOnlyList<IcePos> IceSpawnPos { get; init; } = [];

    /// <summary>Where an element map strikes, on the road and beside it. Lightning follows their order.</summary>
    public IReadOnlyList<Vector2> AttackSpots { get; init; } = [];
}

/// <summary>A barrier across the road, which cars set off <paramref name="Lead"/> units before they reach it.</summary>
public sealed record BarSpot(Vector2 Pos, float Lead);

public sealed record ObstacleSpot(Art Art, Vector2 Pos);

/// <summary>
/// The lanes of one log generator. Its warning mark stands <paramref name="Alert"/> from the middle, on the lane's side.
/// </summary>
public sealed record LogLanes(float Speed, Vector2 Alert, IReadOnlyList<LogGenerator> GenPos);

/// <summary>
/// A lane that starts at <paramref name="Pos"/> and sends its log <paramref name="WaitTime"/> seconds after it is drawn.
/// </summary>
public sealed record LogGenerator(LogGenerator.DIR Dir, Vector2 Pos, float WaitTime)
{
    /// <summary>From top to bottom, bottom to top, left to right, right to left.</summary>
    public enum DIR
    {
        TB,
        BT,
        LR,
        RL,
    }
}

/// <summary>A boulder's way from its cliff to where it rests on the road.</summary>
public sealed record RockRoute(Vector2 From, Vector2 To);

/// <summary>
/// A palm that drops its coconuts at <paramref name="Pos"/> when a car is <paramref name="Lead"/> units from there.
/// </summary>
public sealed record PalmSpot(Vector2 Tree, Vector2 Pos, float Lead);

/// <summary>A spot for a block of ice or a frozen puddle, turned to lie across a road that runs up or down.</summary>
public sealed record IcePos(Vector2 Pos, bool IsFloor, bool IsVertical);
