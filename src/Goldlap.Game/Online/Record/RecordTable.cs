/*
 * Ties each path of the saved record to a DataManager field through rows that can both write the
 * value out and read it back. The factory methods build those rows, pairing a getter that yields
 * JSON with a setter that hands the node to RecordValue, which throws on a value of the wrong
 * kind. Rows holds them in reading order, and Values flattens them to single paths. Since one row
 * serves both directions, a changed name or kind changes what is written and what can be read.
 */
using System.Text.Json.Nodes;
using Goldlap.Game.Saving;

namespace Goldlap.Game.Online.Record;

/// <summary>
/// The cloud record's format: every path with its kind and its field. It drives both writing and reading. What has no path here,
/// such as Reinforce, Special Ability and the element shop's counts, is not backed up, and a load leaves it as it is.
/// </summary>
internal static partial class RecordTable
{
    /// <summary>In the order in which they are read.</summary>
    public static readonly RecordRow[] Rows =
    [
        Count("LOAD_CNT", d => ref d.loadCnt),
        .. Optional(Flag("REVIEW", d => ref d.review), Flags("TUTORIAL", d => d.MainTutorial)),
        Goods(), Season2(), CarStatus(), Rail(), Store(), Setting(), Item(), Skill(),
        Counts("RELICS", d => d.relicCnt),
        Quest(), Mission(),
        .. Optional(Flags("COLLECTION", d => d.carCollectQuest)),
        Jump(), Racing(),
        Counts("GET_CAR", d => d.getCarCount),
        Flags("CAR_LOCKED", d => d._carLocked),
        .. Optional(Carry(), Dozer(), Compensation()),
    ];

    /// <summary>
    /// Must stay below Rows: static initializers run in textual order, so above it Rows would still
    /// be null.
    /// </summary>
    public static readonly (string Path, ValueRow Row)[] Values = [.. Rows.SelectMany(row => row.Values())];

    /// <summary>
    /// Marks copies; the rows passed in keep their own IsOptional.
    /// </summary>
    private static IEnumerable<RecordRow> Optional(params IEnumerable<RecordRow> rows) =>
        rows.Select(row => row with { IsOptional = true });

    private static IEnumerable<RecordRow> Each(int count, Func<int, RecordRow> row) => Enumerable.Range(0, count).Select(row);

    /// <summary>
    /// Field returns a reference, so the one lambda is both the source of the read and the target
    /// of the assignment. The other scalar rows work the same way.
    /// </summary>
    private static ValueRow Flag(string name, Field<bool> field) =>
        new(name, d => field(d), (d, node) => field(d) = RecordValue.Flag(node));

    private static ValueRow Text(string name, Field<string> field) =>
        new(name, d => field(d), (d, node) => field(d) = RecordValue.Text(node));

    private static ValueRow Int(string name, Field<int> field) =>
        new(name, d => field(d), (d, node) => field(d) = RecordValue.Int(node));

    private static ValueRow Long(string name, Field<long> field) =>
        new(name, d => field(d), (d, node) => field(d) = RecordValue.Long(node));

    /// <summary>
    /// JsonValue.Create is spelled out because a generic T has no implicit conversion to JsonNode,
    /// as bool, string, int and long do.
    /// </summary>
    private static ValueRow Real<T>(string name, Field<T> field)
        where T : INumber<T> => new(name, d => JsonValue.Create(field(d))!, (d, node) => field(d) = RecordValue.Real<T>(node));

    private static ValueRow Count(string name, Field<int> field) => Int(name, field) with { IsStrict = true };

    private static ValueRow Total(string name, Field<long> field) => Long(name, field) with { IsStrict = true };

    private static ValueRow Money(string name, Currency currency) => Total(name, d => ref d.StoredBalance(currency));

    /// <summary>
    /// The array's present length decides how many entries are read: for a length of 3, "4,5" gives
    /// 4, 5, 0. The whole text is parsed before CopyTo, so a bad entry throws with the array
    /// unchanged, and the array object itself is kept.
    /// </summary>
    private static ValueRow List(string name, Func<DataManager, int[]> array) => new(
        name,
        d => RecordValue.ArrayToString(array(d)),
        (d, node) => RecordValue.StringToObIntArray(RecordValue.Text(node), array(d).Length).CopyTo(array(d), 0));

    private static ValueRow Counts(string name, Func<DataManager, int[]> array) => List(name, array) with { IsStrict = true };

    /// <summary>
    /// Stored as ones and zeros, so true, false becomes "1,0". Flags missing from a shorter list
    /// are set to false.
    /// </summary>
    private static ValueRow Flags(string name, Func<DataManager, bool[]> array) => new(
        name,
        d => RecordValue.ArrayToString(array(d)),
        (d, node) => RecordValue.StringToBoolArray(RecordValue.Text(node), array(d).Length).CopyTo(array(d), 0));

    /// <summary>
    /// A level outside the range throws; it is not clamped.
    /// </summary>
    private static int CarLevel(JsonNode node) => RecordValue.Int(node, 0, DataManager.GAME_CAR_CNT - 1);
}
