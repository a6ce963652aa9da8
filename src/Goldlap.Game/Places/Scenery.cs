namespace Goldlap.Game.Places;

/// <summary>A place's pictures in the world, each on its layer, so that cars pass under bridges and through tunnels.</summary>
public sealed class Scenery : Node
{
    public Scenery(Place place)
    {
        Add(new Sprite(place.Ground).At(place.Centre).Sorted(SortLayers.Ground));
        Add(place.Deck.Select(deck => new Sprite(deck.Art).At(deck.Position).Sorted(SortLayers.Bridges)));
        Add(place.Covers.Select(cover => new Sprite(cover.Art).At(cover.Position).Sorted(SortLayers.Covers)));
    }
}
