using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Goldlap.Desktop;
using Goldlap.Devices;

namespace Goldlap.Tools.Bench;

/// <summary>The real executable, started and waited for until it has shown its first frame.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly DirectoryInfo? _emptyFolder;
    private readonly Process _process;

    /// <param name="dataFolder">By default an empty one, which goes with the process.</param>
    public GameProcess(string? dataFolder = null)
    {
        dataFolder ??= (_emptyFolder = Directory.CreateTempSubdirectory("goldlap-bench-")).FullName;
        var start = new ProcessStartInfo("dotnet", [typeof(Launcher).Assembly.Location, "--developer", "--data-dir", dataFolder])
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
            Log.Enqueue(line.Data ?? "");
            if (line.Data is null or GameLoop.FirstFrameMessage)
            {
                firstFrame.TrySetResult(line.Data is null ? null : watch.Elapsed);
            }
        };
        _process.BeginErrorReadLine();

        if (!firstFrame.Task.Wait(Patience) || firstFrame.Task.Result is not { } elapsed)
        {
            Dispose();
            throw new InvalidOperationException($"The game showed no frame. {string.Join(' ', Log)}");
        }

        TimeToFirstFrame = elapsed;
    }

    public TimeSpan TimeToFirstFrame { get; }

    public int Id => _process.Id;

    /// <summary>What it has written to its standard error.</summary>
    public ConcurrentQueue<string> Log { get; } = new();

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
        if (!Drive("windowunmap", "--sync"))
        {
            throw new InvalidOperationException("xdotool could not minimise the game's window.");
        }
    }

    /// <summary>Runs a chain of xdotool commands, in which "%1" is the game's window. False when they fail.</summary>
    public bool Drive(params string[] commands)
    {
        var id = Id.ToString(CultureInfo.InvariantCulture);
        using var xdotool = Process.Start("xdotool", ["search", "--all", "--pid", id, "--name", GameWindow.Title, .. commands]);
        return xdotool.WaitForExit(Patience) && xdotool.ExitCode == 0;
    }

    /// <summary>Waits for <paramref name="span"/>, and tells how much of one core the game used meanwhile, in per cent.</summary>
    public double MeasureCpu(TimeSpan span)
    {
        var before = Current.TotalProcessorTime;
        Thread.Sleep(span);
        return 100 * ((Current.TotalProcessorTime - before) / span);
    }

    /// <summary>By SIGKILL, which leaves it no time to finish anything.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
        _emptyFolder?.Delete(recursive: true);
    }
}
