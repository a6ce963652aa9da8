/*
 * Holds the settings of one play and reads them from the arguments, starting from the defaults. An
 * unknown option, or a value that is missing or unreadable, makes the whole result null instead of
 * being skipped.
 */
using System.Globalization;

namespace Goldlap.Tools.Play;

/// <summary>What the command line asks of a play.</summary>
public sealed record PlayOptions(double Hours = 0, int Seed = 1, bool IsRandom = false, string? SaveTo = null)
{
    private const double MostHours = 100_000;

    /// <summary>How long the player stays each day. Null for one long sitting.</summary>
    public TimeSpan? DailyVisit { get; init; }

    /// <summary>Null when the arguments make no sense.</summary>
    public static PlayOptions? Parse(ReadOnlySpan<string> arguments) => new PlayOptions().With(arguments);

    /// <summary>
    /// Takes one option off the front and calls itself on the rest with a changed copy, so options
    /// may come in any order and the last of a repeated one wins. Hours are checked only when
    /// nothing is left: "--seed 7" alone ends with 0 hours and gives null.
    /// </summary>
    private PlayOptions? With(ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => Hours is > 0 and <= MostHours ? this : null,
        ["--hours", var text, .. var rest] when double.TryParse(text, CultureInfo.InvariantCulture, out var hours) =>
            (this with { Hours = hours }).With(rest),
        ["--seed", var text, .. var rest] when int.TryParse(text, CultureInfo.InvariantCulture, out var seed) =>
            (this with { Seed = seed }).With(rest),
        ["--random", .. var rest] => (this with { IsRandom = true }).With(rest),
        ["--daily", var text, .. var rest] when int.TryParse(text, CultureInfo.InvariantCulture, out var minutes)
            && minutes is > 0 and < (int)TimeSpan.MinutesPerDay =>
            (this with { DailyVisit = TimeSpan.FromMinutes(minutes) }).With(rest),
        ["--save-to", var folder, .. var rest] => (this with { SaveTo = folder }).With(rest),
        _ => null,
    };
}
