using Goldlap.Engine.Storage;

namespace Goldlap.Game.Saving;

/// <summary>
/// The save format: every key with its field, its default, its range and its save set. It drives both save and load.
/// </summary>
public static partial class SaveTable
{
    /// <summary>The most that a count is believed to be, far enough below 2^31 to go on counting.</summary>
    private const int MostCount = 2_000_000_000;

    /// <summary>The longest that a timer is believed to be, in either direction, in seconds.</summary>
    private const int LongestTimer = 1_000_000;

    private static readonly (SaveSets Set, SaveRow[] Rows)[] Groups =
    [
        (SaveSets.Always, Flatten(AlwaysRows())),
        (SaveSets.Combine, Flatten(CombineRows())),
        (SaveSets.Racing, Flatten(RacingRows())),
        (SaveSets.Minigame, Flatten(MinigameRows())),
        (SaveSets.Carry, Flatten(CarryRows())),
        (SaveSets.Dozer, Flatten(DozerRows())),
        (SaveSets.Mine, Flatten(MineRows())),
    ];

    private static IEnumerable<SaveRow> AllRows => Groups.SelectMany(group => group.Rows);

    public static void Save(DataManager data, Preferences store, SaveSets sets)
    {
        foreach (var (set, rows) in Groups)
        {
            foreach (var row in sets.HasFlag(set) ? rows : [])
            {
                row.Save(data, store);
            }
        }
    }

    public static void Load(DataManager data, Preferences store)
    {
        foreach (var row in AllRows)
        {
            row.Load(data, store);
        }

        BringIntoRange(data);
    }

    /// <summary>Makes the state one that the game can play with, whatever was read into it.</summary>
    public static void BringIntoRange(DataManager data)
    {
        foreach (var row in AllRows)
        {
            row.Mend(data);
        }

        data.practiceRails[0] = true;
        data.railNumber = data.practiceRails[data.railNumber] ? data.railNumber : 0;
    }

    private static SaveRow[][] CombineRows() =>
        [.. BoardRows(), .. ItemRows(), .. SkillRows(), .. ElementRows(), .. GoalRows(), .. SettingRows()];

    private static SaveRow[] Flatten(SaveRow[][] rows) => [.. rows.SelectMany(family => family)];

    private static SaveRow[] Flag(string key, Field<bool> field, bool missing = false) =>
        [new SaveRow<bool>(key, field, missing)];

    private static SaveRow[] Text(string key, Field<string> field) => [new SaveRow<string>(key, field, "")];

    private static SaveRow[] Number<T>(string key, Field<T> field, T missing, T min, T max)
        where T : struct, INumber<T> =>
        [new SaveRow<T>(key, field, missing, value => T.IsNaN(value) ? missing : T.Clamp(value, min, max))];

    private static SaveRow[] Count(string key, Field<int> field, int max = MostCount, int missing = 0, int? min = null) =>
        Number(key, field, missing, min ?? Math.Min(missing, 0), max);

    private static SaveRow[] Total(string key, Field<long> field, long max = long.MaxValue / 2) => Number(key, field, 0, 0, max);

    private static SaveRow[] Timer<T>(string key, Field<T> field)
        where T : struct, INumber<T> => Number(key, field, T.Zero, T.CreateChecked(-LongestTimer), T.CreateChecked(LongestTimer));

    /// <summary>One row for each entry of an array, under the prefix followed by the index.</summary>
    private static SaveRow[] Each<T>(
        string prefix, int count, Func<DataManager, T[]> array, Func<string, Field<T>, SaveRow[]> row) =>
        [.. Enumerable.Range(0, count).SelectMany(i => row($"{prefix}{i}", data => ref array(data)[i]))];

    private static SaveRow[] Flags(string prefix, int count, Func<DataManager, bool[]> array) =>
        Each(prefix, count, array, (key, field) => Flag(key, field));

    private static SaveRow[] Counts(
        string prefix, int count, Func<DataManager, int[]> array, int max = MostCount, int missing = 0) =>
        Each(prefix, count, array, (key, field) => Count(key, field, max, missing));

    private static SaveRow[] Timers(string prefix, int count, Func<DataManager, int[]> array) =>
        Each(prefix, count, array, Timer);

    private static SaveRow[] EachElement(Func<CAR_TYPE, int, SaveRow[]> rows) =>
        [.. CarTypes.Elements.SelectMany(type => rows(type, (int)type))];
}
