namespace Goldlap.Engine.Physics;

/// <summary>Separating-axis tests on convex outlines. A single point is an outline too.</summary>
internal static class Convex
{
    /// <summary>
    /// Moves <paramref name="mover"/> along <paramref name="motion"/> and gives the share of that way at which it first touches
    /// <paramref name="other"/>: 0 if it starts in it, null if it never does.
    /// </summary>
    public static float? FirstTouch(ReadOnlySpan<Vector2> mover, Vector2 motion, ReadOnlySpan<Vector2> other)
    {
        float enter = 0, leave = 1;
        return Narrow(mover, mover, motion, other, ref enter, ref leave)
            && Narrow(other, mover, motion, other, ref enter, ref leave)
            ? enter
            : null;
    }

    /// <summary>The extent of an outline along an axis.</summary>
    public static (float Min, float Max) Project(ReadOnlySpan<Vector2> corners, Vector2 axis)
    {
        float min = float.MaxValue, max = float.MinValue;
        foreach (var corner in corners)
        {
            var along = Vector2.Dot(corner, axis);
            (min, max) = (float.MinNative(min, along), float.MaxNative(max, along));
        }

        return (min, max);
    }

    // Narrows the span of time in which the two can touch to when they overlap across every edge of one of them.
    private static bool Narrow(
        ReadOnlySpan<Vector2> edges, ReadOnlySpan<Vector2> mover, Vector2 motion, ReadOnlySpan<Vector2> other,
        ref float enter, ref float leave)
    {
        for (var i = 0; i < edges.Length; i++)
        {
            var edge = edges[(i + 1) % edges.Length] - edges[i];
            var axis = new Vector2(-edge.Y, edge.X);
            var (moverMin, moverMax) = Project(mover, axis);
            var (otherMin, otherMax) = Project(other, axis);
            var speed = Vector2.Dot(motion, axis);
            if (speed != 0)
            {
                var (first, last) = ((otherMin - moverMax) / speed, (otherMax - moverMin) / speed);
                enter = MathF.Max(enter, MathF.Min(first, last));
                leave = MathF.Min(leave, MathF.Max(first, last));
            }

            if (enter > leave || (speed == 0 && (moverMax < otherMin || otherMax < moverMin)))
            {
                return false;
            }
        }

        return true;
    }
}
