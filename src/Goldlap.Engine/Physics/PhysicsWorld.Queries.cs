/*
 * Finds the bodies that a point, line, circle or box touches, at rest or moving. Each query
 * becomes an outline and a motion for Query, a zero motion when it stands still; circles and boxes
 * go through Sweep, which scales a unit outline first. Query drops bodies by layer and bounds,
 * leaves the exact test to Convex, and sorts its hits in a list that the world reuses.
 */
namespace Goldlap.Engine.Physics;

// Every query sees bodies where they are now, triggers included, and answers nearest first.
// The answer is a list of the caller's own, so callbacks made while walking it may ask again.
public sealed partial class PhysicsWorld
{
    private static readonly Shape UnitCircle = Shape.Circle(1);
    private static readonly Shape UnitBox = Shape.Box(1, 1);

    /// <summary>
    /// Tuples sort part by part: share of the way, then squared distance, then index in _bodies.
    /// Without motion each hit has share 0, so the distance decides.
    /// </summary>
    private readonly List<(float Share, float Distance, int Index)> _hits = [];

    public IReadOnlyList<Body> AtPoint(Vector2 point, Layer layers) => Query([point], point, Vector2.Zero, layers);

    public IReadOnlyList<Body> InCircle(Vector2 centre, float radius, Layer layers) =>
        SweepCircle(centre, radius, default, layers);

    public IReadOnlyList<Body> InBox(Vector2 centre, Vector2 size, Layer layers) => SweepBox(centre, size, default, layers);

    /// <summary>The bodies on a line, including one that it starts in.</summary>
    public IReadOnlyList<Body> OnLine(Vector2 from, Vector2 to, Layer layers) => Query([from], from, to - from, layers);

    /// <summary>
    /// Only the heading of the direction counts. It must not be zero, as normalising that gives
    /// NaN.
    /// </summary>
    public IReadOnlyList<Body> OnRay(Vector2 from, Vector2 direction, float distance, Layer layers) =>
        OnLine(from, from + (Vector2.Normalize(direction) * distance), layers);

    /// <summary>
    /// The circle is a polygon with 24 corners on the radius, so midway between two corners it
    /// reaches cos 7.5°, about 0.99 of it.
    /// </summary>
    public IReadOnlyList<Body> SweepCircle(Vector2 centre, float radius, Vector2 motion, Layer layers) =>
        Sweep(UnitCircle, centre, new Vector2(radius), motion, layers);

    public IReadOnlyList<Body> SweepBox(Vector2 centre, Vector2 size, Vector2 motion, Layer layers) =>
        Sweep(UnitBox, centre, size, motion, layers);

    private Body[] Sweep(Shape shape, Vector2 centre, Vector2 scale, Vector2 motion, Layer layers)
    {
        Span<Vector2> outline = stackalloc Vector2[shape.Corners.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            outline[i] = centre + (shape.Corners[i] * scale);
        }

        return Query(outline, centre, motion, layers);
    }

    private Body[] Query(ReadOnlySpan<Vector2> outline, Vector2 centre, Vector2 motion, Layer layers)
    {
        var (left, right) = Convex.Project(outline, Vector2.UnitX);
        var (bottom, top) = Convex.Project(outline, Vector2.UnitY);
        _hits.Clear();
        for (var i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            if (!layers.Includes(body.Layer))
            {
                continue;
            }

            body.RefreshOutline();
            // The cheap test of bounds goes first and may let a near miss through, which
            // FirstTouch then rejects with null.
            if (Near(new(left, bottom), new(right, top), motion, body)
                && Convex.FirstTouch(outline, motion, body.Outline) is { } share)
            {
                _hits.Add((share, Vector2.DistanceSquared(centre, body.Centre), i));
            }
        }

        _hits.Sort();
        var found = _hits.Count == 0 ? [] : new Body[_hits.Count];
        for (var i = 0; i < found.Length; i++)
        {
            found[i] = _bodies[_hits[i].Index];
        }

        return found;
    }
}
