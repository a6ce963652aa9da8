using System.Diagnostics.CodeAnalysis;
using Goldlap.Game.Driving;
using Goldlap.Game.Places;

namespace Goldlap.Game.Track;

/// <summary>A circuit on show: its scenery, with the cars that lap it as its children.</summary>
public sealed class Course : Node
{
    private const float HalfViewWidth = 10;

    private readonly Node _scenery;

    public Course(Place place)
    {
        _scenery = Add(new Node());
        Change(place);
    }

    public Place Place { get; private set; }

    public CarPath Path { get; private set; }

    /// <summary>Whether the camera is on this course's board. Nothing needs showing on the other.</summary>
    public bool IsInView => MathF.Abs(Scene.Camera.Position.X - Position.X) < HalfViewWidth;

    [MemberNotNull(nameof(Place), nameof(Path))]
    public void Change(Place place)
    {
        (Place, Path) = (place, new CarPath(place.Nodes));
        _scenery.DestroyChildren();
        _scenery.Add(new Sprite(place.Ground).At(place.Centre).Sorted(SortLayers.Ground));
        _scenery.Add(place.Deck.Select(deck => new Sprite(deck.Art).At(deck.Position).Sorted(SortLayers.Bridges)));
    }
}
