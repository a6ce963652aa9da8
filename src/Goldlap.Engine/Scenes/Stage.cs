using System.Collections.Concurrent;
using Goldlap.Engine.Drawing;
using Goldlap.Engine.Hosting;
using Goldlap.Engine.Input;
using Goldlap.Engine.Text;
using Goldlap.Engine.Timing;
using Goldlap.Engine.Tweens;
using SkiaSharp;

namespace Goldlap.Engine.Scenes;

/// <summary>
/// Runs one scene at a time, beside a lasting one. A frame goes: posted calls; input; physics steps; frame steps; routines;
/// tweens; <see cref="FrameEnding"/>; a requested scene load; start steps of what was newly shown; layout.
/// Within each, nodes go in tree order, the lasting scene first, and routines and tweens in the order they were started.
/// </summary>
public sealed class Stage : IDisposable
{
    /// <summary>The fixed step of physics, in seconds.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer frame is a stall, and the game does not race to catch up with it.</summary>
    public const float LongestFrame = 0.25f;

    [ThreadStatic]
    private static Stage? _current;

    private readonly List<SceneEntry> _scenes;
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly Queue<Node> _awaitingStart = new();
    private readonly SceneRenderer _renderer = new();
    private SceneEntry? _requested;
    private double _unsteppedTime;

    public Stage(IHost host, IEnumerable<SceneEntry> scenes, int seed)
    {
        _current = this;
        _scenes = [.. scenes];
        Host = host;
        Dice = new Dice(seed);
        Terms = new Terms(host);
        Input = new InputState(this);
        Lasting.Enter(Lasting);
    }

    /// <summary>Raised when all of a frame's actions are complete, before any scene change.</summary>
    public event Action? FrameEnding;

    /// <summary>The stage this thread is running.</summary>
    public static Stage Current => _current ?? throw new InvalidOperationException("No stage runs on this thread.");

    public IHost Host { get; }

    public Dice Dice { get; }

    public Terms Terms { get; }

    public InputState Input { get; }

    /// <summary>Holds what lasts for the whole run. Its UI lies over every scene's.</summary>
    public Scene Lasting { get; } = new();

    public Scene Scene { get; private set; } = new();

    public float TimeScale { get; set; } = 1;

    /// <summary>The scaled seconds of this frame; inside a physics step, <see cref="PhysicsStep"/>.</summary>
    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the run began.</summary>
    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    public long FrameCount { get; private set; }

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>Makes this the calling thread's <see cref="Current"/> stage.</summary>
    public void MakeCurrent() => _current = this;

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public void Load(int index) => _requested = _scenes[index];

    public void Load(string name) =>
        _requested = _scenes.Find(entry => entry.Name == name) ?? throw new ArgumentException($"No scene is named {name}.");

    /// <summary>Runs a call on the game thread at the start of the next frame. Safe on any thread.</summary>
    public void Post(Action call) => _posted.Enqueue(call);

    /// <summary>Runs each handler of a callback, reporting an exception instead of passing it on.</summary>
    public void Guard(Action? callback)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(callback))
        {
            try
            {
                handler();
            }
            catch (Exception fault)
            {
                Host.ReportFault(fault);
            }
        }
    }

    public void Frame(float seconds)
    {
        MakeCurrent();
        AdvanceClock(Math.Clamp(seconds, 0, LongestFrame));
        for (var waiting = _posted.Count; waiting > 0 && _posted.TryDequeue(out var call); waiting--)
        {
            Guard(call);
        }

        Input.Update();
        StepPhysics();
        Lasting.StepFrame();
        Scene.StepFrame();
        Routines.Update(this);
        Tweens.Update(this);
        Guard(FrameEnding);
        LoadRequestedScene();
        while (_awaitingStart.TryDequeue(out var node))
        {
            node.StartOnce();
        }

        Guard(LayOutCurrent);
    }

    /// <summary>Draws the screen as large as fits a surface of this many pixels.</summary>
    public void Draw(SKCanvas canvas, int width, int height)
    {
        MakeCurrent();
        _renderer.Draw(this, canvas, Screen.Viewport(width, height), (float)(_unsteppedTime / PhysicsStep));
    }

    public void Dispose()
    {
        MakeCurrent();
        Scene.Destroy();
        Lasting.Destroy();
        _renderer.Dispose();
        _current = null;
    }

    internal void AwaitStart(Node node) => _awaitingStart.Enqueue(node);

    private static void LayOutCurrent()
    {
        Current.Lasting.LayOut();
        Current.Scene.LayOut();
    }

    private void AdvanceClock(float seconds)
    {
        FrameCount++;
        UnscaledDeltaTime = seconds;
        UnscaledTime += seconds;
        DeltaTime = seconds * TimeScale;
        Time += DeltaTime;
    }

    private void StepPhysics()
    {
        var frameTime = DeltaTime;
        DeltaTime = PhysicsStep;
        for (_unsteppedTime += frameTime; _unsteppedTime >= PhysicsStep; _unsteppedTime -= PhysicsStep)
        {
            Scene.StepPhysics();
        }

        DeltaTime = frameTime;
    }

    private void LoadRequestedScene()
    {
        if (_requested is not { } entry)
        {
            return;
        }

        _requested = null;
        Scene.Destroy();
        _renderer.ChangeScene();
        TimeScale = 1;
        Scene = entry.Build();
        Scene.Name = entry.Name;
        Scene.Enter(Scene);
        Guard(LayOutCurrent);
    }
}
