using Goldlap.Engine.Drawing;

namespace Goldlap.Game.Places;

/// <summary>A file of content/design/places. Lengths are world units and y points up.</summary>
public sealed record PlaceDesign(Vector2 Min, Vector2 Max, GroundDesign Ground, RoadDesign Road)
{
    /// <summary>Decides the ground's pattern and where scattered props fall.</summary>
    public int Seed { get; init; }

    /// <summary>Where a rail leaves room for the track's sign.</summary>
    public Vector2? Sign { get; init; }

    public IReadOnlyList<LineDesign> Lines { get; init; } = [];

    public IReadOnlyList<ZoneDesign> Zones { get; init; } = [];

    public IReadOnlyList<BridgeDesign> Bridges { get; init; } = [];

    /// <summary>Props that the road runs through, drawn over the cars.</summary>
    public IReadOnlyList<PropDesign> Covers { get; init; } = [];

    public IReadOnlyList<PropDesign> Props { get; init; } = [];

    public IReadOnlyList<ScatterDesign> Scatter { get; init; } = [];
}

/// <summary>A chequered line across the road where it comes nearest to <paramref name="At"/>.</summary>
public sealed record LineDesign(Vector2 At, string Name = "", Pigment? Color = null, bool Painted = true);

/// <summary>A named stretch in driving order. With a surface it is paved anew; with arrows it looks like a booster.</summary>
public sealed record ZoneDesign(string Name, Vector2 From, Vector2 To)
{
    public Surface? Surface { get; init; }

    public Pigment? Color { get; init; }

    public Pigment? Arrows { get; init; }
}

/// <summary>A raised stretch in driving order, with parapets of <paramref name="Color"/>.</summary>
public sealed record BridgeDesign(Vector2 From, Vector2 To, Pigment? Color = null);

/// <summary>A picture centred on <paramref name="At"/> and turned <paramref name="Turn"/> degrees anticlockwise.</summary>
public sealed record PropDesign(Art Art, Vector2 At, float Scale = 1, float Turn = 0, bool Flip = false)
{
    public Vector2 Size => Art.Size * Scale / Art.PerWorldUnit;
}

/// <summary>Up to <paramref name="Count"/> props strewn wherever there is room.</summary>
public sealed record ScatterDesign(IReadOnlyList<Art> Arts, int Count, float Scale = 1)
{
    /// <summary>The name of the patch to stand on; the bare ground when empty.</summary>
    public string On { get; init; } = "";

    public Vector2? Min { get; init; }

    public Vector2? Max { get; init; }
}
