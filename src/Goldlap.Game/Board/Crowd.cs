namespace Goldlap.Game.Board;

/// <summary>Nudges a board's idle cars apart where they overlap, and keeps them on the mat.</summary>
public sealed class Crowd(List<Car> cars, BoardArea area) : Node
{
    /// <summary>The most that one neighbour moves a car in one physics step.</summary>
    private const float LongestPush = 0.05f;

    /// <summary>The share of an overlap undone in one step. Below a half, a packed board settles and does not shiver.</summary>
    private const float Stiffness = 0.3f;

    /// <summary>An overlap too slight to see.</summary>
    private const float Slack = 0.01f;

    private Spot[] _spots = [];

    protected override void OnFrame() => area.Fit(cars.Count, Stage.DeltaTime);

    protected override void OnPhysicsStep()
    {
        var spots = IdleSpots();
        for (var i = 0; i < spots.Length; i++)
        {
            for (var j = i + 1; j < spots.Length; j++)
            {
                var apart = spots[i].Position - spots[j].Position;
                var overlap = spots[i].HalfSize + spots[j].HalfSize - Vector2.Abs(apart);
                if (overlap is { X: > Slack, Y: > Slack })
                {
                    var push = Direction(apart, overlap, i) * MathF.Min(LongestPush, MathF.Min(overlap.X, overlap.Y) * Stiffness);
                    spots[i].Position += push;
                    spots[j].Position -= push;
                }
            }

            spots[i].Body.Position = area.Clamp(spots[i].Position);
        }
    }

    // Away from the neighbour, leaning towards the shorter way out. The slant breaks up piles and rows pressed against an edge.
    private static Vector2 Direction(Vector2 apart, Vector2 overlap, int index)
    {
        const float GoldenAngle = 137.5f;
        var slant = Angles.Direction(index * GoldenAngle) * Slack;
        return Vector2.Normalize((apart / overlap) + (slant / MathF.Min(overlap.X, overlap.Y)));
    }

    private Span<Spot> IdleSpots()
    {
        if (_spots.Length < cars.Count)
        {
            _spots = new Spot[cars.Count * 2];
        }

        var count = 0;
        foreach (var car in cars)
        {
            if (car.IsIdle)
            {
                _spots[count++] = new Spot(car.body, car.body.Position, car.body.HalfSize);
            }
        }

        return _spots.AsSpan(0, count);
    }

    private record struct Spot(CarCombine Body, Vector2 Position, Vector2 HalfSize);
}
