using Goldlap.Desktop;

namespace Goldlap.Tests.Desktop;

public sealed class FramePacerTests
{
    [Fact]
    public void Quick_frames_come_sixty_a_second_even_after_a_stall_and_when_every_rest_overruns()
    {
        var pacer = new FramePacer();
        var stall = TimeSpan.FromSeconds(3);
        var frames = 0;

        for (var now = stall; now < stall + TimeSpan.FromSeconds(10); frames++)
        {
            now += TimeSpan.FromMilliseconds(2);
            now += pacer.RestAfterFrame(now) + TimeSpan.FromMilliseconds(1);
        }

        Assert.InRange(frames, 599, 601);
    }
}
