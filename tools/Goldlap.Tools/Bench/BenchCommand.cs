using Goldlap.Desktop;

namespace Goldlap.Tools.Bench;

/// <summary>Prints each performance budget beside what this machine measures.</summary>
internal static class BenchCommand
{
    public const string Usage = "bench [--check]";

    private const string HowToRun = """
        The budgets are for a Release build on software GL, on a machine with nothing else to do:
          xvfb-run -a -s "-screen 0 1280x1024x24" dotnet run --project tools/Goldlap.Tools -c Release -- bench
        """;

    private static readonly Func<IEnumerable<Reading>>[] Scenarios =
    [
        CrowdScene.Measure,
        BoardBudgets.Measure,
        ElementShopBudgets.Measure,
        RaceBudgets.Measure,
        CarryBudgets.Measure,
        MinigameBudgets.Jump,
        MinigameBudgets.Dozer,
        MinigameBudgets.Mine,
        ProcessBudgets.Start,
        ProcessBudgets.AtRest,
    ];

    /// <param name="check">Whether a missed budget fails the command.</param>
    /// <returns>The process's exit code.</returns>
    public static int Run(bool check)
    {
        Console.WriteLine(HowToRun);
        try
        {
            var misses = Print(Scenarios.SelectMany(measure => measure()));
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
