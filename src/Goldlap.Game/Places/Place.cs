using System.Collections.Concurrent;
using Goldlap.Engine.Drawing;
using Goldlap.Engine.Hosting;
using Goldlap.Game.Places.Painting;

namespace Goldlap.Game.Places;

/// <summary>A circuit with its scenery: the nodes that cars follow and the pictures of the same road. Immutable.</summary>
public sealed class Place
{
    private const string Folder = "design/places";

    /// <summary>
    /// A car must be on the upper level before its nose reaches a deck, and stay there until its tail has left.
    /// </summary>
    private const float BridgeApproach = 0.55f;

    private static readonly ConcurrentDictionary<string, Place> Loaded = new();

    private readonly float[] _nodeDistances;

    private Place(string name)
    {
        Name = name;
        Design = ContentFiles.Read<PlaceDesign>($"{Folder}/{name}.json");
        Circuit = new Circuit(Design.Road);
        _nodeDistances = SpaceNodes(Design.Road, Circuit.Length);
        Nodes = Lane(0);
        Corners = [.. Circuit.Bends.Select(NodesOf)];
        Lines = [.. Design.Lines.Select(line => LineAt(line.Name, Circuit.Locate(line.At)))];
        Zones = [.. Design.Zones.Select(zone => new Zone(zone.Name, NodesOf(Circuit.Between(zone.From, zone.To))))];
        Bridges = [.. Design.Bridges.Select(bridge => NodesOf(Circuit.Between(bridge.From, bridge.To).Extended(BridgeApproach)))];

        var painter = new PlacePainter(name, Design, Circuit);
        Ground = painter.Ground();
        Deck = [.. Design.Bridges.Select(painter.Deck)];
        Covers = [.. Design.Covers.Select(painter.Cover)];
        Preview = painter.Preview(Ground, [.. Deck, .. Covers]);
    }

    public string Name { get; }

    public PlaceDesign Design { get; }

    public Circuit Circuit { get; }

    /// <summary>The points that cars follow along the middle of the road, in driving order.</summary>
    public IReadOnlyList<Vector2> Nodes { get; }

    public IReadOnlyList<NodeRange> Corners { get; }

    public IReadOnlyList<Line> Lines { get; }

    public IReadOnlyList<Zone> Zones { get; }

    /// <summary>Where a car is drawn above the <see cref="Deck"/>; anywhere else it belongs below.</summary>
    public IReadOnlyList<NodeRange> Bridges { get; }

    /// <summary>Where the middle of <see cref="Ground"/> belongs.</summary>
    public Vector2 Centre => (Design.Min + Design.Max) / 2;

    /// <summary>All that lies under the cars.</summary>
    public Art Ground { get; }

    /// <summary>The deck of each bridge.</summary>
    public IReadOnlyList<Overlay> Deck { get; }

    /// <summary>Tunnels and roofs, drawn above every car.</summary>
    public IReadOnlyList<Overlay> Covers { get; }

    /// <summary>Ground, decks and covers in one picture, for menus.</summary>
    public Art Preview { get; }

    public static IEnumerable<string> Names() =>
        Directory.EnumerateFiles(ContentFiles.PathOf(Folder), "*.json")
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Order(StringComparer.Ordinal);

    public static Place Get(string name) => Loaded.GetOrAdd(name, static key => new Place(key));

    /// <summary>The nodes moved <paramref name="offset"/> to the driver's left; to the right when negative.</summary>
    public Vector2[] Lane(float offset) => Array.ConvertAll(_nodeDistances, distance => Circuit.At(distance, offset));

    /// <summary>The offset of the middle of a painted lane, counted from the driver's left.</summary>
    public float LaneOffset(int lane) => Design.Road.Width * (0.5f - ((lane + 0.5f) / Design.Road.Lanes));

    /// <summary>The driving direction at a node, of length 1.</summary>
    public Vector2 Tangent(int node) => Circuit.Heading(_nodeDistances[node]);

    public int NearestNode(Vector2 point) => NodeAt(Circuit.Locate(point));

    private static float[] SpaceNodes(RoadDesign road, float length)
    {
        var count = road.NodeCount ?? (int)MathF.Round(length / road.NodeSpacing);
        var first = road.FirstGap ?? (length / count);
        var spacing = (length - first) / (count - 1);
        return [0, .. Enumerable.Range(0, count - 1).Select(i => first + (i * spacing))];
    }

    private int NodeAt(float distance) => Enumerable.Range(0, _nodeDistances.Length)
        .MinBy(node => MathF.Min(Circuit.Wrap(_nodeDistances[node] - distance), Circuit.Wrap(distance - _nodeDistances[node])));

    private NodeRange NodesOf(Stretch stretch) => new(NodeAt(stretch.From), NodeAt(stretch.To));

    private Line LineAt(string name, float distance) =>
        new(name, Circuit.At(distance), Circuit.Heading(distance), NodeAt(distance));

    /// <summary>A finish line: its middle, the driving direction there and the nearest node.</summary>
    public sealed record Line(string Name, Vector2 Position, Vector2 Tangent, int Node);

    public sealed record Zone(string Name, NodeRange Nodes);

    /// <summary>A picture and the world position of its middle.</summary>
    public sealed record Overlay(Art Art, Vector2 Position);
}
