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

    /// <summary>
    /// What a car of any shape claims at scale 1, so that its level number shows. A little less than a sort gives it.
    /// </summary>
    private static readonly Vector2 Room = new(0.94f, 0.54f);

    private Spot[] _spots = [];

    protected override void OnFrame() => area.Fit(cars.Count, Stage.DeltaTime);

    protected override void OnPhysicsStep()
    {
        var room = Room * area.CarScale;
        var spots = IdleSpots();
        for (var i = 0; i < spots.Length; i++)
        {
            for (var j = i + 1; j < spots.Length; j++)
            {
                var apart = spots[i].Position - spots[j].Position;
                var overlap = room - Vector2.Abs(apart);
                if (overlap is { X: > Slack, Y: > Slack })
                {
                    var push = Direction(apart, i) * MathF.Min(LongestPush, MathF.Min(overlap.X, overlap.Y) * Stiffness);
                    spots[i].Position += push;
                    spots[j].Position -= push;
                }
            }

            spots[i].Body.Position = area.Clamp(spots[i].Position);
        }
    }

    // Away from the neighbour, and always a little up or down: a row wider than the mat must buckle, not jam.
    private static Vector2 Direction(Vector2 apart, int pair)
    {
        const float Slant = 0.6f;
        var side = pair % 2 == 0 ? 1 : -1;
        var away = apart.LengthSquared() > Slack * Slack ? Vector2.Normalize(apart) : new Vector2(side, 0);
        return Vector2.Normalize(away + new Vector2(0, Slant * (apart.Y == 0 ? side : MathF.Sign(apart.Y))));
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
                _spots[count++] = new Spot(car.body, car.body.Position);
            }
        }

        return _spots.AsSpan(0, count);
    }

    private record struct Spot(CarCombine Body, Vector2 Position);
}
