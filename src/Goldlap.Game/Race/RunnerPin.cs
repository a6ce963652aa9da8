namespace Goldlap.Game.Race;

/// <summary>
/// A pin in the team's colour beside a car, with the runner's number kept upright on it. Along the edge of the field, where
/// it would be cut off, it swings round behind the car.
/// </summary>
public sealed class RunnerPin : Node
{
    private const float SideReach = 0.69f;
    private const float TailReach = 0.95f;
    private const float TailAngle = 90;
    private const float SwingSeconds = 0.15f;

    // A car beyond these has no room on its outer side, in world units.
    private const float FieldSide = 3.1f;
    private const float FieldBottom = -3.5f;

    private readonly Label _hudText = new Label(Lettering.BoldTitle).Centred().Sized(80, 80);
    private readonly Node _head;
    private readonly float _sideAngle;

    /// <summary>0 beside the car, 1 behind it.</summary>
    private float _swing;

    /// <param name="colour">The team's.</param>
    /// <param name="side">1 on the driver's left, -1 on the right.</param>
    public RunnerPin(SKColor colour, int side)
    {
        _sideAngle = side > 0 ? 0 : 180;
        _hudText.Interpolated = true;
        var pin = new Sprite("race/marker") { Pivot = new Vector2(0.5f, 0.4f) };
        _head = Add(new Node { pin.Scaled(1.45f).Tinted(colour), _hudText });
        this.Scaled(0.9f).Sorted(SortLayers.Effects);
    }

    /// <summary>Counted from 0.</summary>
    public int Runner
    {
        set => _hudText.Text = Number(value + 1);
    }

    protected override void OnPhysicsStep()
    {
        var (car, outwards) = (WorldPosition, Angles.Rotate(Vector2.UnitY, Owner.WorldRotation + _sideAngle));
        var isCramped = (MathF.Abs(car.X) > FieldSide && car.X * outwards.X > 0) || (car.Y < FieldBottom && outwards.Y < 0);
        _swing = Math.Clamp(_swing + ((isCramped ? 1 : -1) * Stage.PhysicsStep / SwingSeconds), 0, 1);
        Rotation = float.Lerp(_sideAngle, TailAngle, _swing);
        _head.Position = new Vector2(0, float.Lerp(SideReach, TailReach, _swing));
        _hudText.WorldRotation = 0;
    }
}
