namespace Goldlap.Engine.Ui;

// Layout goes in two passes: widths are handed down and heights come back, then every box is placed.
// Both are remembered, so a frame in which nothing changed does no work.
public partial class Widget
{
    private readonly List<Widget> _flow = [];
    private Vector2 _centre;
    private Vector2 _measured;
    private float _measuredWithin = float.NaN;
    private bool _isArranged;
    private bool _isFlowKnown;

    /// <summary>The active child widgets that take part in the layout.</summary>
    private protected List<Widget> Flow
    {
        get
        {
            if (!_isFlowKnown)
            {
                _isFlowKnown = true;
                _flow.Clear();
                foreach (var child in ChildList)
                {
                    if (child is Widget { Active: true, IsFloating: false } widget)
                    {
                        _flow.Add(widget);
                    }
                }
            }

            return _flow;
        }
    }

    private protected override Vector2 Origin => _centre;

    /// <summary>Brings the layout of this widget's whole tree up to date now, instead of at the end of the frame.</summary>
    public void LayOutNow()
    {
        if (Parent is Widget parent)
        {
            parent.LayOutNow();
        }
        else
        {
            LayOutAsRoot(_centre);
        }
    }

    internal void LayOutAsRoot(Vector2 centre) => Arrange(centre, Measure(Drawing.Screen.Width) - Margin.Total);

    /// <summary>The size it asks for, margins included, when it may be this wide.</summary>
    internal Vector2 Measure(float availableWidth)
    {
        if (availableWidth != _measuredWithin)
        {
            var content =
                MeasureContent(MathF.Max(0, (Width ?? (availableWidth - Margin.Total.X)) - Padding.Total.X)) + Padding.Total;
            _measured = new Vector2(Width ?? content.X, Height ?? MathF.Max(content.Y, MinHeight)) + Margin.Total;
            _measuredWithin = availableWidth;
        }

        return _measured;
    }

    /// <summary>Places it by its anchor in a slot of its parent's.</summary>
    internal void Place(Vector2 slotCentre, Vector2 slotSize, bool stretchesDown = true)
    {
        var wanted = Measure(slotSize.X);
        var (x, width) = Fit(Anchor.X, Width is null, wanted.X, slotSize.X);
        var (y, height) =
            Fit(Anchor.Y == Align.Auto && !stretchesDown ? Align.Centre : Anchor.Y, Height is null, wanted.Y, slotSize.Y);
        var size = Vector2.Max(new Vector2(width, height) - Margin.Total, Vector2.Zero);
        Arrange(slotCentre + new Vector2(x, y) + Margin.Shift, size);
    }

    protected void InvalidateLayout()
    {
        for (var widget = this; widget is not null; widget = widget.Parent as Widget)
        {
            (widget._measuredWithin, widget._isArranged, widget._isFlowKnown) = (float.NaN, false, false);
        }
    }

    /// <summary>The size of what is inside the padding, when it may be this wide.</summary>
    protected virtual Vector2 MeasureContent(float availableWidth)
    {
        var size = Vector2.Zero;
        foreach (var child in Flow)
        {
            size = Vector2.Max(size, child.Measure(availableWidth));
        }

        return size;
    }

    /// <summary>Places the children in the box inside the padding.</summary>
    protected virtual void ArrangeContent(Vector2 centre, Vector2 size)
    {
        foreach (var child in Flow)
        {
            child.Place(centre, size);
        }
    }

    private protected override void OnChildrenChanged() => InvalidateLayout();

    private static (float Offset, float Length) Fit(Align align, bool isFlexible, float wanted, float room)
    {
        var length = !isFlexible ? wanted : align is Align.Auto or Align.Stretch ? room : MathF.Min(wanted, room);
        return (align switch { Align.Start => (length - room) / 2, Align.End => (room - length) / 2, _ => 0 }, length);
    }

    private void Arrange(Vector2 centre, Vector2 size)
    {
        _centre = centre;
        if (_isArranged && size == Size)
        {
            return;
        }

        (Size, _isArranged) = (size, true);
        ArrangeContent(Padding.Shift, Vector2.Max(size - Padding.Total, Vector2.Zero));
        foreach (var child in ChildList)
        {
            if (child is Widget { Active: true, IsFloating: true } floating)
            {
                floating.Place(Vector2.Zero, size);
            }
        }
    }
}
