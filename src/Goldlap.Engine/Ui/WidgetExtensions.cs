/*
 * Each setter assigns properties of the widget it is called on and returns that same object as its
 * own type, so a Column stays a Column along the chain. A new layout is asked for only when a
 * value differs.
 */
namespace Goldlap.Engine.Ui;

/// <summary>Layout setters that return their widget, for use inside the expression that builds a screen.</summary>
public static class WidgetExtensions
{
    extension<T>(T widget)
        where T : Widget
    {
        public T Grow(float weight = 1)
        {
            widget.Weight = weight;
            return widget;
        }

        // Null clears a side, which then follows the content or the space given. Wide and Tall
        // pass the other side back unchanged.
        public T Sized(float? width, float? height)
        {
            (widget.Width, widget.Height) = (width, height);
            return widget;
        }

        public T Wide(float width) => widget.Sized(width, widget.Height);

        public T Tall(float height) => widget.Sized(widget.Width, height);

        public T Padded(Insets padding)
        {
            widget.Padding = padding;
            return widget;
        }

        public T Margined(Insets margin)
        {
            widget.Margin = margin;
            return widget;
        }

        public T Anchored(Anchor anchor)
        {
            widget.Anchor = anchor;
            return widget;
        }

        public T Floating(Anchor anchor)
        {
            widget.IsFloating = true;
            return widget.Anchored(anchor);
        }
    }
}
