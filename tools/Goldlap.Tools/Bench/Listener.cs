/*
 * Runs a background thread from construction that pulls sound from the mixer in step with a
 * stopwatch and discards it. Dispose raises the stop flag and joins the thread, so no Mix call
 * outlasts it.
 */
using System.Diagnostics;
using Goldlap.Engine.Sound;

namespace Goldlap.Tools.Bench;

/// <summary>
/// Takes the mix as a sound device would: every period, as many frames as have played since the last, out of one buffer.
/// </summary>
internal sealed class Listener : IDisposable
{
    private const int Channels = 2;
    private const int FramesPerBlock = 512;
    private static readonly TimeSpan Period = TimeSpan.FromMilliseconds(10);

    private readonly Mixer _mixer;
    private readonly Thread _thread;
    private volatile bool _stopping;

    public Listener(Mixer mixer)
    {
        _mixer = mixer;
        _thread = new Thread(Listen) { IsBackground = true, Name = "listener", Priority = ThreadPriority.AboveNormal };
        _thread.Start();
    }

    public void Dispose()
    {
        _stopping = true;
        _thread.Join();
    }

    private void Listen()
    {
        var block = new float[FramesPerBlock * Channels];
        var clock = Stopwatch.StartNew();
        long played = 0;
        while (!_stopping)
        {
            // Due counts from the clock's start, so a late wake-up is caught up rather than lost:
            // with 1300 frames owing, the loop mixes 512, 512 and then 276.
            for (var due = (long)(clock.Elapsed.TotalSeconds * Mixer.SampleRate); played < due;)
            {
                var frames = (int)Math.Min(due - played, FramesPerBlock);
                _mixer.Mix(block.AsSpan(0, frames * Channels));
                played += frames;
            }

            Thread.Sleep(Period);
        }
    }
}
