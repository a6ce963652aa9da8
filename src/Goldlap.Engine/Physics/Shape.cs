namespace Goldlap.Engine.Physics;

/// <summary>A convex outline around a body's origin.</summary>
public sealed class Shape
{
    internal const int MostCorners = 24;

    private Shape(Vector2[] corners, float radius = 0) => (Corners, Radius) = (corners, radius);

    internal Vector2[] Corners { get; }

    /// <summary>Above 0 for a circle: the solver rolls it as one, while triggers and queries use its corners.</summary>
    internal float Radius { get; }

    public static Shape Box(float width, float height) => Box(new Vector2(width, height));

    public static Shape Box(Vector2 size) =>
        new([size * new Vector2(-0.5f, -0.5f), size * new Vector2(0.5f, -0.5f), size / 2, size * new Vector2(-0.5f, 0.5f)]);

    public static Shape Circle(float radius) =>
        new([.. Enumerable.Range(0, MostCorners).Select(i => Scenes.Angles.Direction(i * 360f / MostCorners) * radius)], radius);

    /// <summary>Three to eight corners of a convex polygon, in order.</summary>
    public static Shape Polygon(params Vector2[] corners) =>
        corners.Length is >= 3 and <= 8 ? new([.. corners]) : throw new ArgumentException("A polygon has 3 to 8 corners.");
}
