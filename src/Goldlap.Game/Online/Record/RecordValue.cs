/*
 * Converts between the game's values and the JSON nodes or comma-separated texts of the record.
 * Numbers go through the node's JSON text, so a quoted number is refused, and lists and positions
 * are split and parsed entry by entry. Reading and writing both use the invariant culture, because
 * a decimal comma would clash with the separator. Failures meet in Parse, which knows only the
 * text, or in Wrong, which can name the node's path.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Goldlap.Game.Online.Record;

/// <summary>The kinds of value in the cloud record. Reading throws <see cref="FormatException"/> for anything else.</summary>
public static class RecordValue
{
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static bool Flag(JsonNode node) =>
        node.GetValueKind() is JsonValueKind.True or JsonValueKind.False ? node.GetValue<bool>() : throw Wrong(node, "a flag");

    public static string Text(JsonNode node) =>
        node.GetValueKind() == JsonValueKind.String ? node.GetValue<string>() : throw Wrong(node, "a text");

    /// <summary>
    /// Parses the raw JSON text, so it does not matter which number type the node holds inside.
    /// </summary>
    public static T Real<T>(JsonNode node)
        where T : INumber<T> => Parse<T>(node.ToJsonString());

    /// <summary>Exact for every 64-bit value. A database that keeps numbers as doubles may answer in floating form.</summary>
    public static long Long(JsonNode node) =>
        long.TryParse(node.ToJsonString(), NumberStyles.AllowLeadingSign, Invariant, out var exact) ? exact
        : Real<double>(node) is >= long.MinValue and <= long.MaxValue and var rough ? long.CreateSaturating(rough)
        : throw Wrong(node, "a 64-bit number");

    /// <summary>
    /// The full range still excludes fractions and anything beyond 32 bits.
    /// </summary>
    public static int Int(JsonNode node) => Int(node, int.MinValue, int.MaxValue);

    /// <summary>
    /// Going through double loses nothing, as it holds every 32-bit integer exactly. 3.0 is read as
    /// 3, while 3.5 throws; the range check comes before the cast, so the cast cannot overflow.
    /// </summary>
    public static int Int(JsonNode node, int min, int max) =>
        Real<double>(node) is var value && double.IsInteger(value) && value >= min && value <= max
            ? (int)value
            : throw Wrong(node, $"a whole number from {min} to {max}");

    public static string ArrayToString(IEnumerable<int> numbers) => string.Join(',', numbers.Select(n => n.ToString(Invariant)));

    public static string ArrayToString(IEnumerable<bool> flags) => ArrayToString(flags.Select(BoolToInt));

    /// <summary>Reads a list to a fixed length: entries beyond it are ignored, and missing ones are 0.</summary>
    public static int[] StringToObIntArray(string text, int length)
    {
        // An empty text splits into one empty entry, which does not parse, so it throws for any
        // length above 0. Entries beyond the length are not even parsed.
        var parts = text.Split(',');
        return [.. Enumerable.Range(0, length).Select(i => i < parts.Length ? Parse<int>(parts[i]) : 0)];
    }

    /// <summary>
    /// Only 1 counts as true: "1,0,2" gives true, false, false.
    /// </summary>
    public static bool[] StringToBoolArray(string text, int length) =>
        [.. StringToObIntArray(text, length).Select(flag => flag == 1)];

    /// <summary>
    /// Seven significant digits, so a float may come back very slightly changed.
    /// </summary>
    public static string Vector3ToArrayString(Vector3 pose) => string.Create(Invariant, $"{pose.X:G7},{pose.Y:G7},{pose.Z:G7}");

    /// <summary>
    /// Writes a third coordinate of 0, since Pose refuses a text with fewer than three.
    /// </summary>
    public static string Vector3ToArrayString(Vector2 position) => Vector3ToArrayString(new Vector3(position, 0));

    public static Vector2 Position(JsonNode node) => Pose(node).AsVector2();

    /// <summary>The record keeps three coordinates. Only the dozer uses the third, for a piece's turn.</summary>
    public static Vector3 Pose(JsonNode node) => Text(node).Split(',') is [var x, var y, var z, ..]
        ? new Vector3(Parse<float>(x), Parse<float>(y), Parse<float>(z))
        : throw Wrong(node, "a position");

    public static JsonObject Group(JsonNode node) => node as JsonObject ?? throw Wrong(node, "a group");

    /// <summary>
    /// A name that is absent and one holding a JSON null both index as null, so both throw.
    /// </summary>
    public static JsonNode Required(this JsonObject group, string name) =>
        group[name] ?? throw new FormatException($"{group.GetPath()}.{name} is missing.");

    private static int BoolToInt(bool flag) => flag ? 1 : 0;

    /// <summary>
    /// NumberStyles.Float also lets an int be written as "2.0" or "1e2". Overflow and text that is
    /// no number throw, as do NaN and infinity, which TryParse alone would accept for floating
    /// types.
    /// </summary>
    private static T Parse<T>(string text)
        where T : INumber<T> => T.TryParse(text, NumberStyles.Float, Invariant, out var value) && T.IsFinite(value)
            ? value
            : throw new FormatException($"A value does not read as {typeof(T).Name}.");

    private static FormatException Wrong(JsonNode node, string kind) => new($"{node.GetPath()} is not {kind}.");
}
