using Goldlap.Game.Places;

namespace Goldlap.Game.Race.Hazards;

/// <summary>A spot of the road, some way before a hazard, that tells when a car passes.</summary>
public sealed class RoadSensor : Node
{
    private static readonly Shape Spot = Shape.Circle(0.2f);

    private readonly Vector2 _spot;

    public RoadSensor(Circuit circuit, Vector2 hazard, float lead, Action passed)
    {
        _spot = circuit.At(circuit.Locate(hazard) - lead);
        Add(new Body(Spot) { Layer = RaceLayers.Zone }).Entered += _ => passed();
    }

    protected override void OnCreate() => WorldPosition = _spot;
}
