/*
 * Fills lines of equal cells from the flow children in order. Measuring and arranging both derive
 * the cell width first, because a child's height can depend on it, and then ask LineHeight for
 * each line.
 */
namespace Goldlap.Engine.Ui;

/// <summary>Children in equal columns that fill its width, line by line. Each line is as tall as its tallest child.</summary>
public class Grid(int columns, float gap = 16) : Widget
{
    protected override Vector2 MeasureContent(float availableWidth)
    {
        var height = 0f;
        for (var first = 0; first < Flow.Count; first += columns)
        {
            height += LineHeight(first, CellWidth(availableWidth)) + (first > 0 ? gap : 0);
        }

        return new Vector2(availableWidth, height);
    }

    protected override void ArrangeContent(Vector2 centre, Vector2 size)
    {
        var corner = centre - (size / 2);
        for (var first = 0; first < Flow.Count; first += columns)
        {
            var cell = new Vector2(CellWidth(size.X), LineHeight(first, CellWidth(size.X)));
            // The second condition ends a last line that has fewer children than columns.
            for (var column = 0; column < columns && first + column < Flow.Count; column++)
            {
                Flow[first + column].Place(corner + new Vector2(column * (cell.X + gap), 0) + (cell / 2), cell);
            }

            corner.Y += cell.Y + gap;
        }
    }

    /// <summary>
    /// Gaps lie only between columns: a width of 320 with three columns and a gap of 16 gives (320
    /// - 32) / 3 = 96.
    /// </summary>
    private float CellWidth(float width) => (width - (gap * (columns - 1))) / columns;

    private float LineHeight(int first, float cellWidth)
    {
        var height = 0f;
        for (var i = first; i < Math.Min(first + columns, Flow.Count); i++)
        {
            height = MathF.Max(height, Flow[i].Measure(cellWidth).Y);
        }

        return height;
    }
}
