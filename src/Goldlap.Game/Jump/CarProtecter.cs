namespace Goldlap.Game.Jump;

/// <summary>Keeps the traffic from driving through the player's car once it has stopped for good.</summary>
public sealed class CarProtecter() : CarDespawner(Shape.Box(1.8f, 0.6f))
{
    protected override void TakeBack(Node roadObject)
    {
        Scene.Pools.Spawn(JumpEffects.Puff, roadObject.Position);
        base.TakeBack(roadObject);
    }
}
