namespace Goldlap.Game.Places;

/// <summary>Geometry of lines given as lists of points.</summary>
internal static class Outline
{
    /// <summary>Radians of arc between two points of a rounded corner.</summary>
    private const float ArcStep = 0.08f;

    /// <summary>
    /// Replaces each corner by an arc of <paramref name="radius"/>, or by the widest that its neighbours leave room for.
    /// </summary>
    public static List<Vector2> Rounded(IReadOnlyList<Vector2> points, float radius, bool closed)
    {
        Vector2 Point(int i) => points[(i + points.Count) % points.Count];
        float Turn(int i) =>
            !closed && (i <= 0 || i >= points.Count - 1) ? 0 : Angle(Point(i) - Point(i - 1), Point(i + 1) - Point(i));

        // How much of either side a corner takes up for each unit of radius.
        float Reach(int i) => MathF.Tan(MathF.Abs(Turn((i + points.Count) % points.Count)) / 2);
        float Room(int i, int j) => Vector2.Distance(Point(i), Point(j)) / (Reach(i) + Reach(j));

        var line = new List<Vector2>();
        for (var i = 0; i < points.Count; i++)
        {
            var turn = Turn(i);
            if (MathF.Abs(turn) < 0.001f)
            {
                line.Add(Point(i));
                continue;
            }

            var fitted = MathF.Min(radius, MathF.Min(Room(i, i - 1), Room(i, i + 1)));
            var heading = Vector2.Normalize(Point(i) - Point(i - 1));
            var spoke = Left(heading) * -MathF.CopySign(fitted, turn);
            var centre = Point(i) - (heading * fitted * Reach(i)) - spoke;
            var steps = (int)MathF.Ceiling(MathF.Abs(turn) / ArcStep);
            for (var step = 0; step <= steps; step++)
            {
                line.Add(centre + Vector2.Transform(spoke, Matrix3x2.CreateRotation(turn * step / steps)));
            }
        }

        return line;
    }

    public static Vector2 Left(Vector2 heading) => new(-heading.Y, heading.X);

    /// <summary>Radians from one heading to another; positive to the left.</summary>
    public static float Angle(Vector2 from, Vector2 to) => MathF.Atan2(Vector2.Dot(Left(from), to), Vector2.Dot(from, to));

    public static (Vector2 Min, Vector2 Max) Bounds(IReadOnlyList<Vector2> points, float margin) =>
        (points.Aggregate(Vector2.Min) - new Vector2(margin), points.Aggregate(Vector2.Max) + new Vector2(margin));
}
