namespace Goldlap.Game.Tests.Saving;

/// <summary>A short way to write many keys: "KEY_#5" stands for KEY_0 to KEY_4, and "*" for each element's name.</summary>
internal static class KeyPatterns
{
    private static readonly string[] Elements = ["FIRE", "WATER", "GROUND", "ELECTRIC"];

    public static IEnumerable<string> Expand(string patterns) =>
        patterns.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries).SelectMany(ExpandOne);

    private static IEnumerable<string> ExpandOne(string pattern) =>
        pattern.Contains('*') ? Elements.SelectMany(name => ExpandOne(pattern.Replace("*", name)))
        : pattern.Split('#') is [var key, var count] ? Enumerable.Range(0, int.Parse(count, null)).Select(i => $"{key}{i}")
        : [pattern];
}
