using System.Diagnostics;
using Goldlap.Desktop;
using Goldlap.Devices;
using Goldlap.Engine.Scenes;
using SkiaSharp;

namespace Goldlap.Tools.Bench;

/// <summary>The budgets of a frame, measured on any stage in the real window.</summary>
internal static class FrameBudgets
{
    /// <summary>Frames left out while code is compiled and pictures are painted for the first time.</summary>
    private const int WarmUpFrames = 600;

    private const int MeasuredFrames = 1200;
    private const double BytesPerKilobyte = 1024;

    private static readonly SKSizeI WindowSize = new(540, 960);

    public static IEnumerable<Reading> Measure(string name, Stage stage)
    {
        using var window = GameWindow.Open(WindowSize, waitForRefresh: false);
        if (!window.UsesGl)
        {
            throw new LaunchException("the frame budgets are for OpenGL, and this display has none");
        }

        var (updates, frames) = (new double[MeasuredFrames], new double[MeasuredFrames]);
        for (var frame = 0; frame < WarmUpFrames; frame++)
        {
            Play(stage, window);
        }

        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            (updates[frame], frames[frame]) = Play(stage, window);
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

    /// <returns>The milliseconds until the stage was updated, and until the frame was on the screen.</returns>
    private static (double Update, double Whole) Play(Stage stage, GameWindow window)
    {
        var start = Stopwatch.GetTimestamp();
        stage.Frame((float)FramePacer.Period.TotalSeconds);
        var update = Stopwatch.GetElapsedTime(start);

        var canvas = window.BeginFrame();
        stage.Draw(canvas, window.PixelSize.Width, window.PixelSize.Height);
        window.Present();
        return (update.TotalMilliseconds, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
