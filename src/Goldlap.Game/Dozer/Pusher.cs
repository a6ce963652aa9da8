namespace Goldlap.Game.Dozer;

/// <summary>The deck of rollers that sweeps back and forth. Its place is the front of its blade; it starts drawn back.</summary>
public sealed class Pusher : Node
{
    private const float Depth = 3;

    /// <summary>The share of its picture that lies behind the blade's front; the rest is shadow.</summary>
    private const float BladeInPicture = 384f / 416;

    private float _phase;

    public Pusher()
    {
        var design = DozerDesign.Values;
        (Position, Interpolated, SortLayer) = (new Vector2(0, design.PusherBackY), true, SortLayers.Marks);
        Add(Cabinet.Part("dozer/pusher", BladeInPicture));
        Add(new Body(Shape.Box(2 * design.HalfWidth, Depth), BodyKind.Kinematic) { Layer = DozerLayers.Blade }.At(0, Depth / 2));
    }

    protected override void OnPhysicsStep()
    {
        var design = DozerDesign.Values;
        _phase = (_phase + (Stage.PhysicsStep / design.PusherPeriod)) % 1;
        Position = new Vector2(0, design.PusherBackY - (design.PusherStroke * (1 - float.CosPi(2 * _phase)) / 2));
    }
}
