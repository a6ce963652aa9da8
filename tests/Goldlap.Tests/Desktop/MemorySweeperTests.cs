/*
 * Calls MemorySweeper.AfterFrame by hand, once a frame, to check when it sweeps and when it trims.
 * The sweep is tested against a scripted row of scenes, and the trim with a callback that blocks
 * its first run.
 */
using System.Collections.Concurrent;
using Goldlap.Desktop;
using Goldlap.Engine.Scenes;
using Goldlap.Game.Start;

namespace Goldlap.Tests.Desktop;

public sealed class MemorySweeperTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public void SweepsOnlyAsTheLoadingScreenComes()
    {
        var (board, loading) = (new Scene(), new Loading());
        // Only frames 1 and 5 show a loading scene after a different one. Frame 2 shows the same
        // loading scene still, and must not sweep again.
        Scene[] shown = [board, loading, loading, board, board, loading, board];
        var (frame, sweeps) = (0, new List<int>());
        var sweeper = new MemorySweeper(() => shown[frame], () => sweeps.Add(frame), trim: null);

        for (; frame < shown.Length; frame++)
        {
            sweeper.AfterFrame();
        }

        Assert.Equal([1, 5], sweeps);
    }

    [Fact]
    public void TrimsOnceASecondOfFramesAwayFromTheGameThreadAndNeverTwiceAtOnce()
    {
        using var held = new ManualResetEventSlim();
        var threads = new ConcurrentQueue<int>();
        var scene = new Scene();
        var trims = 0;
        var sweeper = new MemorySweeper(() => scene, () => { }, () =>
        {
            threads.Enqueue(Environment.CurrentManagedThreadId);

            // Only the first is held up: a later one may still run once the test is over.
            if (Interlocked.Increment(ref trims) == 1)
            {
                held.Wait(Patience);
            }
        });

        // One frame short of the first trim, so that the next single frame is the one that sets it
        // off.
        Frames(MemorySweeper.FramesBetweenTrims - 1);
        Assert.Empty(threads);
        Frames(1);
        Assert.True(SpinWait.SpinUntil(() => !threads.IsEmpty, Patience));

        // While the first is held up, those that fall due are not queued behind it.
        Frames(3 * MemorySweeper.FramesBetweenTrims);
        Assert.Single(threads);

        held.Set();
        // Frames go on during the wait because AfterFrame is what starts a trim, and the released
        // one may need a moment to finish.
        Assert.True(SpinWait.SpinUntil(() => { sweeper.AfterFrame(); return threads.Count >= 2; }, Patience));
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, threads);

        void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                sweeper.AfterFrame();
            }
        }
    }
}
