using SkiaSharp;

namespace Goldlap.Game.Goals.Tutorial;

/// <summary>Acts a hint out: a ring around its target, and a hand that points or drags.</summary>
public sealed class TutorMarker : Widget
{
    private const float HandSize = 132;
    private const float BobDistance = 16;
    private const float BobSeconds = 0.8f;
    private const float DragSeconds = 1.5f;
    private const float CarRing = 70;

    /// <summary>How far the ring reaches past what it circles at its widest, its stroke included.</summary>
    private const float RingReach = 20;

    /// <summary>The share of a target's height by which the hand keeps off its middle.</summary>
    private const float HandOffset = 0.3f;

    /// <summary>The shares of a drag in which the hand rests at each end.</summary>
    private const float Rest = 0.18f;

    private readonly Image guideCar = new Image { Alpha = 0.65f }.Sized(176, 106).Floating(Anchor.Centre);
    private readonly Icon guideFinger = new Icon("icons/hand", HandSize).Floating(Anchor.Centre);
    private Hint _hint;
    private float _seconds;

    public TutorMarker() => Add([guideCar, guideFinger]);

    /// <summary>From -1 to 1.</summary>
    private float Beat => MathF.Sin(_seconds / BobSeconds * MathF.Tau);

    /// <summary>
    /// Where the hand and the text go: 1 is below the target, -1 above. A popup's last button has free room below.
    /// </summary>
    public static int SideOf(Widget target) =>
        target.WorldPosition.Y > Screen.Centre.Y && target.Ancestor<PopUp>() is null ? -1 : 1;

    /// <summary>All that it may draw on while it acts a hint out: the ring, and the hand wherever it goes.</summary>
    public static SKRect AreaOf(Hint hint)
    {
        var ring = (hint.Target is { } target ? target.Size / 2 : new Vector2(CarRing)) + new Vector2(RingReach);
        var area = Around(hint.From, ring);
        area.Union(Around(hint.To, ring));
        if (hint.Gesture is Gesture.None or Gesture.Look)
        {
            return area;
        }

        var side = hint.Target is null ? 1 : SideOf(hint.Target);
        var reach = side * (((hint.Target?.Size.Y ?? 0) * HandOffset) + (2 * BobDistance) + HandSize);
        foreach (var tip in (ReadOnlySpan<Vector2>)[hint.From, hint.To])
        {
            area.Union(SKRect.Create(tip.X - (HandSize / 2), tip.Y + MathF.Min(0, reach), HandSize, MathF.Abs(reach)));
        }

        return area;
    }

    public void Follow(Hint hint)
    {
        (_seconds, _hint) = (hint == _hint ? _seconds + Stage.UnscaledDeltaTime : 0, hint);
        var side = hint.Target is null ? 1 : SideOf(hint.Target);
        var isDrag = hint.Gesture is Gesture.Merge or Gesture.Send;
        var travelled = float.Clamp(((_seconds / DragSeconds % 1) - Rest) / (1 - (2 * Rest)), 0, 1);
        var tip = Vector2.Lerp(hint.From, hint.To, travelled * travelled * (3 - (2 * travelled)));
        var gap = ((hint.Target?.Size.Y ?? 0) * HandOffset) + (isDrag ? 0 : BobDistance * (1 + Beat));

        guideFinger.Active = hint.Gesture != Gesture.Look;
        guideFinger.Scale = new Vector2(1, side);
        guideFinger.WorldPosition = tip + new Vector2(0, side * (gap + (HandSize / 2)));
        (guideCar.Active, guideCar.WorldPosition) = (isDrag, tip);
        guideCar.Art = isDrag ? Data.car[hint.Car!.num].image : null;
    }

    protected override void Draw(Painter painter)
    {
        var centre = _hint.To - WorldPosition;
        var half = (_hint.Target is { } target ? target.Size / 2 : new Vector2(CarRing)) + new Vector2(8 + (4 * Beat));
        var ring = Around(centre, half);
        var radius = _hint.Target is null ? half.X : 36;
        painter.Canvas.DrawRoundRect(ring, radius, radius, painter.Stroke(Theme.Ink, 16));
        painter.Canvas.DrawRoundRect(ring, radius, radius, painter.Stroke(Theme.Gold.Lighter(0.3f + (0.3f * Beat)), 9));
    }

    /// <summary>The box of the given middle and half size.</summary>
    public static SKRect Around(Vector2 centre, Vector2 half) =>
        new(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y);
}
