namespace Goldlap.Game.Jump;

/// <summary>A zone that returns the traffic and pickups that reach it to their pools.</summary>
public class CarDespawner : Node
{
    public CarDespawner(Shape shape) =>
        Add(new Body(shape) { Layer = JumpLayers.Zone }).Entered += other => TakeBack(other.Owner);

    protected virtual void TakeBack(Node roadObject) => roadObject.Despawn();
}
