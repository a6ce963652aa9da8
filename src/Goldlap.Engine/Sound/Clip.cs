using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Goldlap.Engine.Sound;

/// <summary>A sound that is rendered in the background, when it is first asked for.</summary>
public sealed class Clip(Func<CancellationToken, Wave> render)
{
    private static readonly ConcurrentDictionary<string, Clip> Shipped = new();

    // Made now and started later, so that the audio thread can order the clip without allocating.
    private volatile Rendering _rendering = new(render);

    public Clip(Func<Wave> render)
        : this(_ => render())
    {
    }

    /// <summary>Null until rendered. A clip whose score is unreadable stays so, and is silent.</summary>
    public Wave? Ready => _rendering.Task is { IsCompletedSuccessfully: true } done ? done.Result : null;

    /// <summary>The clip of <c>content/sounds/NAME.json</c>, shared by all runs of the process.</summary>
    public static Clip Named(string name) =>
        Shipped.GetOrAdd(name, static key => new Clip(cancel => Synthesiser.Render(Score.Read(key), cancel)));

    /// <summary>Starts the rendering unless it has been started before.</summary>
    public Task<Wave> Prepare() => _rendering.Start();

    /// <summary>
    /// Lets go of the samples, or stops their rendering half way. They are rendered again when next asked for.
    /// </summary>
    internal void Forget()
    {
        var rendering = _rendering;
        if (rendering.IsOrdered)
        {
            _rendering = new Rendering(render);
            rendering.Cancel();
        }
    }

    [SuppressMessage("Design", "CA1001", Justification = "Neither the task's nor the token's wait handle is ever used.")]
    private sealed class Rendering
    {
        private readonly CancellationTokenSource _cancellation = new();
        private bool _ordered;

        public Rendering(Func<CancellationToken, Wave> render) =>
            Task = new Task<Wave>(() => render(_cancellation.Token));

        public Task<Wave> Task { get; }

        public bool IsOrdered => Volatile.Read(ref _ordered);

        public Task<Wave> Start()
        {
            if (!Interlocked.Exchange(ref _ordered, true))
            {
                Task.Start(TaskScheduler.Default);
            }

            return Task;
        }

        public void Cancel() => _cancellation.Cancel();
    }
}
