/*
 * The content is laid out at its full height, and scrolling moves its position. Drags, the wheel,
 * gliding and ScrollTo all go through Offset, which clamps to the range that ArrangeContent works
 * out. Input calls Grab, Drag and LetGo in that order; OnFrame turns the dragged distance into a
 * speed, then glides and eases the wheel once the drag ends.
 */
using Goldlap.Engine.Drawing;
using SkiaSharp;

namespace Goldlap.Engine.Ui;

/// <summary>
/// A window on content taller than itself, moved by dragging and by the wheel. Its tint is the scroll bar's colour.
/// </summary>
public class ScrollView : Widget
{
    private const float WheelStep = 220;
    private const float GlideDecay = 4;
    private const float WheelEasing = 18;
    private const float RestingSpeed = 12;
    private const float BarWidth = 8;

    private readonly Widget _content;
    private float _velocity;
    private float _wheelLeft;
    private float _draggedThisFrame;
    private bool _isDragged;

    public ScrollView(Widget content)
    {
        _content = Add(content);
        (BlocksPointer, ClipsChildren, Tint) = (true, true, new SKColor(0, 0, 0, 56));
    }

    /// <summary>Whether it glides on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>How far it is scrolled down, in screen units.</summary>
    public float Offset
    {
        get => -_content.Position.Y;
        set => _content.Position = new Vector2(0, -Math.Clamp(value, 0, MaxOffset));
    }

    public float MaxOffset { get; private set; }

    /// <summary>Scrolls at once so that a widget of the content is as near the middle as it can be.</summary>
    public void ScrollTo(Widget target)
    {
        // The positions summed below and MaxOffset must be current before they are used.
        LayOutNow();
        var y = 0f;
        // The walk ends only at this view, so the target must be inside it.
        for (Scenes.Node node = target; node != this; node = node.Owner)
        {
            y += node.LocalMatrix.Translation.Y;
        }

        (_velocity, _wheelLeft) = (0, 0);
        Offset += y;
    }

    internal void Grab() => (_isDragged, _velocity, _wheelLeft, _draggedThisFrame) = (true, 0, 0, 0);

    internal void Drag(float distance)
    {
        Offset -= distance;
        // Summed over the frame, as several drags may arrive before OnFrame reads it.
        _draggedThisFrame -= distance;
    }

    internal void LetGo() => _isDragged = false;

    internal void Wheel(float notches) => (_wheelLeft, _velocity) = (_wheelLeft - (notches * WheelStep), 0);

    protected internal override void Draw(Painter painter)
    {
        if (MaxOffset >= 1)
        {
            // The bar shows the visible share: a view of 600 with 600 more to scroll gets 300. It
            // is at least 64 long.
            var length = MathF.Max(BarWidth * 8, Size.Y * Size.Y / (Size.Y + MaxOffset));
            var top = Box.Top + ((Size.Y - length) * Offset / MaxOffset);
            painter.FillRounded(SKRect.Create(Box.Right + BarWidth, top, BarWidth, length), BarWidth, Tint);
        }
    }

    protected override void ArrangeContent(Vector2 centre, Vector2 size)
    {
        // Never shorter than the view, which keeps MaxOffset from going negative and Clamp's
        // bounds in order.
        var height = MathF.Max(size.Y, _content.Measure(size.X).Y);
        MaxOffset = height - size.Y;
        // Boxes are placed by their centre, so moving down by half the excess lines up the tops at
        // offset 0.
        _content.Place(centre + new Vector2(0, MaxOffset / 2), size with { Y = height });
        // Clamps again, in case the content has shrunk.
        Offset = Math.Min(Offset, MaxOffset);
    }

    protected override void OnHidden() => (_isDragged, _velocity, _wheelLeft) = (false, 0, 0);

    protected override void OnFrame()
    {
        var seconds = Stage.UnscaledDeltaTime;
        if (_isDragged)
        {
            // Blends 40% of the newest speed in: a steady 1000 gives 400, then 640. A frame of no
            // length keeps the old speed.
            _velocity = seconds > 0 ? float.Lerp(_velocity, _draggedThisFrame / seconds, 0.4f) : _velocity;
            _draggedThisFrame = 0;
            return;
        }

        _velocity = Inertia && MathF.Abs(_velocity) > RestingSpeed ? _velocity * MathF.Exp(-GlideDecay * seconds) : 0;
        // Takes a share of what is left: 220 over 0.01 seconds moves 39.6. The cap of 1 prevents
        // overshooting on a long frame, and a remainder under one unit is taken whole.
        var wheeled = MathF.Abs(_wheelLeft) < 1 ? _wheelLeft : _wheelLeft * MathF.Min(1, WheelEasing * seconds);
        _wheelLeft -= wheeled;
        Offset += (_velocity * seconds) + wheeled;
    }
}
