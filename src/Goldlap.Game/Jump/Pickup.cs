namespace Goldlap.Game.Jump;

/// <summary>A prize in a lane. It pays when the player's car touches it, and then flies to where the screen counts it.</summary>
public abstract class Pickup : RoadObject
{
    private const float Radius = 0.46f;
    private const float FlightHeight = 0.7f;
    private const float FlightSeconds = 0.5f;

    private static readonly Vector2 ClearingBox = new(0.2f, 2);
    private static readonly Vector2 ClearingSweep = new(0, -2);

    private readonly Sprite _halo;

    protected Pickup(JumpGameManager gameManager, Art art, SKColor glow)
        : base(gameManager, Shape.Circle(Radius), JumpLayers.Pickup)
    {
        _halo = Add(new Sprite("jump/halo").Tinted(glow.Lighter(0.5f)));
        Add(new Sprite(art) { Size = new Vector2(0.74f) });
        Collider.Entered += other =>
        {
            if (other.Owner is InputJump && !gameManager.IsGameOver)
            {
                Take();
            }
        };
    }

    /// <summary>The part of the screen that it flies to.</summary>
    protected abstract Widget Target { get; }

    protected abstract void Pay();

    /// <summary>Shows the pay on the screen, as it lands.</summary>
    protected abstract void Refresh();

    protected override void OnSpawn()
    {
        base.OnSpawn();
        _halo.Show();
        _halo.Spin(3);

        // Traffic of its own wave must not wall a prize in.
        foreach (var car in Scene.Physics.SweepBox(Position, ClearingBox, ClearingSweep, JumpLayers.EnemyCar))
        {
            car.Owner.Despawn();
        }
    }

    private void Take()
    {
        StopTrigger();
        Pay();
        _halo.Hide();
        SortLayer = SortLayers.Overlay;
        Scene.Pools.Spawn(JumpEffects.Sparkle, Position);
        this.JumpTo(Scene.Camera.ToWorld(Target.WorldPosition), FlightHeight, 1, FlightSeconds).Then(() =>
        {
            Refresh();
            Despawn();
        });
    }
}
