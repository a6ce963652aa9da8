namespace Goldlap.Game.Race.Hazards;

/// <summary>Something that stands on the road from the start until it is cleared.</summary>
public sealed class ObstacleCollision : Hazard
{
    private const float BreakSeconds = 0.2f;

    public ObstacleCollision(ObstacleSpot spot)
        : base(Shape.Box(0.55f, 0.55f), RelayEffect.Debris(0xDE9A48))
    {
        this.At(spot.Pos).With(new Sprite(spot.Art));
        Arm();
    }

    protected override void Break() => this.ScaleTo(0, BreakSeconds).Eased(Ease.InBack).Then(Hide);
}
