/*
 * Converts preference values to and from the kind and text columns of the save's table. SaveFile
 * encodes each changed value when it flushes and decodes each row when it reads, so both switches
 * must agree on the kind names.
 */
using System.Globalization;

namespace Goldlap.Engine.Storage;

/// <summary>How the store's values are written: a kind and an invariant text.</summary>
internal static class StoredValue
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>
    /// The kind keeps the exact type, which Preferences.Get matches on: an int 5 and a long 5 have
    /// the same text. Other types throw.
    /// </summary>
    public static (string Kind, string Text) Encode(object value) => value switch
    {
        int number => ("int", number.ToString(Invariant)),
        long number => ("long", number.ToString(Invariant)),
        float number => ("float", number.ToString(Invariant)),
        double number => ("double", number.ToString(Invariant)),
        bool flag => ("bool", flag ? "1" : "0"),
        string text => ("text", text),
        Vector3 vector => ("vector", string.Create(Invariant, $"{vector.X},{vector.Y},{vector.Z}")),
        _ => throw new ArgumentException($"A {value.GetType().Name} cannot be stored."),
    };

    /// <summary>Null for a row that cannot be read, which then counts as missing.</summary>
    public static object? Decode(string kind, string text) => kind switch
    {
        "int" => Parse<int>(text),
        "long" => Parse<long>(text),
        "float" => Parse<float>(text),
        "double" => Parse<double>(text),
        "bool" => text switch { "1" => true, "0" => false, _ => null },
        "text" => text,
        "vector" when text.Split(',').Select(Parse<float>).ToArray() is [{ } x, { } y, { } z] => new Vector3(x, y, z),
        _ => null,
    };

    /// <summary>
    /// Gives null instead of a default, so that the vector pattern rejects a text such as "1,,3",
    /// whose middle part does not parse.
    /// </summary>
    private static T? Parse<T>(string text)
        where T : struct, IParsable<T> => T.TryParse(text, Invariant, out var value) ? value : null;
}
