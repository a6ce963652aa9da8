using Goldlap.Engine.Scenes;

namespace Goldlap.Engine.Physics;

public enum BodyKind
{
    /// <summary>Reports what overlaps it and pushes nothing.</summary>
    Trigger,

    /// <summary>Solid, and goes only where its owner is put: a wall, a pusher.</summary>
    Kinematic,

    /// <summary>Solid and pushed about by other solids. It moves its owner.</summary>
    Dynamic,
}

/// <summary>
/// Gives its owner a shape in the physics world while it is shown. The shape turns and scales with the owner, offset by this
/// node's own position. Contacts are reported after each step, to both bodies.
/// </summary>
public sealed class Body(Shape shape, BodyKind kind = BodyKind.Trigger) : Node
{
    private Vector2[] _outline = [];
    private Matrix3x2 _outlineMatrix;
    private Shape? _outlineShape;

    public event Action<Body>? Entered;

    /// <summary>Every step of a contact after its first.</summary>
    public event Action<Body>? Stayed;

    /// <summary>The contact ended, also when the other body was hidden.</summary>
    public event Action<Body>? Left;

    /// <summary>The pointer went down on it, and not on the UI. Only the nearest body that listens is told.</summary>
    public event Action? Pressed;

    public Shape Shape { get; set; } = shape;

    public BodyKind Kind { get; set; } = kind;

    public Layer Layer { get; set; } = Layer.Default;

    public string Tag { get; set; } = "";

    /// <summary>Units a second, of a dynamic body.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, of a dynamic body.</summary>
    public float AngularVelocity { get; set; }

    public float Mass { get; init; } = 1;

    /// <summary>How fast a dynamic body loses speed and spin, per second.</summary>
    public float Damping { get; set; }

    public float Friction { get; init; } = 0.2f;

    public float Bounciness { get; init; }

    public bool FixedRotation { get; init; }

    internal bool WantsPresses => Pressed is not null;

    /// <summary>Rises each time it is shown, which makes a reused body a stranger to its earlier contacts.</summary>
    internal int Life { get; private set; }

    internal Solid? Solid { get; set; }

    internal ReadOnlySpan<Vector2> Outline => _outline;

    internal Vector2 Centre => _outlineMatrix.Translation;

    internal Vector2 Min { get; private set; }

    internal Vector2 Max { get; private set; }

    /// <summary>How far it moved in the last step.</summary>
    internal Vector2 Motion { get; private set; }

    private Vector2? LastStepCentre { get; set; }

    /// <summary>Tells that the owner was put somewhere new rather than driven there, so nothing on the way is touched.</summary>
    public void Teleported() => LastStepCentre = null;

    internal void RefreshOutline()
    {
        var matrix = WorldMatrix;
        if (matrix == _outlineMatrix && Shape == _outlineShape)
        {
            return;
        }

        (_outlineMatrix, _outlineShape) = (matrix, Shape);
        Array.Resize(ref _outline, Shape.Corners.Length);
        (Min, Max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < _outline.Length; i++)
        {
            _outline[i] = Vector2.Transform(Shape.Corners[i], matrix);
            (Min, Max) = (Vector2.MinNative(Min, _outline[i]), Vector2.MaxNative(Max, _outline[i]));
        }
    }

    internal void FinishStep()
    {
        RefreshOutline();
        var motion = Centre - (LastStepCentre ?? Centre);
        Motion = motion.Length() < TeleportDistance ? motion : Vector2.Zero;
        LastStepCentre = Centre;
    }

    internal void Report(ContactPhase phase, Body other)
    {
        try
        {
            (phase switch { ContactPhase.Entered => Entered, ContactPhase.Stayed => Stayed, _ => Left })?.Invoke(other);
        }
        catch (Exception fault)
        {
            Stage.Host.ReportFault(fault);
        }
    }

    internal void Press() => Stage.Guard(Pressed);

    protected override void OnShown()
    {
        Life++;
        Teleported();
        Scene.Physics.Add(this);
    }

    protected override void OnHidden()
    {
        (Velocity, AngularVelocity) = (Vector2.Zero, 0);
        Scene.Physics.Remove(this);
    }
}
