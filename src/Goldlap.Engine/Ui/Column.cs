/*
 * Measuring adds up the children's heights and gaps and takes the widest width. Arranging measures
 * again at the final width, lets Share turn the wanted heights into granted ones, then places each
 * child by its centre.
 */
namespace Goldlap.Engine.Ui;

/// <summary>Children one under another, stretched to its width.</summary>
public class Column(float gap = 12, Align justify = Align.Start) : Line(gap, justify)
{
    protected override Vector2 MeasureContent(float availableWidth)
    {
        var size = new Vector2(0, TotalGap);
        foreach (var child in Flow)
        {
            var wanted = child.Measure(availableWidth);
            size = new Vector2(MathF.Max(size.X, wanted.X), size.Y + wanted.Y);
        }

        return size;
    }

    protected override void ArrangeContent(Vector2 centre, Vector2 size)
    {
        Span<float> heights = stackalloc float[Flow.Count];
        for (var i = 0; i < heights.Length; i++)
        {
            heights[i] = Flow[i].Measure(size.X).Y;
        }

        // With a room of 300, a gap of 12 and two rigid children of 100, 88 is spare, so centring
        // starts them 44 down.
        var y = centre.Y - (size.Y / 2) + Lead(Share(heights, size.Y, horizontal: false));
        for (var i = 0; i < heights.Length; i++)
        {
            Flow[i].Place(centre with { Y = y + (heights[i] / 2) }, size with { Y = heights[i] });
            y += heights[i] + Gap;
        }
    }
}
