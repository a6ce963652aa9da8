using System.Collections.Concurrent;

namespace Goldlap.Engine.Sound;

/// <summary>A sound that is rendered once, in the background, when it is first asked for.</summary>
public sealed class Clip(Func<Wave> render)
{
    private static readonly ConcurrentDictionary<string, Clip> Shipped = new();

    private readonly Lazy<Task<Wave>> _rendering = new(() => Task.Run(render));

    /// <summary>Null until rendered. A clip whose score is unreadable stays so, and is silent.</summary>
    public Wave? Ready => _rendering is { IsValueCreated: true, Value.IsCompletedSuccessfully: true } ? _rendering.Value.Result : null;

    /// <summary>The clip of <c>content/sounds/NAME.json</c>, shared by all runs of the process.</summary>
    public static Clip Named(string name) =>
        Shipped.GetOrAdd(name, static key => new Clip(() => Synthesiser.Render(Score.Read(key))));

    /// <summary>Starts the rendering unless it has been started before.</summary>
    public Task<Wave> Prepare() => _rendering.Value;
}
