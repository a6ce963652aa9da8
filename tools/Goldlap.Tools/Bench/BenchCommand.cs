using Goldlap.Desktop;

namespace Goldlap.Tools.Bench;

/// <summary>Prints each performance budget beside what this machine measures.</summary>
internal static class BenchCommand
{
    public const string Usage = "bench [--check] [NAME...]";

    private const string HowToRun = """
        The budgets are for a Release build on software GL, on a machine with nothing else to do:
          xvfb-run -a -s "-screen 0 1280x1024x24" dotnet run --project tools/Goldlap.Tools -c Release -- bench
        """;

    private static readonly (string Name, Func<IEnumerable<Reading>> Measure)[] Scenarios =
    [
        ("visit", VisitBudgets.Measure),
        ("crowd", CrowdScene.Measure),
        ("board", BoardBudgets.Measure),
        ("still", StillBudgets.Measure),
        ("save", BoardBudgets.Saving),
        ("purchases", ElementShopBudgets.Measure),
        ("races", RaceBudgets.Measure),
        ("carry", CarryBudgets.Measure),
        ("jump", MinigameBudgets.Jump),
        ("dozer", MinigameBudgets.Dozer),
        ("mine", MinigameBudgets.Mine),
        ("start", ProcessBudgets.Start),
        ("rest", ProcessBudgets.AtRest),
    ];

    /// <param name="options">With <c>--check</c> a missed budget fails the command; names choose among the scenarios.</param>
    /// <returns>The process's exit code.</returns>
    public static int Run(string[] options)
    {
        var check = options.Contains("--check");
        var names = options.Except(["--check"]).ToArray();
        var known = Scenarios.Select(scenario => scenario.Name).ToArray();
        if (names.Except(known).Any())
        {
            Console.Error.WriteLine($"Usage: {Usage}\nNames: {string.Join(' ', known)}");
            return 2;
        }

        var chosen = Scenarios.Where(scenario => names.Length == 0 || names.Contains(scenario.Name));
        Console.WriteLine(HowToRun);
        try
        {
            var misses = Print(chosen.SelectMany(scenario => scenario.Measure()));
            return check && misses > 0 ? 1 : 0;
        }
        catch (LaunchException refusal)
        {
            Console.Error.WriteLine($"bench: {refusal.Message}");
            return 1;
        }
    }

    /// <returns>How many budgets were missed.</returns>
    private static int Print(IEnumerable<Reading> readings)
    {
        var misses = 0;
        Console.WriteLine($"\n{"",-56}{"measured",10}{"budget",10}");
        foreach (var reading in readings)
        {
            misses += reading.IsMet ? 0 : 1;
            var verdict = reading.IsMet ? "ok" : "MISSED";
            Console.WriteLine($"{reading.What,-56}{reading.Measured,10:0.00}{reading.Budget,10:0.##} {reading.Unit,-6}{verdict}");
        }

        return misses;
    }
}
