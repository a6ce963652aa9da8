using Goldlap.Engine.Storage;

namespace Goldlap.Game.Saving;

/// <summary>Places in the world, which are stored as three numbers.</summary>
public static class StoredPoints
{
    private const float Farthest = 100;

    public static void SetPoint(this Preferences store, string key, Vector2 point) => store.Set(key, new Vector3(point, 0));

    /// <summary>The origin when the key is missing or holds no place that could be in the game.</summary>
    public static Vector2 GetPoint(this Preferences store, string key)
    {
        var stored = store.Get(key, Vector3.Zero);
        var point = new Vector2(stored.X, stored.Y);
        return point.Length() <= Farthest ? point : Vector2.Zero;
    }

    /// <summary>A place whose third number is a turn in degrees.</summary>
    public static Vector3 GetPose(this Preferences store, string key) =>
        new(store.GetPoint(key), store.Get(key, Vector3.Zero).Z is var turn && float.IsFinite(turn) ? turn : 0);
}
