namespace Goldlap.Engine.Timing;

/// <summary>A run's source of chance. The same seed and the same input give the same game.</summary>
public sealed class Dice(int seed)
{
    private Random _random = new(seed);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => _random.NextSingle();

    public void Reseed(int newSeed) => _random = new Random(newSeed);

    /// <summary>
    /// From <paramref name="min"/> up to, but not including, <paramref name="max"/>; an empty range gives its start.
    /// </summary>
    public int Range(int min, int max) => max > min ? _random.Next(min, max) : min;

    public float Range(float min, float max) => float.Lerp(min, max, Value);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }
}
