namespace Goldlap.Game.Places;

public enum Pattern
{
    None,
    Lawn,
    Grass,
    Sand,
    Snow,
    Gravel,
    Cracks,
    Waves,
    Lava,
    Tiles,
    Planks,
    Furrows,
}

/// <summary>How a patch meets the ground around it.</summary>
public enum Edge
{
    Flat,
    Shore,
    Glow,
    Cliff,
}

/// <summary>What lies under the road and the props. Later patches cover earlier ones.</summary>
public sealed record GroundDesign(Pigment Color, Pattern Pattern)
{
    public IReadOnlyList<PatchDesign> Patches { get; init; } = [];
}

/// <summary>
/// A pond, field, plateau or square inside <paramref name="Points"/>; with a width, a river or path along them.
/// </summary>
public sealed record PatchDesign(Pigment Color, IReadOnlyList<Vector2> Points)
{
    public string Name { get; init; } = "patch";

    public Pattern Pattern { get; init; }

    public Edge Edge { get; init; }

    /// <summary>The colour of the bank, glow or cliff face.</summary>
    public Pigment? Rim { get; init; }

    /// <summary>The widest rounding of a corner; by default as round as the points allow.</summary>
    public float Radius { get; init; } = 10;

    public float Width { get; init; }
}
