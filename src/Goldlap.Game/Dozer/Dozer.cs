namespace Goldlap.Game.Dozer;

/// <summary>A block. It lands on the pusher, whose rollers carry it over the blade and onto the table.</summary>
public sealed class Dozer : DozerPiece
{
    /// <summary>Units a second.</summary>
    private const float RollerSpeed = 1;

    /// <summary>The picture has a margin for its shadow.</summary>
    private const float PictureOverBody = 144f / 126;

    private readonly Pusher _pusher;

    public Dozer(Pusher pusher)
    {
        _pusher = pusher;
        var size = new Vector2(DozerDesign.Values.BlockSize);
        (Picture.Art, Picture.Size) = ("dozer/block", size * PictureOverBody);
        Resize(size);
    }

    public bool IsRiding => Collider.Layer == DozerLayers.Riding;

    private bool IsOverPusher => Position.Y + (DozerDesign.Values.BlockSize / 2) > _pusher.Position.Y;

    /// <summary>Shows it coming out of the dropper.</summary>
    public void Land() => Picture.Scaled(0.65f).ScaleTo(1, 0.25f).Eased(Ease.OutBack);

    protected override void OnSpawn()
    {
        base.OnSpawn();
        Picture.Scaled(1);
        Collider.Layer = IsOverPusher ? DozerLayers.Riding : DozerLayers.Table;
    }

    protected override void OnPhysicsStep()
    {
        if (IsRiding && IsOverPusher)
        {
            // The rollers make up for the drag that the step is about to take.
            Collider.Velocity = new Vector2(0, -RollerSpeed * (1 + (Collider.Damping * Stage.PhysicsStep)));
            Collider.AngularVelocity = 0;
        }
        else
        {
            Collider.Layer = DozerLayers.Table;
        }
    }
}
