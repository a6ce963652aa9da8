using Goldlap.Engine.Drawing;

namespace Goldlap.Game.Places.Painting;

/// <summary>Makes the pictures of a place. Each is painted when it is first drawn.</summary>
internal sealed class PlacePainter(string name, PlaceDesign design, Circuit circuit)
{
    /// <summary>Room beside a deck for its parapets and shadow.</summary>
    private const float DeckMargin = 0.35f;

    public Art Ground() => Brush.Picture($"{name} ground", design.Min, design.Max, brush =>
    {
        var random = new Random(design.Seed);
        using var terrain = new Terrain(design);
        terrain.Paint(brush, random);
        new RoadPainter(brush, design, circuit).PaintRoad();

        // Props are seen slightly from the front, so the one standing lower on the screen hides the other.
        var props = new PropScatter(design, circuit, terrain).Arrange();
        foreach (var prop in props.OrderByDescending(prop => prop.At.Y - (prop.Size.Y / 2)))
        {
            brush.Prop(prop);
        }
    });

    public Place.Overlay Deck(BridgeDesign bridge)
    {
        var span = circuit.Trace(circuit.Between(bridge.From, bridge.To));
        var (min, max) = Outline.Bounds(span, (design.Road.Width / 2) + DeckMargin);
        return Overlay("deck", min, max, brush => new RoadPainter(brush, design, circuit).PaintBridge(bridge));
    }

    public Place.Overlay Cover(PropDesign cover)
    {
        var reach = cover.Turn == 0 ? cover.Size / 2 : new Vector2(cover.Size.Length() / 2);
        return Overlay("cover", cover.At - reach, cover.At + reach, brush => brush.Prop(cover));
    }

    public Art Preview(Art ground, IReadOnlyList<Place.Overlay> overlays) =>
        Brush.Picture($"{name} preview", design.Min, design.Max, brush =>
        {
            brush.Prop(new PropDesign(ground, (design.Min + design.Max) / 2));
            foreach (var overlay in overlays)
            {
                brush.Prop(new PropDesign(overlay.Art, overlay.Position));
            }
        });

    private Place.Overlay Overlay(string kind, Vector2 min, Vector2 max, Action<Brush> draw) =>
        new(Brush.Picture($"{name} {kind}", min, max, draw), (min + max) / 2);
}
