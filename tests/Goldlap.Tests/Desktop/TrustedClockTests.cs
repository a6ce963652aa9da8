/*
 * Checks TrustedClock against an uptime that the tests move by hand: the time follows it, and one
 * long jump is reported as a sleep.
 */
using Goldlap.Desktop;

namespace Goldlap.Tests.Desktop;

public sealed class TrustedClockTests
{
    private static readonly DateTime Start = new(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private TimeSpan _uptime = TimeSpan.FromDays(3);

    [Fact]
    public void TimeFollowsTheUptimeWhileFramesKeepComing()
    {
        var clock = new TrustedClock(Start, () => _uptime);

        for (var second = 0; second < 60; second++)
        {
            _uptime += TimeSpan.FromSeconds(1);
            clock.Tick(() => Assert.Fail("Nobody slept."));
        }

        Assert.Equal(Start.AddMinutes(1), clock.UtcNow);
    }

    [Fact]
    public void ASleepIsReportedOnceWithTheTimeItBeganAndThenCountsInFull()
    {
        var clock = new TrustedClock(Start, () => _uptime);
        List<DateTime> pauses = [];

        _uptime += TimeSpan.FromHours(8);
        clock.Tick(() => pauses.Add(clock.UtcNow));
        clock.Tick(() => pauses.Add(clock.UtcNow));

        // The callback reads the clock during Tick, when the eight hours must not have been added
        // yet. The reading may be at most LongestFrame past the start.
        Assert.InRange(Assert.Single(pauses), Start, Start + TrustedClock.LongestFrame);
        Assert.Equal(Start.AddHours(8), clock.UtcNow);
    }
}
