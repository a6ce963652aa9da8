/*
 * Samples the process's memory as game time passes and prints the two series side by side, in
 * whole megabytes.
 */
namespace Goldlap.Tools.Play.Monkey;

/// <summary>This process's memory at even steps of game time, each after a full collection.</summary>
internal sealed class MemoryLog
{
    private const int Megabyte = 1 << 20;

    private static readonly TimeSpan Period = TimeSpan.FromMinutes(15);

    private readonly List<(long Managed, long Resident)> _samples = [];

    public void Sample(TimeSpan played)
    {
        // The number of samples sets the next due time: after two, the third waits for 45 minutes.
        // A call adds at most one, so after a long jump the following calls catch up.
        if (played >= Period * (_samples.Count + 1))
        {
            _samples.Add((GC.GetTotalMemory(forceFullCollection: true) / Megabyte, Environment.WorkingSet / Megabyte));
        }
    }

    public void Report(TextWriter output)
    {
        if (_samples.Count > 0)
        {
            output.WriteLine(
                $"Managed MB every {Period.TotalMinutes} minutes: {string.Join(' ', _samples.Select(sample => sample.Managed))}");
            output.WriteLine($"Resident MB: {string.Join(' ', _samples.Select(sample => sample.Resident))}");
        }
    }
}
