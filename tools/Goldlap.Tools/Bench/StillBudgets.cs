using Goldlap.Tools.Headless;

namespace Goldlap.Tools.Bench;

/// <summary>A board on which nothing happens: cars at rest, none on the track, no timer on show.</summary>
internal static class StillBudgets
{
    private const int Frames = 300;

    public static IEnumerable<Reading> Measure()
    {
        using var game = HeadlessGame.AtBoard(data => data.GiveCars(0, 1, 2, 3, 4, 5));
        using var playback = new Playback(game.Stage);
        playback.Frames(Frames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        playback.Frames(Frames);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        return [new($"still board: allocation in {Frames} frames", allocated, Budget: 0, "B")];
    }
}
