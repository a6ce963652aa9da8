using System.Diagnostics;
using Goldlap.Devices;
using Goldlap.Game;

namespace Goldlap.Desktop;

/// <summary>
/// Drives a run in its window until the player quits, pausing it while the window is minimised, unless it plays in the
/// background, or while the machine sleeps.
/// </summary>
internal sealed class GameLoop(GameRun run, DesktopHost host, TrustedClock clock, GameWindow window, Speaker? speaker)
{
    /// <summary>The developer log's line for the moment the player first sees the game.</summary>
    public const string FirstFrameMessage = "First frame shown";

    /// <summary>How often a paused game looks for a quit signal. Window events wake it at once.</summary>
    private static readonly TimeSpan PausedPollTime = TimeSpan.FromMilliseconds(250);

    private readonly EventPump _events = new(window, run.Input);
    private readonly FramePacer _pacer = new();
    private readonly MemorySweeper _sweeper = new(run.Stage);
    private readonly Stopwatch _playTime = new();
    private TimeSpan _lastFrameStart;
    private bool _isPaused;

    public void Run()
    {
        _events.CloseRequested += host.Quit;
        _events.FocusLost += run.LoseFocus;
        Action pause = Pause;

        clock.Tick();
        PlayFrame();
        host.Log(FirstFrameMessage);
        _playTime.Start();

        while (!host.IsQuitting)
        {
            clock.Tick(fellAsleep: pause);
            _events.Pump();
            if (window.IsMinimised && !run.PlaysInBackground)
            {
                Pause();
                EventPump.Wait(PausedPollTime);
            }
            else if (window.IsMinimised)
            {
                // Out of sight it plays on, in a few long frames a second, drawing nothing.
                Resume();
                PlayFrame(isShown: false);
                EventPump.Wait(PausedPollTime);
            }
            else
            {
                Resume();
                PlayFrame();
                Thread.Sleep(_pacer.RestAfterFrame(_playTime.Elapsed));
            }
        }

        run.Quit();
    }

    private void PlayFrame(bool isShown = true)
    {
        var start = _playTime.Elapsed;
        run.Frame((float)(start - _lastFrameStart).TotalSeconds);
        _lastFrameStart = start;

        if (isShown)
        {
            var canvas = window.BeginFrame();
            run.Draw(canvas, window.PixelSize.Width, window.PixelSize.Height);
            window.Present();
        }

        _sweeper.AfterFrame();
    }

    private void Pause()
    {
        if (!_isPaused)
        {
            _isPaused = true;
            speaker?.Pause();
            run.Pause();
        }
    }

    private void Resume()
    {
        if (_isPaused)
        {
            _isPaused = false;
            run.Resume();
            speaker?.Resume();
            _lastFrameStart = _playTime.Elapsed;
        }
    }
}
