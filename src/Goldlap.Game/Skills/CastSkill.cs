/*
 * Plays a short banner across the track: a slanted band slides in, a title with an icon pops up on
 * it, and both leave again. Appear is the way in; it sets the content, restarts the widget and
 * runs Play, which starts the tweens and hides the banner after Lifetime. The tweens run side by
 * side with that wait, so their times and Lifetime must be changed together.
 */
namespace Goldlap.Game.Skills;

/// <summary>The banner that sweeps over the track when a skill or the doubled gold starts. Clicks pass through it.</summary>
public sealed class CastSkill : Widget
{
    private const float Top = 450;
    private const float Slant = -5;
    private const float Lifetime = 1.3f;

    /// <summary>A slanted band must be wider than the screen for its ends to stay out of sight.</summary>
    private const float Overhang = 40;

    private static readonly ParticleStyle Streaks = new("fx/streak")
    {
        Burst = 8,
        Rate = 24,
        Direction = (0, 0),
        Spread = new Vector2(4, 0.6f),
        Speed = (5, 9),
        Size = (0.8f, 1.6f),
        EndScale = 1,
        Colours = [Theme.White.Faded(0.5f), Theme.Sky],
    };

    private readonly Plate decoImage = new Plate(Theme.Gold, 0) { Rim = 6, Padding = Insets.Sides(0, 18) }
        .With(new Plate(Theme.Car, 0) { new Particles(Streaks) });

    private readonly Icon iconImage = new(null, 220);
    private readonly Label textImage = new Label(Lettering.BoldHuge).Centred();
    private readonly Row _title;

    public CastSkill()
    {
        (Anchor, Height, Margin, Rotation, Active) = (Anchor.TopEdge, 240, new Insets(Top: Top), Slant, false);
        // The negative margin makes the band stick out by 40 on both sides, so that the slant does
        // not bare its ends.
        Add(decoImage.Margined(Insets.Sides(-Overhang)));
        _title = Add(new Row(24, Align.Centre) { iconImage, textImage }.Padded(Insets.Sides(60)));
    }

    public void Appear(Art icon, string titleTerm)
    {
        (iconImage.Art, textImage.Text) = (icon, T(titleTerm));
        // Hiding first lets a call that comes while the banner is still up start over from the
        // hidden state.
        Hide();
        Show();
        Run(Play());
    }

    private IEnumerator<Wait> Play()
    {
        // Tweens left from an earlier showing would go on moving the same widgets, so they are
        // stopped before new ones begin.
        decoImage.StopTweens();
        _title.StopTweens();
        // The band's full width with both overhangs: on a screen 1080 wide it is 1160, so a shift
        // that far either way takes the band out of view.
        var offScreen = Screen.Width + (2 * Overhang);
        // In for 0.15 seconds, still for 0.8, out for 0.25: 1.2 in all, just inside the Lifetime
        // of 1.3.
        decoImage.At(-offScreen, 0).MoveXTo(0, 0.15f).Snapped().Then(() =>
            decoImage.MoveXTo(offScreen, 0.25f).Snapped().Delayed(0.8f));
        // The title waits 0.2 seconds for the band to arrive, grows for 0.25, and is punched 0.35
        // later before it shrinks away.
        _title.Scaled(0).ScaleTo(1, 0.25f).Delayed(0.2f).Then(() =>
            _title.Punch(0.5f, 0.1f, vibrato: 10).Delayed(0.35f).Then(() => _title.ScaleTo(0, 0.2f)));
        // Must outlast the tweens above, or Hide would cut them short.
        yield return Lifetime;
        Hide();
    }
}
