namespace Goldlap.Game.Race.Hazards;

/// <summary>A boulder that teeters on its cliff, bounces onto the road, lies there for a while and rolls off.</summary>
public sealed class RockCollision : Hazard
{
    private const float TeeterSeconds = 0.5f;
    private const float FallSeconds = 0.6f;
    private const float RestSeconds = 1.5f;
    private const float LeaveSeconds = 0.35f;
    private const float BreakSeconds = 0.2f;

    private static readonly Shape Outline = Shape.Circle(0.34f);
    private static readonly ParticleStyle Rubble = RelayEffect.Debris(0x8F8390);

    private readonly Vector2 _cliff;
    private readonly WarningMark _alert = WarningMark.Target();

    // The hazard stays on the road, so a click on the mark clears it as well as a click on the falling stone.
    private readonly Sprite _stone = new Sprite("race/boulder") { new Body(Outline) { Layer = RaceLayers.CarCombineLock } };

    public RockCollision(RockRoute route)
        : base(Outline, Rubble)
    {
        _cliff = route.From - route.To;
        this.At(route.To).With(_alert, _stone.Sorted(SortLayers.Covers)).Hide();
    }

    protected override bool BreaksOnObstacles => true;

    protected override void OnShown()
    {
        Renew();
        Run(Tumble());
    }

    protected override void Break()
    {
        _alert.Hide();
        _stone.StopTweens();
        _stone.ScaleTo(0, BreakSeconds).Eased(Ease.InBack).Then(Hide);
    }

    private IEnumerator<Wait> Tumble()
    {
        _alert.Show();
        _stone.At(_cliff).Scaled(0).ScaleTo(1, TeeterSeconds).Eased(Ease.OutBack);
        yield return TeeterSeconds;
        _stone.JumpTo(Vector2.Zero, 0.4f, 2, FallSeconds);
        _stone.RotateTo(360, FallSeconds).Relative();
        yield return FallSeconds;
        _alert.Hide();
        RelayEffect.At(Scene, Position, Rubble, Theme.White.Faded(0));
        Arm();
        yield return RestSeconds;
        Disarm();
        _stone.MoveBy(-Vector2.Normalize(_cliff), LeaveSeconds);
        _stone.RotateTo(180, LeaveSeconds).Relative();
        _stone.ScaleTo(0, LeaveSeconds).Eased(Ease.InQuad).Then(Hide);
    }
}
