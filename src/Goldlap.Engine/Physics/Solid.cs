/*
 * Ties one solid body to its counterpart in the solver and carries poses and velocities between
 * them. The world calls BeforeStep, steps the solver, then calls AfterStep. The pose last agreed
 * on with the solver is kept, so that a move made from outside shows up as a difference. Shape,
 * kind, layer, offset and scale are fixed at construction; when they change, IsOutdated tells the
 * world to build a new solid.
 */
using Goldlap.Engine.Scenes;
using Aether = nkast.Aether.Physics2D;

namespace Goldlap.Engine.Physics;

/// <summary>A solid body's counterpart in the solver. The scene tree stays the truth: moving the owner moves the solid.</summary>
internal sealed class Solid
{
    /// <summary>Rebuilding on every frame of a scale tween would cost more than the exactness is worth.</summary>
    private const float ScaleTolerance = 0.04f;

    /// <summary>
    /// Keeps a scale of 0 from giving a shape without area, by which BuildShape divides.
    /// </summary>
    private const float SmallestScale = 0.1f;

    private readonly Body _body;
    /// <summary>
    /// Shapes compare by reference, so a new shape of equal size also forces a rebuild. Mass,
    /// friction and bounciness are not part of this, and a change to them waits for the next
    /// rebuild.
    /// </summary>
    private readonly (Shape Shape, BodyKind Kind, Layer Layer, Vector2 Offset) _builtFrom;
    private readonly Vector2 _scale;
    private (Vector2 Position, float Rotation) _pose;

    public Solid(Body body, Aether.Dynamics.World world, Layer meets)
    {
        _body = body;
        _builtFrom = Recipe;
        _scale = OwnerScale;
        _pose = OwnerPose;
        var type = body.Kind == BodyKind.Dynamic ? Aether.Dynamics.BodyType.Dynamic : Aether.Dynamics.BodyType.Kinematic;
        Inner = world.CreateBody(ToSolver(_pose.Position), float.DegreesToRadians(_pose.Rotation), type);
        Inner.Tag = body;
        Inner.FixedRotation = body.FixedRotation;
        // BuildShape reads _scale, which must be set by now.
        var fixture = Inner.CreateFixture(BuildShape());
        (fixture.Friction, fixture.Restitution) = (body.Friction, body.Bounciness);
        fixture.CollisionCategories = (Aether.Dynamics.Category)body.Layer.Bits;
        fixture.CollidesWith = (Aether.Dynamics.Category)meets.Bits;
        body.Owner.Interpolated |= body.Kind == BodyKind.Dynamic;
    }

    public Aether.Dynamics.Body Inner { get; }

    public bool IsOutdated => Recipe != _builtFrom || Vector2.Distance(OwnerScale, _scale) > ScaleTolerance;

    private (Shape, BodyKind, Layer, Vector2) Recipe => (_body.Shape, _body.Kind, _body.Layer, _body.Position);

    private (Vector2 Position, float Rotation) OwnerPose => (_body.Owner.WorldPosition, _body.Owner.WorldRotation);

    private Vector2 OwnerScale
    {
        get
        {
            // The length of a matrix row is the scale without the rotation: a scale of 2 turned by
            // 90 degrees gives the row (0, 2), of length 2. The sign of a mirrored scale is lost.
            var matrix = _body.WorldMatrix;
            return Vector2.Max(new Vector2(matrix.X.Length(), matrix.Y.Length()), new Vector2(SmallestScale));
        }
    }

    public static Aether.Common.Vector2 ToSolver(Vector2 vector) => new(vector.X, vector.Y);

    public void BeforeStep()
    {
        var pose = OwnerPose;
        var motion = pose.Position - _pose.Position;

        // A kinematic body drives to its owner's new place, so that it pushes what lies in the way.
        var drives =
            _body.Kind == BodyKind.Kinematic && pose.Rotation == _pose.Rotation && motion.Length() < Node.TeleportDistance;
        // Everything else that moved is put straight in its new place: a dynamic body moved from
        // outside, a kinematic one that turned or jumped 0.9 or more.
        if (pose != _pose && !drives)
        {
            Inner.SetTransform(ToSolver(pose.Position), float.DegreesToRadians(pose.Rotation));
            // AfterStep takes no pose from a sleeping body, so one that was moved has to wake to
            // go on from there.
            Inner.Awake = true;
        }

        _pose = pose;
        if (_body.Kind == BodyKind.Dynamic)
        {
            Inner.LinearVelocity = ToSolver(_body.Velocity);
            Inner.AngularVelocity = float.DegreesToRadians(_body.AngularVelocity);
            Inner.LinearDamping = Inner.AngularDamping = _body.Damping;
        }
        else
        {
            // A move of 0.3 becomes 0.3 divided by the step's length, which covers it in just one
            // step. Without a drive the velocity must be cleared, or the last one would carry on.
            Inner.LinearVelocity = ToSolver(drives ? motion / Stage.PhysicsStep : Vector2.Zero);
        }
    }

    public void AfterStep()
    {
        if (_body.Kind != BodyKind.Dynamic)
        {
            return;
        }

        _body.Velocity = new Vector2(Inner.LinearVelocity.X, Inner.LinearVelocity.Y);
        _body.AngularVelocity = float.RadiansToDegrees(Inner.AngularVelocity);
        if (Inner.Awake)
        {
            _body.Owner.WorldPosition = new Vector2(Inner.Position.X, Inner.Position.Y);
            if (!_body.FixedRotation)
            {
                _body.Owner.WorldRotation = float.RadiansToDegrees(Inner.Rotation);
            }

            // Read back from the owner, not from the solver: the way through parent space and
            // degrees can round, and BeforeStep compares exactly, so a tiny difference would pass
            // for a move from outside.
            _pose = OwnerPose;
        }
    }

    private Aether.Collision.Shapes.Shape BuildShape()
    {
        var offset = _body.Position * _scale;
        // A circle cannot be stretched in the solver, so only the x scale counts for its radius.
        Aether.Collision.Shapes.Shape shape = _body.Shape.Radius > 0
            ? new Aether.Collision.Shapes.CircleShape(_body.Shape.Radius * _scale.X, 1) { Position = ToSolver(offset) }
            : new Aether.Collision.Shapes.PolygonShape(
                new Aether.Common.Vertices(
                    _body.Shape.Corners.Select(c => ToSolver(Angles.Rotate(c * _scale, _body.Rotation) + offset))), 1);
        // Built with density 1, then set so that the mass comes out right at any size: mass 6 on
        // an area of 2 gives density 3.
        shape.Density = _body.Mass / shape.MassData.Area;
        return shape;
    }
}
