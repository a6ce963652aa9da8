namespace Goldlap.Game.Frame;

/// <summary>A banner that slides down from the top of the screen for a moment.</summary>
public sealed class BoosterUI : Plate
{
    private const float Travel = 200;
    private const float SlideSeconds = 0.25f;
    private const float StaySeconds = 1.5f;

    private readonly float _rest;

    /// <param name="icon">What it shows beside its text.</param>
    /// <param name="rest">How far below the top of the screen it stops, clear of what the screen keeps there.</param>
    public BoosterUI(Art icon, float rest = Travel)
        : base(Theme.Orange, 48)
    {
        _rest = rest;
        (Anchor, Padding, Rim, Position) = (Anchor.Top, Insets.Sides(36, 12), 5, new Vector2(0, -Travel));
        Add(new Row { new Icon(icon, 72), boosterCnt });
    }

    public Label boosterCnt { get; } = new(Lettering.BoldHeading);

    public void Apear()
    {
        this.StopTweens();
        this.MoveYTo(_rest, SlideSeconds).Snapped().Then(SlideOut);
    }

    protected override void OnHidden()
    {
        this.StopTweens();
        Position = new Vector2(0, -Travel);
    }

    private void SlideOut() => this.MoveYTo(-Travel, SlideSeconds).Snapped().Delayed(StaySeconds);
}
