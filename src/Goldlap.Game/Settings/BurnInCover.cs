using SkiaSharp;

namespace Goldlap.Game.Settings;

/// <summary>
/// Blacks out the screen while the game plays on. Its dim hint wanders, so that no pixel stays lit. A click lifts it.
/// </summary>
public sealed class BurnInCover : Pressable
{
    private const float HintAlpha = 0.45f;

    /// <summary>How far the hint wanders from the middle, in screen units.</summary>
    private static readonly Vector2 Reach = new(220, 720);

    /// <summary>In radians a second; unrelated, so that the path does not soon repeat.</summary>
    private static readonly Vector2 Pace = new(0.13f, 0.07f);

    private readonly Column _hint;
    private float _seconds;

    public BurnInCover()
    {
        Active = false;
        Clicked += OnReleaseBurnInPreventionModeClick;
        _hint = Add(new Column(12) { Alpha = HintAlpha, Width = 600, Anchor = Anchor.Centre }.With(
            new Icon("icons/screen-saver", 140),
            Label.Term(Lettering.BoldBody, "UIK_ScreenSaverHint").Centred().Wrapped()));
    }

    public void OnReleaseBurnInPreventionModeClick() => Hide();

    protected override void OnShown()
    {
        _seconds = 0;
        BringToFront();
    }

    protected override void OnFrame()
    {
        _seconds += Stage.UnscaledDeltaTime;
        _hint.Position = Reach * Vector2.Sin(Pace * _seconds);
    }

    protected override void Draw(Painter painter) => painter.FillRounded(Box, 0, SKColors.Black);
}
