using Goldlap.Desktop;

namespace Goldlap.Tools.Bench;

/// <summary>Prints each performance budget beside what this machine measures.</summary>
internal static class BenchCommand
{
    public const string Usage = "bench [--check] [--allocations] [NAME...]";

    private const string HowToRun = """
        The budgets are for a Release build on software GL, on a machine with nothing else to do:
          xvfb-run -a -s "-screen 0 1280x1024x24" dotnet run --project tools/Goldlap.Tools -c Release -- bench
        """;

    /// <summary>Each with whether it measures an allocation too.</summary>
    private static readonly (string Name, bool Allocates, Func<IEnumerable<Reading>> Measure)[] Scenarios =
    [
        ("visit", false, VisitBudgets.Measure),
        ("crowd", true, CrowdScene.Measure),
        ("board", true, BoardBudgets.Measure),
        ("still", true, StillBudgets.Measure),
        ("save", false, BoardBudgets.Saving),
        ("purchases", true, ElementShopBudgets.Measure),
        ("races", true, RaceBudgets.Measure),
        ("carry", true, CarryBudgets.Measure),
        ("jump", true, MinigameBudgets.Jump),
        ("dozer", true, MinigameBudgets.Dozer),
        ("mine", true, MinigameBudgets.Mine),
        ("start", false, ProcessBudgets.Start),
        ("rest", false, ProcessBudgets.AtRest),
    ];

    /// <param name="options">
    /// With <c>--check</c> a missed budget fails the command; with <c>--allocations</c> only the allocations are shown and
    /// checked, which a busy machine measures as well as a quiet one; names choose among the scenarios.
    /// </param>
    /// <returns>The process's exit code.</returns>
    public static int Run(string[] options)
    {
        var (check, allocations) = (options.Contains("--check"), options.Contains("--allocations"));
        var names = options.Except(["--check", "--allocations"]).ToArray();
        var known = Scenarios.Select(scenario => scenario.Name).ToArray();
        if (names.Except(known).Any())
        {
            Console.Error.WriteLine($"Usage: {Usage}\nNames: {string.Join(' ', known)}");
            return 2;
        }

        var chosen = Scenarios.Where(scenario =>
            (names.Length == 0 || names.Contains(scenario.Name)) && (!allocations || scenario.Allocates));
        Console.WriteLine(HowToRun);
        try
        {
            var readings = chosen.SelectMany(scenario => scenario.Measure());
            var misses = Print(allocations ? readings.Where(reading => reading.IsAllocation) : readings);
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
