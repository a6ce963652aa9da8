/*
 * Frames the content of popups and main panels. The constructor puts the heading row first, so
 * children added later lie below it. Rim and HeadingHeight serve both the layout and Draw, which
 * keeps that row on the painted band.
 */
using SkiaSharp;

namespace Goldlap.Game.Frame.Kit;

/// <summary>The cream sheet of a panel or popup, under a coloured heading. Its children follow the heading in a column.</summary>
public sealed class Sheet : Column
{
    private const float Radius = 44;
    private const float Rim = 6;
    private const float HeadingHeight = 124;

    public Sheet(Label title, SKColor colour, Art? icon = null, Action? close = null)
        : base(20)
    {
        (Tint, BlocksPointer, Padding) = (colour, true, new Insets(32, Rim, 32, 32));
        Heading = Add(new Row(16).Tall(HeadingHeight).Margined(new Insets(Bottom: 4)));
        if (icon is not null)
        {
            Icon = Heading.Add(new Icon(icon, 88));
        }

        Title = Heading.Add(title.Aligned(icon is null && close is null ? Align.Centre : Align.Start).Grow());
        CloseButton = close is null ? null : Heading.Add(new UICloseButton(close));
    }

    public Sheet(string titleTerm, SKColor colour, Art? icon = null, Action? close = null)
        : this(Label.Term(Lettering.BoldTitle, titleTerm), colour, icon, close)
    {
    }

    public Row Heading { get; }

    public Icon? Icon { get; }

    public Label Title { get; }

    public UICloseButton? CloseButton { get; }

    /// <summary>
    /// Leaves out the rounded corners: inset by 22, its own corners lie about 31 from the centre of
    /// each arc, within the radius of 44.
    /// </summary>
    protected override SKRect OpaqueArea => SKRect.Inflate(Box, -Radius / 2, -Radius / 2);

    protected override void Draw(Painter painter)
    {
        var inside = SKRect.Inflate(Box, -Rim, -Rim);
        var fold = inside.Top + HeadingHeight;
        // Centred on the inset edge, the stroke shows only its outer 6; the fills that follow
        // cover the inner half.
        painter.Canvas.DrawRoundRect(inside, Radius - Rim, Radius - Rim, painter.Stroke(Theme.Ink, 2 * Rim));
        painter.FillRounded(inside with { Top = fold - Radius }, Radius - Rim, Theme.Cream);
        painter.FillRounded(inside with { Bottom = fold }, Radius - Rim, Tint);
        // Squares the heading's lower corners and hides the upper ones of the cream area, which
        // starts 44 above the fold for this.
        painter.FillRounded(inside with { Top = fold - Radius, Bottom = fold }, 0, Tint);
        painter.FillRounded(inside with { Top = fold - 8, Bottom = fold }, 0, Tint.Mixed(Theme.Ink, 0.3f));
    }
}
