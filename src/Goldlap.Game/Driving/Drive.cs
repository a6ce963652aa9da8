namespace Goldlap.Game.Driving;

/// <summary>Follows a <see cref="CarPath"/> from node to node in the physics step, turning its nose, +x, ahead.</summary>
public class Drive : Node
{
    private const float ArrivalDistanceSquared = 0.02f;
    private const float TurnRate = 4;

    /// <summary>World units a second.</summary>
    public float speed;

    /// <summary>The node it is heading for.</summary>
    public int currentNode;

    /// <summary>Without one it stands still.</summary>
    public CarPath? path;

    public Drive() => Interpolated = true;

    private Vector2 ToNode => path!.nodes[currentNode] - Position;

    public void Move()
    {
        var (way, reach) = (ToNode, speed * Stage.PhysicsStep);
        Position = way.Length() <= reach || way == Vector2.Zero
            ? path!.nodes[currentNode]
            : Position + (Vector2.Normalize(way) * reach);
    }

    public void Rotate()
    {
        if (ToNode.LengthSquared() >= 1e-10f)
        {
            Rotation = Angles.Lerp(Rotation, Angles.Of(ToNode), MathF.Min(1, Stage.PhysicsStep * TurnRate * speed)) % 360;
        }
    }

    public virtual void ChangeNode()
    {
        if (ToNode.LengthSquared() <= ArrivalDistanceSquared)
        {
            currentNode = (currentNode + 1) % path!.nodes.Count;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (path is not null)
        {
            Move();
            Rotate();
            ChangeNode();
        }
    }
}
