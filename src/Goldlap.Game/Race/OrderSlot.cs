namespace Goldlap.Game.Race;

/// <summary>
/// A runner's tab, centred on the edge of the screen. It slides out to show the runner's name when something changes, and back in.
/// </summary>
public sealed class OrderSlot : Widget
{
    /// <summary>Half of it is off the screen.</summary>
    public const float FullWidth = 760;

    private const float FaceWidth = 176;
    private const float NameWidth = 164;
    private const float SlideSeconds = 0.15f;
    private const float OutSeconds = 1.5f;
    private const float PlayingScale = 1.2f;

    private static readonly SKColor SlotWait = Theme.Slate;
    private static readonly SKColor SlotFinish = Theme.Muted;

    private readonly int _side;
    private readonly SKColor _slotPlay;
    private readonly Plate _slotBG = new(SlotWait, 26) { Rim = 4 };
    private readonly Image _carImage;
    private readonly Label _nameAndRecordText;

    public OrderSlot(RelayCar team, int runner)
    {
        (_side, _slotPlay, Height) = (team.isEnemy ? -1 : 1, team.TeamColour, 80);
        _carImage = new Image(team.PictureOf(runner)) { Scale = new Vector2(_side, 1) };
        _nameAndRecordText = new Label(Lettering.BoldSmall, team.NameOf(runner)) { Alpha = 0 }.Centred().Wrapped();
        this.With(
            Placed(_slotBG, FullWidth / 2 + 40, FaceWidth - (FullWidth / 4) - 20),
            Placed(new Label(Lettering.BoldHeading, Number(runner + 1)).Centred(), 44, 30),
            Placed(_carImage, 108, 108),
            Placed(_nameAndRecordText, NameWidth - 12, FaceWidth + (NameWidth / 2) - 10));
    }

    public void Ready() => Present(_slotPlay, PlayingScale, opacity: 1, staysOut: true);

    public void Playing() => Present(_slotPlay, PlayingScale, opacity: 1);

    public void Waiting() => Present(SlotWait, scale: 1, opacity: 1);

    public void Finish() => Present(SlotFinish, scale: 0.8f, opacity: 0.5f);

    /// <summary>A holder that puts a part's middle <paramref name="inset"/> from the screen's edge.</summary>
    private Widget Placed(Widget part, float width, float inset) =>
        new Widget { part }.Wide(width).Anchored(new Anchor(Align.Centre, Align.Stretch)).At(_side * inset, 0);

    private void Present(SKColor colour, float scale, float opacity, bool staysOut = false)
    {
        (_slotBG.Tint, _carImage.Alpha) = (colour, opacity);
        _slotBG.StopTweens();
        _nameAndRecordText.StopTweens();
        this.ScaleTo(scale, SlideSeconds).Eased(Ease.OutBack);
        _slotBG.MoveXTo(_side * NameWidth, SlideSeconds);
        _nameAndRecordText.FadeTo(scale > 1 ? 1 : 0.6f, SlideSeconds).Eased(Ease.InCubic);
        if (!staysOut)
        {
            _slotBG.MoveXTo(0, SlideSeconds).Delayed(SlideSeconds + OutSeconds);
            _nameAndRecordText.FadeTo(0, SlideSeconds / 3).Delayed(SlideSeconds + OutSeconds);
        }
    }
}
