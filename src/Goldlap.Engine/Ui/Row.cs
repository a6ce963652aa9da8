/*
 * Settles widths before heights. AskWidths collects what each child wants, Share turns that into
 * what each gets, and only then are heights measured or children placed. Both passes repeat these
 * steps, in this order, because Share overwrites the widths in place.
 */
namespace Goldlap.Engine.Ui;

/// <summary>Children side by side, centred in its height.</summary>
public class Row(float gap = 16, Align justify = Align.Start) : Line(gap, justify)
{
    protected override Vector2 MeasureContent(float availableWidth)
    {
        Span<float> widths = stackalloc float[Flow.Count];
        // A growing child asks for the full width, so the cap matters: in 400, with a gap of 16
        // and a fixed child of 100, the total of 516 becomes 400.
        var size = new Vector2(MathF.Min(availableWidth, AskWidths(widths, availableWidth)), 0);
        Share(widths, availableWidth, horizontal: true);
        for (var i = 0; i < widths.Length; i++)
        {
            // Measured at the granted width, since wrapped text grows taller when squeezed.
            size.Y = MathF.Max(size.Y, Flow[i].Measure(widths[i]).Y);
        }

        return size;
    }

    protected override void ArrangeContent(Vector2 centre, Vector2 size)
    {
        Span<float> widths = stackalloc float[Flow.Count];
        AskWidths(widths, size.X);
        var x = centre.X - (size.X / 2) + Lead(Share(widths, size.X, horizontal: true));
        for (var i = 0; i < widths.Length; i++)
        {
            Flow[i].Place(centre with { X = x + (widths[i] / 2) }, size with { X = widths[i] }, stretchesDown: false);
            x += widths[i] + Gap;
        }
    }

    private float AskWidths(Span<float> widths, float availableWidth)
    {
        var total = TotalGap;
        for (var i = 0; i < widths.Length; i++)
        {
            // A growing child asks for everything, which spares measuring its content at a width it will not get.
            total += widths[i] = Flow[i].Weight > 0 ? availableWidth : Flow[i].Measure(availableWidth).X;
        }

        return total;
    }
}
