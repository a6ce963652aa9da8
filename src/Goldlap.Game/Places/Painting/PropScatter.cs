namespace Goldlap.Game.Places.Painting;

/// <summary>
/// Finds room for a place's scattered props: off the road, on their own kind of ground and clear of each other.
/// </summary>
internal sealed class PropScatter(PlaceDesign design, Circuit circuit, Terrain terrain)
{
    private const int TriesPerProp = 25;
    private const float RoadClearance = 0.08f;
    private const float BankClearance = 0.14f;

    /// <summary>
    /// The share of a scattered picture's box that must stay free; the rest is margin, or may hide behind a neighbour.
    /// </summary>
    private const float Solid = 0.74f;

    private static readonly Vector2 SignReach = new(0.5f, 0.25f);
    private static readonly Vector2[] Footprint = [new(0, 0), new(-1, -1), new(1, -1), new(-1, 0.5f), new(1, 0.5f)];

    private readonly Random _random = new(design.Seed);
    private readonly Vector2[] _road = [.. new Stretch(0, circuit.Length).Every(0.15f).Select(distance => circuit.At(distance))];
    private readonly List<(Vector2 Centre, Vector2 Reach)> _taken =
        [.. design.Props.Concat(design.Covers).Select(prop => (prop.At, prop.Size / 2))];

    /// <summary>The hand-placed props followed by the scattered ones.</summary>
    public List<PropDesign> Arrange() => [.. design.Props, .. design.Scatter.SelectMany(Strew)];

    private static bool Overlap(Vector2 apart, Vector2 reach) => Vector2.LessThanAll(Vector2.Abs(apart), reach);

    private IEnumerable<PropDesign> Strew(ScatterDesign scatter)
    {
        var (min, max) = (scatter.Min ?? design.Min, scatter.Max ?? design.Max);
        for (int tries = scatter.Count * TriesPerProp, placed = 0; tries > 0 && placed < scatter.Count; tries--)
        {
            var at = min + ((max - min) * new Vector2(_random.NextSingle(), _random.NextSingle()));
            var scale = scatter.Scale * float.Lerp(0.85f, 1.1f, _random.NextSingle());
            var prop = new PropDesign(scatter.Arts[placed % scatter.Arts.Count], at, scale);
            var reach = prop.Size * Solid / 2;
            if (IsFree(at, reach) && IsOffRoad(at, reach) && StandsOn(scatter.On, at, reach))
            {
                _taken.Add((at, reach));
                placed++;
                yield return prop;
            }
        }
    }

    private bool IsFree(Vector2 at, Vector2 reach) =>
        !_taken.Exists(box => Overlap(box.Centre - at, box.Reach + reach))
        && !(design.Sign is { } sign && Overlap(sign - at, SignReach + reach));

    private bool IsOffRoad(Vector2 at, Vector2 reach)
    {
        var clearance = (design.Road.Width / 2) + RoadPainter.KerbWidth + RoadClearance;
        return !Array.Exists(_road, point => Vector2.Distance(point, Vector2.Clamp(point, at - reach, at + reach)) < clearance);
    }

    private bool StandsOn(string patch, Vector2 at, Vector2 reach) =>
        Array.TrueForAll(Footprint, corner => terrain.PatchAt(at + (corner * (reach + new Vector2(BankClearance)))) == patch);
}
