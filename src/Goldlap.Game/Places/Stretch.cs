namespace Goldlap.Game.Places;

/// <summary>A piece of a <see cref="Circuit"/> between two distances from its start. The end may lie in the next lap.</summary>
internal readonly record struct Stretch(float From, float To)
{
    public float Length => To - From;

    public Stretch Extended(float margin) => new(From - margin, To + margin);

    /// <summary>The middles of equal parts about <paramref name="spacing"/> long.</summary>
    public IEnumerable<float> Every(float spacing)
    {
        var (from, count) = (From, Math.Max(1, (int)MathF.Round(Length / spacing)));
        var step = Length / count;
        return Enumerable.Range(0, count).Select(i => from + ((i + 0.5f) * step));
    }
}
