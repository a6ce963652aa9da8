namespace Goldlap.Game.Start;

/// <summary>The big button that leads to the board. It springs up when shown, and its flag waves.</summary>
internal sealed class StartButton : Button
{
    private const float WaveDegrees = 9;

    private readonly Icon _flag = new("icons/flag", 104) { Rotation = -WaveDegrees };

    public StartButton(Action onClick)
        : base(Theme.Orange, onClick)
    {
        (Width, Height, Radius, Anchor) = (600, 180, 52, Anchor.Centre);
        Add(new Row(22, Align.Centre) { _flag, Label.Term(Lettering.BoldHuge, "UIK_START_PLAY") });
    }

    protected override void OnCreate() => _flag.RotateTo(WaveDegrees, 0.6f).Eased(Ease.InOutSine).Yoyo();

    protected override void OnShown() => this.Scaled(0.6f).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
}
