namespace Goldlap.Game.Mine;

/// <summary>An element car on its one drive into the crystal.</summary>
public sealed class MineCar : Node
{
    private const float DriveSeconds = 2;
    private const float Size = 1.15f;

    private readonly MineLane _lane;
    private readonly int level;
    private readonly Sprite _body;
    private readonly Particles _wake;

    public MineCar(MineLane lane, int level)
    {
        var model = Data.typeCar[(int)lane.Element].cars[level];
        (_lane, this.level, SortLayer, Scale) = (lane, level, SortLayers.Cars, new Vector2(Size));
        _wake = Add(new Particles(Wake(lane.Element)) { PlaysWhenShown = false }.At(model.effectPos));
        _body = Add(new Sprite(model.image));
        Add(new Body(Shape.Box(model.colliderSize))).Entered += other =>
        {
            if (other.Owner is Crystal)
            {
                HitMine();
            }
        };
    }

    public void Drive(float distance)
    {
        SortOrder = 1;
        _wake.Play();
        _body.StopTweens();
        _body.ScaleTo(1, 0.15f);
        _body.Rotation = -1.5f;
        _body.RotateTo(1.5f, 0.09f).Yoyo();

        // A stalled frame can carry it through the crystal between two physics steps; then it pays on arrival.
        this.MoveXTo(distance, DriveSeconds).Eased(Ease.InSine).Then(HitMine);
    }

    // It takes its place on the pad once the car before it has pulled clear.
    protected override void OnShown() => _body.Scaled(0).ScaleTo(1, 0.25f).Delayed(0.8f).Eased(Ease.OutBack);

    private static ParticleStyle Wake(CAR_TYPE element) => ElementParticles.Wakes[(int)element] with
    {
        Rate = 30,
        Lifetime = (0.25f, 0.45f),
        Size = (0.14f, 0.28f),
        Direction = (160, 200),
    };

    private void HitMine()
    {
        _lane.Pay(level, WorldPosition);
        Destroy();
    }
}
