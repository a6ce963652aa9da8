namespace Goldlap.Game.Upgrades;

/// <summary>A list that gains a row for each car level as it is reached. A row is built when it is first shown.</summary>
public sealed class LevelList<TRow> : Column
    where TRow : Widget
{
    private readonly List<TRow> _rows = [];

    /// <param name="lastLevel">The highest level that has a row, or -1.</param>
    public LevelList(Func<int> lastLevel, Func<int, TRow> buildRow)
        : base(16)
    {
        Padding = new Insets(Bottom: 8);
        Add(Watch.Value(lastLevel, last =>
        {
            while (_rows.Count <= last)
            {
                _rows.Add(Add(buildRow(_rows.Count)));
            }
        }));
    }

    public IReadOnlyList<TRow> Rows => _rows;
}
