using Goldlap.Engine.Drawing;
using SkiaSharp;

namespace Goldlap.Engine.Ui;

/// <summary>
/// A box of the UI, with its origin at its centre. By itself it draws nothing and stacks its children, each placed by its
/// <see cref="Anchor"/>. Inactive widgets take no space.
/// </summary>
public partial class Widget : Visual
{
    /// <summary>Unset follows the content or the space given.</summary>
    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }

    public float MinHeight { get; set => Change(ref field, value); }

    /// <summary>Above 0, its share of what is left along a row or column.</summary>
    public float Weight { get; set => Change(ref field, value); }

    public Insets Padding { get; set => Change(ref field, value); }

    public Insets Margin { get; set => Change(ref field, value); }

    public Anchor Anchor { get; set => Change(ref field, value); }

    /// <summary>Takes no part in its parent's layout: it is anchored in the parent's whole box, as a badge is.</summary>
    public bool IsFloating { get; set => Change(ref field, value); }

    /// <summary>Whether the pointer stops here instead of reaching what lies under it.</summary>
    public bool BlocksPointer { get; set; }

    public bool ClipsChildren { get; init; }

    /// <summary>The size the last layout gave it.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Its box in its own space.</summary>
    public SKRect Box => SKRect.Create(-Size.X / 2, -Size.Y / 2, Size.X, Size.Y);

    /// <summary>Whether it is still drawn although hidden, as a popup is while it shrinks away.</summary>
    protected internal virtual bool Lingers => false;

    /// <summary>Whether the pointer goes through it and all within it to what lies under, as if it were not shown.</summary>
    protected internal virtual bool PassesPointer => false;

    /// <summary>A part of its box that it paints over entirely. What lies under the largest one on screen is not drawn.</summary>
    protected internal virtual SKRect OpaqueArea => SKRect.Empty;

    /// <summary>The topmost shown widget at or below this one that stops the pointer at a point of the screen.</summary>
    public Widget? HitTest(Vector2 screenPoint) =>
        HitTest(this, Parent is not null && Matrix3x2.Invert(Parent.WorldMatrix, out var inverse)
            ? Vector2.Transform(screenPoint, inverse)
            : screenPoint);

    protected internal override void Draw(Painter painter)
    {
    }

    /// <summary>Sets a field that the layout depends on.</summary>
    protected void Change<T>(ref T member, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(member, value))
        {
            member = value;
            InvalidateLayout();
        }
    }

    private static Widget? HitTest(Scenes.Node node, Vector2 pointInParent)
    {
        if (!node.Active || node is Widget { PassesPointer: true }
            || (node is not Widget && node.Children.Count == 0) || !Matrix3x2.Invert(node.LocalMatrix, out var inverse))
        {
            return null;
        }

        var point = Vector2.Transform(pointInParent, inverse);
        var widget = node as Widget;
        var inside = widget?.Box.Contains(point.X, point.Y) == true;
        for (var i = node.Children.Count - 1; i >= 0 && (inside || widget?.ClipsChildren != true); i--)
        {
            if (HitTest(node.Children[i], point) is { } hit)
            {
                return hit;
            }
        }

        return inside && widget!.BlocksPointer ? widget : null;
    }
}
