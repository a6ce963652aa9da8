/*
 * Read picks the system's own clock and returns its count as a TimeSpan. TrustedClock uses only
 * differences between readings, so the starting point does not matter, but sleep must count, since
 * a long gap is how it notices one.
 */
using System.Runtime.InteropServices;

namespace Goldlap.Desktop;

/// <summary>A monotonic clock that goes on while the machine sleeps, which <c>Stopwatch</c> does not.</summary>
internal static partial class Uptime
{
    private const int LinuxBootTime = 7;
    private const int MacMonotonic = 6;

    public static TimeSpan Read()
    {
        if (OperatingSystem.IsWindows())
        {
            return TimeSpan.FromMilliseconds((long)GetTickCount64());
        }

        // A tick is 100 ns and the division drops the rest: 250 ns become 2 ticks.
        return GetTime(OperatingSystem.IsLinux() ? LinuxBootTime : MacMonotonic, out var time) == 0
            ? TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / TimeSpan.NanosecondsPerTick)
            : throw new PlatformNotSupportedException("This system has no clock that counts sleep.");
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out TimeSpec time);

    [LibraryImport("kernel32")]
    private static partial ulong GetTickCount64();

    private readonly record struct TimeSpec(nint Seconds, nint Nanoseconds);
}
