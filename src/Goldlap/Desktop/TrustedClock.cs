namespace Goldlap.Desktop;

/// <summary>
/// UTC read once at the start and carried on by <paramref name="uptime"/>, so that setting the system clock earns nothing.
/// </summary>
/// <remarks>
/// No desktop warns a program reliably before it sleeps, so the game can only be paused after waking. For that pause to be
/// stamped with the time the machine dozed off, the clock never runs more than <see cref="LongestFrame"/> past the last tick.
/// </remarks>
internal sealed class TrustedClock(DateTime utcAtStart, Func<TimeSpan> uptime)
{
    /// <summary>A longer gap between two ticks is taken for sleep.</summary>
    public static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(5);

    private readonly TimeSpan _uptimeAtStart = uptime();
    private long _elapsedAtLastTick;

    public DateTime UtcNow => utcAtStart + (Elapsed is var elapsed && elapsed < Limit ? elapsed : Limit);

    private TimeSpan Elapsed => uptime() - _uptimeAtStart;

    private TimeSpan Limit => TimeSpan.FromTicks(Interlocked.Read(ref _elapsedAtLastTick)) + LongestFrame;

    /// <summary>Lets the clock run on. After a sleep, <paramref name="fellAsleep"/> is called before the time jumps.</summary>
    public void Tick(Action? fellAsleep = null)
    {
        var elapsed = Elapsed;
        if (elapsed > Limit)
        {
            fellAsleep?.Invoke();
        }

        Interlocked.Exchange(ref _elapsedAtLastTick, elapsed.Ticks);
    }
}
