namespace Goldlap.Game.Driving;

/// <summary>Moves its owner in a straight line every frame.</summary>
public sealed class DirectMovement(Vector2 direction, float speed) : Node
{
    private const float SpeedStep = 0.05f;

    public bool isStopped;

    /// <summary>In the owner's own axes. Its length multiplies the speed.</summary>
    public Vector2 Direction { get; set; } = direction;

    /// <summary>World units a second.</summary>
    public float Speed { get; set; } = speed;

    public void Stop() => isStopped = true;

    public void Restart() => isStopped = false;

    public void SpeedDown() => Speed -= Speed > SpeedStep ? SpeedStep : 0;

    public void SpeedUp(int level) => Speed += SpeedStep * level;

    public void ChangeDir() => Direction = -Direction;

    protected override void OnFrame()
    {
        if (!isStopped)
        {
            Owner.Position += Angles.Rotate(Direction, Owner.Rotation) * Speed * Stage.DeltaTime;
        }
    }
}
