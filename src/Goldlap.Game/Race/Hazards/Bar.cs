/*
 * Drops a barrier arm across the road and raises it again, using the hazard's cleared state as the
 * raised state. The constructor disarms it, so it starts up. BarDown shows the body as a warning
 * and arms it when the half-second swing ends; BarUp, or a click, goes through Damaged to Break,
 * which raises the arm, ready for the next BarDown.
 */
namespace Goldlap.Game.Race.Hazards;

/// <summary>The arm of a barrier. Its +x is the driving direction, and it is hinged on the driver's right.</summary>
public sealed class Bar : Hazard
{
    private const float DropSeconds = 0.5f;
    private const float RiseSeconds = 0.18f;
    private const float DownAngle = 90;
    private const float UpAngle = 185;

    private static readonly Vector2 Hinge = new(0, -0.66f);

    /// <summary>Seen from above, a raised arm is short.</summary>
    private static readonly Vector2 UpScale = new(0.7f, 1);

    private readonly Sprite _arm = new("race/bar-arm") { Pivot = new Vector2(0, 0.45f), Rotation = UpAngle, Scale = UpScale };
    private readonly Sprite _lamp = new("race/lamp-green");
    private readonly Node _tutObject;

    public Bar(Node tutObject)
        : base(Shape.Box(0.16f, 0.9f), RelayEffect.Ripple)
    {
        _tutObject = tutObject;
        Add(new Node { _arm, new Sprite("race/bar-post"), _lamp }.At(Hinge).Sorted(SortLayers.Covers));
        Disarm();
    }

    public bool barUp => damaged;

    public void BarDown()
    {
        // This puts the body on the layer that clicks also search, so the arm can be cleared while
        // it is still falling, though Hurts stays false until Arm runs.
        Warn();
        Audio.Play("BarSwing");
        _lamp.Art = "race/lamp-red";
        _arm.ScaleTo(1, DropSeconds);
        _arm.RotateTo(DownAngle, DropSeconds).Eased(Ease.OutBounce).Then(Arm);
        _tutObject.Active = !Data.MainTutorial[TutorialStep.Stopper];
    }

    public void BarUp() => Damaged();

    protected override void Break()
    {
        Audio.Play("Bar_Up");
        _lamp.Art = "race/lamp-green";
        _arm.StopTweens();
        _arm.ScaleTo(UpScale, RiseSeconds);
        _arm.RotateTo(UpAngle, RiseSeconds);
        _tutObject.Hide();
    }
}
