namespace Goldlap.Game.Board;

/// <summary>
/// The mat of one board: where its cars may lie, and how large they can be for all of them to fit. In world units.
/// </summary>
/// <param name="centreX">The middle of the mat.</param>
/// <param name="top">The highest that the middle of a resting car may be.</param>
public sealed class BoardArea(float centreX, float top)
{
    public const float ElementBoardX = -20;
    public const float HalfWidth = 3.2f;
    public const float Bottom = -4.04f;

    private const int FewestColumns = 5;

    /// <summary>Free places, so that there is room to move cars about: a few, and one more for every so many cars.</summary>
    private const int SparePlaces = 6;

    private const int CarsPerSparePlace = 16;

    /// <summary>
    /// Cars grow again only once this many more would fit too, or they would pulse with every create and merge.
    /// </summary>
    private const int GrowthMargin = 4;

    private const float ResizeRate = 7;

    /// <summary>The room that a car takes at scale 1.</summary>
    private static readonly Vector2 Cell = new(1, 0.58f);

    public float CentreX => centreX;

    /// <summary>Of the grid that a sort lines the cars up in.</summary>
    public int Columns { get; private set; } = FewestColumns;

    public float CarScale { get; private set; } = ScaleAt(FewestColumns);

    /// <summary>Sizes the cars for this many, gradually over the seconds given or, with infinity, at once.</summary>
    public void Fit(int carCount, float seconds)
    {
        Columns = Math.Clamp(Columns, ColumnsFor(carCount), ColumnsFor(carCount + GrowthMargin));
        CarScale = float.Lerp(ScaleAt(Columns), CarScale, MathF.Exp(-ResizeRate * seconds));
    }

    /// <summary>The nearest point where a resting car lies wholly on the mat.</summary>
    public Vector2 Clamp(Vector2 point) => Clamp(point, top);

    /// <summary>The nearest point that a car can be dragged to: on the mat, or over the track above it.</summary>
    public Vector2 ClampDrag(Vector2 point) => Clamp(point, -Bottom);

    /// <summary>
    /// The sort grid for this many cars, row by row from the top left. Its rows reach from the top to the bottom.
    /// </summary>
    public IEnumerable<Vector2> Places(int carCount)
    {
        var columns = Math.Max(Columns, ColumnsFor(carCount));
        var (rows, cell) = (RowsAt(columns), Cell * ScaleAt(columns));
        var rowStep = (top - Bottom - (cell.Y / 2)) / (rows - 1);
        return Enumerable.Range(0, columns * rows).Select(place =>
            new Vector2(centreX - HalfWidth + (cell.X * ((place % columns) + 0.5f)), top - (rowStep * (place / columns))));
    }

    private static float ScaleAt(int columns) => 2 * HalfWidth / (columns * Cell.X);

    private Vector2 Clamp(Vector2 point, float highest)
    {
        var reach = HalfWidth - (Cell.X * CarScale / 2);
        var lowest = Bottom + (Cell.Y * CarScale / 2);
        return Vector2.Clamp(point, new Vector2(centreX - reach, lowest), new Vector2(centreX + reach, highest));
    }

    private int ColumnsFor(int carCount)
    {
        var columns = FewestColumns;
        while (columns * RowsAt(columns) < carCount + SparePlaces + (carCount / CarsPerSparePlace))
        {
            columns++;
        }

        return columns;
    }

    private int RowsAt(int columns) => (int)(((top - Bottom) / (Cell.Y * ScaleAt(columns))) + 0.5f);
}
