namespace Goldlap.Tools.Bench;

/// <summary>The budgets that only the real executable can answer for.</summary>
internal static class ProcessBudgets
{
    /// <summary>The most that the game may hold resident at any time.</summary>
    public const double ResidentMegabytes = 270;

    private const int Starts = 5;
    private const double BytesPerMegabyte = 1024 * 1024;

    /// <summary>Long enough for the loading and compiling that go on in the background to end.</summary>
    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(8);

    private static readonly TimeSpan IdleTime = TimeSpan.FromSeconds(10);

    public static IEnumerable<Reading> Start()
    {
        var seconds = new Samples(Enumerable.Range(0, Starts).Select(_ =>
        {
            using var game = new GameProcess();
            return game.TimeToFirstFrame.TotalSeconds;
        }));
        yield return new Reading("start to first frame, median", seconds.Median, Budget: 1.5, "s");
    }

    public static IEnumerable<Reading> AtRest()
    {
        using var game = new GameProcess();
        Thread.Sleep(SettlingTime);
        yield return new Reading("resident memory after the start", game.ResidentBytes / BytesPerMegabyte, ResidentMegabytes, "MB");

        game.Minimise();
        Thread.Sleep(SettlingTime);
        yield return new Reading("minimised, share of a core", game.MeasureCpu(IdleTime), Budget: 1, "%");
    }
}
