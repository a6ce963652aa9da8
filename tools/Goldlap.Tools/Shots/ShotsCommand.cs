/*
 * Runs the picture scripts from the command line. Run checks the options, builds one Studio that
 * all chosen scripts share, then prints the names of the pictures and the texts found hard to
 * read. Bad options return 2 before any game starts; complaints are only printed and still return
 * 0.
 */
using System.Globalization;

namespace Goldlap.Tools.Shots;

/// <summary>Writes a picture of every screen, panel and popup.</summary>
public static class ShotsCommand
{
    public const string Usage = "shots --out DIR [--language NAME] [--only SCRIPT] [--scale 0.5]";

    /// <summary>
    /// Found by reflection: a new script needs only to implement IShotScript and have a public
    /// constructor without parameters. Ordinal order by name keeps the running order stable.
    /// </summary>
    public static IReadOnlyList<IShotScript> Scripts { get; } =
    [
        .. typeof(IShotScript).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IShotScript)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (IShotScript)Activator.CreateInstance(type)!),
    ];

    public static int Run(string[] arguments)
    {
        // Pairs up names and values: "--out pics --scale 1" gives two pairs. A last name without a
        // value gets null and counts as not given, and of repeated options the last wins.
        var options = arguments.Chunk(2).ToLookup(pair => pair[0], pair => pair.ElementAtOrDefault(1));
        var language = Language.Named(options["--language"].LastOrDefault() ?? "English");
        if (options["--out"].LastOrDefault() is not { } folder
            || language is null
            || options.Any(option => option.Key is not ("--out" or "--language" or "--only" or "--scale"))
            || !float.TryParse(options["--scale"].LastOrDefault() ?? "0.5", CultureInfo.InvariantCulture, out var scale))
        {
            Console.Error.WriteLine($"Usage: {Usage}\nLanguages: {string.Join(", ", Language.All.Select(known => known.Name))}");
            return 2;
        }

        var studio = new Studio(folder, language, scale);
        var only = options["--only"].LastOrDefault() ?? "";
        // Any part of the class name matches, in any case: "track" runs TrackShots, and an empty
        // text runs all.
        foreach (var script in Scripts.Where(script => script.GetType().Name.Contains(only, StringComparison.OrdinalIgnoreCase)))
        {
            script.Take(studio);
        }

        Console.WriteLine($"{studio.Taken.Count} pictures: {string.Join(' ', studio.Taken)}");
        studio.Complaints.ForEach(complaint => Console.WriteLine($"Hard to read in {complaint}"));
        return 0;
    }
}
