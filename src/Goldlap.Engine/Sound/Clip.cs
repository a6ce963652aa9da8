using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Goldlap.Engine.Sound;

/// <summary>A sound that is rendered in the background, when it is first asked for.</summary>
[SuppressMessage("Design", "CA1001", Justification = "A task holds nothing to dispose of unless its wait handle is used.")]
public sealed class Clip(Func<Wave> render)
{
    private static readonly ConcurrentDictionary<string, Clip> Shipped = new();

    // Made now and started later, so that the audio thread can order the clip without allocating.
    private volatile Task<Wave> _rendering = new(render);
    private bool _ordered;

    /// <summary>Null until rendered. A clip whose score is unreadable stays so, and is silent.</summary>
    public Wave? Ready => _rendering is { IsCompletedSuccessfully: true } done ? done.Result : null;

    /// <summary>The clip of <c>content/sounds/NAME.json</c>, shared by all runs of the process.</summary>
    public static Clip Named(string name) =>
        Shipped.GetOrAdd(name, static key => new Clip(() => Synthesiser.Render(Score.Read(key))));

    /// <summary>Starts the rendering unless it has been started before.</summary>
    public Task<Wave> Prepare()
    {
        if (!Interlocked.Exchange(ref _ordered, true))
        {
            _rendering.Start(TaskScheduler.Default);
        }

        return _rendering;
    }

    /// <summary>Lets go of the samples, if there are any. They are rendered again when next asked for.</summary>
    internal void Forget()
    {
        if (Ready is not null)
        {
            _rendering = new Task<Wave>(render);
            Volatile.Write(ref _ordered, false);
        }
    }
}
