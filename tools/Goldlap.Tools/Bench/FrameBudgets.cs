namespace Goldlap.Tools.Bench;

/// <summary>The budgets of a frame, measured on any stage in the real window.</summary>
internal static class FrameBudgets
{
    /// <summary>Frames left out while code is compiled and pictures are painted for the first time.</summary>
    private const int WarmUpFrames = 300;

    private const int MeasuredFrames = 900;
    private const double BytesPerKilobyte = 1024;

    public static IEnumerable<Reading> Measure(string name, Stage stage)
    {
        using var playback = new Playback(stage);
        var (updates, frames) = (new double[MeasuredFrames], new double[MeasuredFrames]);
        playback.Frames(WarmUpFrames);

        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            (updates[frame], frames[frame]) = playback.Frame();
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        var whole = new Samples(frames);
        return
        [
            new($"{name}: update and physics, median", new Samples(updates).Median, Budget: 1.5, "ms"),
            new($"{name}: whole frame, median", whole.Median, Budget: 8, "ms"),
            new($"{name}: whole frame, 99th percentile", whole.Percentile(99), Budget: 16.6, "ms"),
            new($"{name}: allocation a frame", allocated / BytesPerKilobyte / MeasuredFrames, Budget: 8, "KB"),
        ];
    }
}
