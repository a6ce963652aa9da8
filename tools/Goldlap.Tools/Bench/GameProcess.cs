using System.Diagnostics;
using System.Globalization;
using Goldlap.Desktop;
using Goldlap.Devices;

namespace Goldlap.Tools.Bench;

/// <summary>The real executable, started on an empty data folder and waited for until it has shown its first frame.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("goldlap-bench-");
    private readonly Process _process;

    public GameProcess()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Launcher).Assembly.Location, "--developer", "--data-dir", _data.FullName])
        {
            RedirectStandardError = true,

            // A silent device that still asks for samples, so that mixing is paid for on machines without a sound card too.
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        var watch = Stopwatch.StartNew();
        var firstFrame = new TaskCompletionSource<TimeSpan?>();
        _process = Process.Start(start)!;
        _process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is null or GameLoop.FirstFrameMessage)
            {
                firstFrame.TrySetResult(line.Data is null ? null : watch.Elapsed);
            }
        };
        _process.BeginErrorReadLine();

        if (!firstFrame.Task.Wait(Patience) || firstFrame.Task.Result is not { } elapsed)
        {
            Dispose();
            throw new InvalidOperationException("The game showed no frame.");
        }

        TimeToFirstFrame = elapsed;
    }

    public TimeSpan TimeToFirstFrame { get; }

    public long ResidentBytes => Current.WorkingSet64;

    private Process Current
    {
        get
        {
            _process.Refresh();
            return _process;
        }
    }

    /// <summary>Takes the window off the screen as a window manager would, so that none has to be running.</summary>
    public void Minimise()
    {
        var id = _process.Id.ToString(CultureInfo.InvariantCulture);
        using var xdotool = Process.Start("xdotool", ["search", "--all", "--pid", id, "--name", GameWindow.Title, "windowunmap", "--sync"]);
        if (!xdotool.WaitForExit(Patience) || xdotool.ExitCode != 0)
        {
            throw new InvalidOperationException("xdotool could not minimise the game's window.");
        }
    }

    /// <summary>Waits for <paramref name="span"/>, and tells how much of one core the game used meanwhile, in per cent.</summary>
    public double MeasureCpu(TimeSpan span)
    {
        var before = Current.TotalProcessorTime;
        Thread.Sleep(span);
        return 100 * ((Current.TotalProcessorTime - before) / span);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _data.Delete(recursive: true);
    }
}
