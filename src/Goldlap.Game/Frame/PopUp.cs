namespace Goldlap.Game.Frame;

/// <summary>
/// A window that grows out of the middle of a dimmed screen when shown, and shrinks away when hidden. It starts hidden; a derived
/// popup hands its <see cref="Sheet"/> to <see cref="SetContent"/>.
/// </summary>
public partial class PopUp : Widget
{
    private const float Seconds = 0.25f;
    private const float Dimming = 0.62f;

    private ScrollView? _scrollRect;

    /// <summary>Until then, by the clock that ignores the time scale, clicks go through it.</summary>
    private double _unseenUntil = double.NegativeInfinity;

    /// <summary>
    /// A press that went through it is still held, or has just been let go: its release must reach the same place, and what
    /// the release does, in the world too, is still done through it.
    /// </summary>
    private bool _isPressedThrough;

    public PopUp()
    {
        (Active, BlocksPointer) = (false, true);
        Window = Add(new Widget { Width = 900, Anchor = Anchor.Centre, Margin = Insets.Sides(0, 120) }.Scaled(0));
    }

    /// <summary>The part that grows and shrinks. It is as tall as its content, up to nearly the whole screen.</summary>
    public Widget Window { get; }

    protected override bool Lingers => Window.Scale.X > 0;

    /// <summary>False while clicks go through it.</summary>
    public bool TakesClicks => !PassesPointer;

    /// <summary>Whether it was last closed while clicks still went through it, before the player could have seen it.</summary>
    public bool WasClosedUnseen { get; private set; }

    /// <summary>How often it has been shown, so that a reopening with other content can be told from the same showing.</summary>
    public int Showings { get; private set; }

    // A new press is the popup's own once its first moments are over, even in the frame after the last one was let go.
    protected override bool PassesPointer =>
        Stage.UnscaledTime < _unseenUntil || (_isPressedThrough && !Stage.Input.WentDown);

    /// <summary>What each of a popup's buttons does besides its own action.</summary>
    public virtual void OnAnyButtonClick()
    {
        Audio.Play("ButtonClick");
        Hide();
    }

    /// <summary>Shows it, and from the start if it is showing already.</summary>
    public void Reopen()
    {
        // Gone at once, it holds back nothing under it that is still growing.
        Window.Scale = Vector2.Zero;
        Hide();
        Show();
    }

    /// <summary>
    /// Lets clicks go through it, to what the player aimed at, for its first moments on the screen: a popup that opened by
    /// itself may grow in just as the player presses something else.
    /// </summary>
    public void TakeNoClicksFor(float seconds) => _unseenUntil = Stage.UnscaledTime + seconds;

    public void ScrollRectControl(bool active) => _scrollRect?.Inertia = active;

    protected void SetContent(Widget content)
    {
        Window.Add(content);
        _scrollRect = content.Descendants().OfType<ScrollView>().FirstOrDefault();
    }

    protected override void OnShown()
    {
        Showings++;
        ScrollRectControl(false);
        if (ClosingOver() is { } closing)
        {
            WaitToGrow(closing);
        }
        else
        {
            Grow();
        }
    }

    protected override void OnFrame() => _isPressedThrough = (Stage.Input.IsHeld || Stage.Input.WentUp)
        && ((_isPressedThrough && !Stage.Input.WentDown) || Stage.UnscaledTime < _unseenUntil);

    protected override void OnHidden()
    {
        WasClosedUnseen = PassesPointer;
        (_unseenUntil, _isPressedThrough, _waitsToGrow) = (double.NegativeInfinity, false, false);
        Window.StopTweens();
        Window.ScaleTo(0, Seconds).Unscaled();
        HoldBackWhatGrowsUnder();
    }

    protected override void Draw(Painter painter) => painter.FillRounded(Box, 0, Theme.Ink.Faded(Dimming * Window.Scale.X));
}
