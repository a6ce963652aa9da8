/*
 * Simulates ten seconds of frames on a made-up clock to check the rate that FramePacer keeps.
 */
using Goldlap.Desktop;

namespace Goldlap.Tests.Desktop;

public sealed class FramePacerTests
{
    [Fact]
    public void QuickFramesComeSixtyASecondEvenAfterAStallAndWhenEveryRestOverruns()
    {
        var pacer = new FramePacer();
        var stall = TimeSpan.FromSeconds(3);
        var frames = 0;

        for (var now = stall; now < stall + TimeSpan.FromSeconds(10); frames++)
        {
            now += TimeSpan.FromMilliseconds(2);
            // Unless the pacer made up for the extra millisecond, only about 566 frames would fit.
            now += pacer.RestAfterFrame(now) + TimeSpan.FromMilliseconds(1);
        }

        Assert.InRange(frames, 599, 601);
    }
}
