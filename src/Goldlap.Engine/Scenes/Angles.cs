namespace Goldlap.Engine.Scenes;

/// <summary>Angles in degrees, from +x towards +y.</summary>
public static class Angles
{
    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static Vector2 Direction(float degrees) => Rotate(Vector2.UnitX, degrees);

    public static Vector2 Rotate(Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>The shortest turn from one angle to another, within -180..180.</summary>
    public static float Between(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static float Lerp(float from, float to, float amount) => from + (Between(from, to) * amount);
}
