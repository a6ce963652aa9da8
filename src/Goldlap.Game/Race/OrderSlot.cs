/*
 * Shows a runner's state by colour, scale and opacity, and animates each change. The public
 * methods pick a Look; SlideOut applies it and moves the plate and name inwards, and Glance adds a
 * delayed return. Ready calls SlideOut alone, so that tab stays out until the next Glance. Offsets
 * are multiplied by _side, which mirrors the tab for the rivals.
 */
namespace Goldlap.Game.Race;

/// <summary>
/// A runner's tab, centred on the edge of the screen. When something changes it slides out to show the runner's name, and back.
/// </summary>
public sealed class OrderSlot : Widget
{
    /// <summary>Half of it is off the screen.</summary>
    public const float FullWidth = 760;

    private const float FaceWidth = 176;
    private const float NameWidth = 164;
    private const float SlideSeconds = 0.15f;
    private const float NameSeconds = 0.2f;
    private const float SnapSeconds = 0.05f;
    private const float OutSeconds = 1.5f;

    /// <summary>The jolt of a runner who is called up, as a share of the tab's width.</summary>
    private const float Stretch = 0.3f;

    private static readonly Look WaitingLook = new(Theme.Slate, Scale: 1, CarAlpha: 1, NameAlpha: 0.6f);
    private static readonly Look FinishLook = new(Theme.Muted, Scale: 0.8f, CarAlpha: 0.5f, NameAlpha: 0.6f);

    private readonly int _side;
    private readonly Look _playing;
    private readonly Plate _slotBG = new(WaitingLook.Colour, 26) { Rim = 4 };
    private readonly Image _carImage;
    private readonly Label _nameAndRecordText;

    public OrderSlot(RelayCar team, int runner)
    {
        (_side, Height) = (team.isEnemy ? -1 : 1, 80);
        _playing = new Look(team.TeamColour, Scale: 1.2f, CarAlpha: 1, NameAlpha: 1);
        _carImage = new Image(team.PictureOf(runner)) { Scale = new Vector2(_side, 1) };
        _nameAndRecordText = new Label(Lettering.BoldSmall, team.NameOf(runner)) { Alpha = 0 }.Centred().Wrapped();
        this.With(
            Placed(_slotBG, (FullWidth / 2) + 40, FaceWidth - (FullWidth / 4) - 20),
            Placed(new Label(Lettering.BoldHeading, Number(runner + 1)).Centred(), 44, 30),
            Placed(_carImage, 108, 108),
            Placed(_nameAndRecordText.At(-_side * NameWidth, 0), NameWidth - 12, FaceWidth + (NameWidth / 2) - 10));
    }

    public void Ready() => SlideOut(_playing);

    public void Playing() => Glance(_playing);

    public void Waiting() => Glance(WaitingLook);

    public void Finish() => Glance(FinishLook);

    /// <summary>A holder that puts a part's middle <paramref name="inset"/> from the screen's edge.</summary>
    private Widget Placed(Widget part, float width, float inset) =>
        new Widget { part }.Wide(width).Anchored(new Anchor(Align.Centre, Align.Stretch)).At(_side * inset, 0);

    private void SlideOut(Look look)
    {
        // Drops the delayed return of an earlier Glance, which would otherwise pull the tab back
        // in during this slide.
        Array.ForEach<Node>([this, _slotBG, _nameAndRecordText], part => part.StopTweens());
        (_slotBG.Tint, _carImage.Alpha) = (look.Colour, look.CarAlpha);
        if (look == _playing)
        {
            // Only the width jolts. The last step goes to the look's own scale, so a jolt cut
            // short leaves no lasting stretch.
            this.ScaleTo(Scale + new Vector2(Stretch, 0), SlideSeconds / 2).Yoyo(2)
                .Then(() => this.ScaleTo(look.Scale, SnapSeconds));
        }
        else
        {
            this.ScaleTo(look.Scale, SlideSeconds);
        }

        _slotBG.MoveXTo(_side * NameWidth, SlideSeconds);
        _nameAndRecordText.MoveXTo(0, NameSeconds);
        _nameAndRecordText.FadeTo(look.NameAlpha, NameSeconds).Eased(Ease.InCubic);
    }

    private void Glance(Look look)
    {
        // Counted from the start of the slide: 0.15 seconds out, then 1.5 at rest.
        const float Delay = SlideSeconds + OutSeconds;

        // Must come before the delayed tweens, because it stops those already on these parts.
        // Colour and scale are not undone afterwards, so the tucked-in tab still shows its state.
        SlideOut(look);
        _slotBG.MoveXTo(0, SnapSeconds).Delayed(Delay);
        _nameAndRecordText.MoveXTo(-_side * NameWidth, SnapSeconds).Delayed(Delay);
        _nameAndRecordText.FadeTo(0, SnapSeconds).Delayed(Delay);
    }

    private sealed record Look(SKColor Colour, float Scale, float CarAlpha, float NameAlpha);
}
