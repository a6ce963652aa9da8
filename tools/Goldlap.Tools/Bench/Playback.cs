using System.Diagnostics;
using Goldlap.Desktop;
using Goldlap.Devices;
using SkiaSharp;

namespace Goldlap.Tools.Bench;

/// <summary>Plays a stage in the real window, as fast as it can, and times its frames.</summary>
internal sealed class Playback : IDisposable
{
    private static readonly SKSizeI WindowSize = new(540, 960);

    private readonly Stage _stage;
    private readonly MemorySweeper _sweeper;
    private readonly GameWindow _window = GameWindow.Open(WindowSize, waitForRefresh: false);

    public Playback(Stage stage)
    {
        (_stage, _sweeper) = (stage, new MemorySweeper(stage));
        if (!_window.UsesGl)
        {
            _window.Dispose();
            throw new LaunchException("the frame budgets are for OpenGL, and this display has none");
        }
    }

    /// <returns>The milliseconds until the stage was updated, and until the frame was on the screen.</returns>
    public (double Update, double Whole) Frame(Action? first = null)
    {
        var start = Stopwatch.GetTimestamp();
        first?.Invoke();
        _stage.Frame((float)FramePacer.Period.TotalSeconds);
        var update = Stopwatch.GetElapsedTime(start);

        var canvas = _window.BeginFrame();
        _stage.Draw(canvas, _window.PixelSize.Width, _window.PixelSize.Height);
        _window.Present();
        _sweeper.AfterFrame();
        return (update.TotalMilliseconds, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <returns>The milliseconds of the slowest.</returns>
    public double Frames(int count)
    {
        var slowest = 0.0;
        for (var frame = 0; frame < count; frame++)
        {
            slowest = Math.Max(slowest, Frame().Whole);
        }

        return slowest;
    }

    /// <summary>Plays at the pace of the real game, which leaves its background work the time it really has.</summary>
    public void Linger(TimeSpan time)
    {
        var (pacer, watch) = (new FramePacer(), Stopwatch.StartNew());
        while (watch.Elapsed < time)
        {
            Frame();
            Thread.Sleep(pacer.RestAfterFrame(watch.Elapsed));
        }
    }

    public void Dispose() => _window.Dispose();
}
