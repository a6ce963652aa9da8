using Goldlap.Game.Driving;

namespace Goldlap.Game.Jump;

/// <summary>Something pooled that comes down a lane towards the player's car.</summary>
public abstract class RoadObject : Node
{
    protected RoadObject(JumpGameManager gameManager, Shape shape, Layer layer)
    {
        GameManager = gameManager;
        Mover = Add(new DirectMovement(Vector2.Zero, 0));
        Collider = Add(new Body(shape) { Layer = layer });
    }

    public DirectMovement Mover { get; }

    protected JumpGameManager GameManager { get; }

    protected Body Collider { get; }

    /// <summary>Stops it where it is, and lets everything pass through it.</summary>
    public void StopTrigger()
    {
        Mover.Stop();
        Collider.Hide();
    }

    protected override void OnSpawn()
    {
        Mover.Direction = GameManager.IsGameOver ? Vector2.UnitX : -Vector2.UnitX;
        Mover.Speed = JumpDesign.Values.TrafficSpeed;
        Mover.SpeedUp(GameManager.Level1);
        Mover.Restart();
        Collider.Show();
        SortLayer = SortLayers.Cars;
        GameManager.EnemyCars.Add(Mover);
    }

    protected override void OnDespawn() => GameManager.EnemyCars.Remove(Mover);
}
