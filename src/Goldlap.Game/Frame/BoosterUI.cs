namespace Goldlap.Game.Frame;

/// <summary>A banner that slides down from the top of the screen for a moment.</summary>
public sealed class BoosterUI : Plate
{
    private const float Travel = 200;
    private const float SlideSeconds = 0.25f;
    private const float StaySeconds = 1.5f;

    public BoosterUI(Art icon)
        : base(Theme.Orange, 48)
    {
        (Anchor, Padding, Rim, Position) = (Anchor.Top, Insets.Sides(36, 12), 5, new Vector2(0, -Travel));
        Add(new Row { new Icon(icon, 72), boosterCnt });
    }

    public Label boosterCnt { get; } = new(Lettering.BoldHeading);

    public void Apear()
    {
        this.StopTweens();
        this.MoveYTo(Travel, SlideSeconds).Snapped().Then(SlideOut);
    }

    protected override void OnHidden()
    {
        this.StopTweens();
        Position = new Vector2(0, -Travel);
    }

    private void SlideOut() => this.MoveYTo(-Travel, SlideSeconds).Snapped().Delayed(StaySeconds);
}
