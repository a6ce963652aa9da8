using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Goldlap.Engine.Sound;

/// <summary>A sound that is rendered in the background, when it is first asked for.</summary>
public sealed class Clip
{
    private static readonly ConcurrentDictionary<string, Clip> Shipped = new();

    private readonly Func<CancellationToken, Wave>? _render;
    private readonly Func<LoopRenderer>? _stream;

    // Made now and started later, so that the audio thread can order the clip without allocating.
    private volatile Rendering _rendering;

    public Clip(Func<CancellationToken, Wave> render)
    {
        _render = render;
        _rendering = Order();
    }

    public Clip(Func<Wave> render)
        : this(_ => render())
    {
    }

    private Clip(Func<LoopRenderer> stream)
    {
        _stream = stream;
        _rendering = Order();
    }

    /// <summary>Null until rendered, and always for a streamed clip. A clip whose score is unreadable stays so, and is silent.</summary>
    public Wave? Ready => _rendering.Task is { IsCompletedSuccessfully: true } done ? done.Result : null;

    /// <summary>Null until the first seconds of a streamed clip are on their way.</summary>
    internal MusicStream? Stream => _rendering.Stream;

    /// <summary>The clip of <c>content/sounds/NAME.json</c>, shared by all runs of the process.</summary>
    public static Clip Named(string name) =>
        Shipped.GetOrAdd(name, static key => new Clip(cancel => Synthesiser.Render(Score.Read(key), cancel)));

    /// <summary>
    /// The looping music of <c>content/sounds/NAME.json</c>, rendered while it plays a little ahead of what is heard: a
    /// piece rendered whole would take over 10 MB.
    /// </summary>
    /// <remarks>A stream serves one player, so each source that plays the piece has a clip of its own.</remarks>
    public static Clip Streamed(string name) => new(() => new LoopRenderer(Score.Read(name)));

    /// <summary>A clip that renders <paramref name="score"/>, which loops, while it plays.</summary>
    public static Clip Streamed(Score score) => new(() => new LoopRenderer(score));

    /// <summary>
    /// Starts the rendering unless it has been started before. The task of a streamed clip ends only when it is let go.
    /// </summary>
    public Task<Wave> Prepare() => _rendering.Start();

    /// <summary>
    /// Lets go of the samples, or stops their rendering half way. They are rendered again when next asked for.
    /// </summary>
    internal void Forget()
    {
        var rendering = _rendering;
        if (rendering.IsOrdered)
        {
            _rendering = Order();
            rendering.Cancel();
        }
    }

    private Rendering Order() => _render is { } render ? new Rendering(render) : new Rendering(_stream!);

    [SuppressMessage("Design", "CA1001", Justification = "Neither the task's nor the token's wait handle is ever used.")]
    private sealed class Rendering
    {
        private readonly CancellationTokenSource _cancellation = new();
        private volatile MusicStream? _stream;
        private bool _ordered;

        public Rendering(Func<CancellationToken, Wave> render) =>
            Task = new Task<Wave>(() => render(_cancellation.Token));

        public Rendering(Func<LoopRenderer> renderer) =>
            Task = new Task<Wave>(() => Run(renderer), TaskCreationOptions.LongRunning);

        public Task<Wave> Task { get; }

        public MusicStream? Stream => _stream;

        public bool IsOrdered => Volatile.Read(ref _ordered);

        public Task<Wave> Start()
        {
            if (Interlocked.Exchange(ref _ordered, true))
            {
                return Task;
            }

            // Starting a thread of its own waits for the thread, which the audio thread must not: the pool starts it instead.
            if (Task.CreationOptions.HasFlag(TaskCreationOptions.LongRunning))
            {
                ThreadPool.UnsafeQueueUserWorkItem(static task => task.Start(TaskScheduler.Default), Task, preferLocal: false);
            }
            else
            {
                Task.Start(TaskScheduler.Default);
            }

            return Task;
        }

        public void Cancel() => _cancellation.Cancel();

        private Wave Run(Func<LoopRenderer> renderer)
        {
            var stream = new MusicStream(renderer());
            _stream = stream;
            stream.Render(_cancellation.Token);
            throw new OperationCanceledException(_cancellation.Token);
        }
    }
}
