namespace Goldlap.Game.Places;

public enum Surface
{
    Asphalt,
    Dirt,
    Sand,
    Ice,
    Planks,
    Rails,
}

/// <summary>
/// A closed road along the polygon <paramref name="Points"/>, with its corners rounded off. It starts at the first.
/// </summary>
public sealed record RoadDesign(float Width, IReadOnlyList<Vector2> Points)
{
    /// <summary>The radius of the bends; less where the points leave no room for it.</summary>
    public float Radius { get; init; } = 0.8f;

    public float NodeSpacing { get; init; } = 0.35f;

    /// <summary>An exact number of nodes, in place of <see cref="NodeSpacing"/>.</summary>
    public int? NodeCount { get; init; }

    /// <summary>The way from node 0 to node 1, for circuits whose cars start ahead of the line and head for node 1.</summary>
    public float? FirstGap { get; init; }

    public int Lanes { get; init; } = 2;

    public Surface Surface { get; init; }

    /// <summary>Replaces the surface's own colour.</summary>
    public Pigment? Color { get; init; }

    /// <summary>The colour of lane dashes and edge lines.</summary>
    public Pigment Markings { get; init; } = Pigment.Cream;

    /// <summary>The stripes of the kerbs in the bends; none for a road without kerbs.</summary>
    public IReadOnlyList<Pigment> Kerbs { get; init; } = [new(0xFFF5404F), Pigment.White];

    /// <summary>The colour of a strip along both sides.</summary>
    public Pigment? Verge { get; init; }
}
