/*
 * Runs timers and routines of a scene or node over simulated frames and counts what they did.
 */
using Goldlap.Engine.Scenes;
using Goldlap.Engine.Timing;

namespace Goldlap.Engine.Tests.Timing;

public sealed class RoutineTests : TestStage
{
    [Fact]
    public void ATickDoesNotDriftOnFramesThatDoNotDivideIt()
    {
        var ticks = 0;
        Scene.Every(1, () => ticks++);
        // 1430 frames of 0.07 are 100.1 seconds. Restarting the count at each late tick would take
        // 15 frames a tick and reach only 95.
        for (var frame = 0; frame < 1430; frame++)
        {
            Stage.Frame(0.07f);
        }

        Assert.Equal(100, ticks);
    }

    [Fact]
    public void ARoutineCanStopItselfFromItsOwnStep()
    {
        var ticks = 0;
        Routine? routine = null;
        routine = Scene.Every(1, () =>
        {
            ticks++;
            routine!.Stop();
        });
        Advance(4);

        Assert.Equal(1, ticks);
    }

    [Fact]
    public void HidingEndsRoutinesForGoodButNotDelayedCalls()
    {
        var (node, ticks, calls) = (Scene.World.Add(new Node()), 0, 0);
        node.Every(1, () => ticks++);
        node.After(2, () => calls++);
        Advance(1.5f);
        // The tick at 1 has happened, the call due at 2 has not; Show does not bring the ticks
        // back.
        node.Hide();
        node.Show();
        Advance(3);

        Assert.Equal((1, 1), (ticks, calls));
    }

    [Fact]
    public void ARoutineWaitsForAFrameAnotherRoutineAndScaledTime()
    {
        List<long> frames = [];
        IEnumerator<Wait> Steps()
        {
            var start = Stage.FrameCount;
            yield return Wait.Frame;
            frames.Add(Stage.FrameCount - start);
            yield return Scene.After(0.5f, () => Stage.TimeScale = 0.5f);
            yield return 0.5f;
            frames.Add(Stage.FrameCount - start);
        }

        Scene.Run(Steps());
        Advance(3);

        Assert.Equal(1, frames[0]);
        // One frame, 30 for half a second, then 60 for half a second at half speed make 91, with
        // one to spare for rounding.
        Assert.InRange(frames[1], 91, 92);
    }
}
