using System.Runtime.ExceptionServices;
using Goldlap.Game;
using Goldlap.Game.Board;
using SkiaSharp;

namespace Goldlap.Tools.Headless;

/// <summary>
/// The real game on a manual clock and seeded dice. Any fault inside it is thrown from the frame it happened in.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly GameOptions _options;

    /// <summary>A new installation, before its first frame.</summary>
    public HeadlessGame(GameOptions? options = null, HeadlessHost? host = null)
    {
        _options = (options ?? new GameOptions()) with { Seed = options?.Seed ?? 1 };
        Host = host ?? new HeadlessHost();
        Run = new GameRun(Host, _options);
    }

    public HeadlessHost Host { get; }

    public GameRun Run { get; private set; }

    public Stage Stage => Run.Stage;

    /// <summary>The length of all frames so far, over every restart. Time away is not in it.</summary>
    public TimeSpan TimePlayed { get; private set; }

    public UIManagerCombine Board => Find<UIManagerCombine>();

    /// <summary>
    /// A game that has gone straight to the board, as a <see cref="Saves.Settled"/> player changed by <paramref name="arrange"/>.
    /// </summary>
    public static HeadlessGame AtBoard(Action<DataManager>? arrange = null, GameOptions? options = null) =>
        AtScene(DataManager.SCENE_TYPE.COMBINE, arrange, options);

    public static HeadlessGame AtScene(
        DataManager.SCENE_TYPE scene, Action<DataManager>? arrange = null, GameOptions? options = null) =>
        new HeadlessGame(options).Enter(scene, arrange);

    /// <summary>Before the first frame: skips the start screens and waits out the scene's fade.</summary>
    public HeadlessGame Enter(DataManager.SCENE_TYPE scene, Action<DataManager>? arrange = null)
    {
        Saves.Settled(Run.Data);
        arrange?.Invoke(Run.Data);
        return Continue(scene);
    }

    /// <summary>Before the first frame: goes to a scene with the state as it was loaded.</summary>
    public HeadlessGame Continue(DataManager.SCENE_TYPE scene = DataManager.SCENE_TYPE.COMBINE)
    {
        Run.Data.userInfo.userID = RecordId;
        Run.Data.SceneType = scene;
        Advance(UIManager.FadeSeconds + (3 * FrameSeconds));
        return this;
    }

    /// <summary>
    /// Quits, or with <paramref name="crash"/> just dies, and starts again later on the same data, before its first frame.
    /// </summary>
    public HeadlessGame Restart(TimeSpan away = default, bool crash = false)
    {
        if (!crash)
        {
            Run.Quit();
        }

        Run.Dispose();
        Host.PassTime(away);
        Host.WasAskedToQuit = false;
        Run = new GameRun(Host, _options);
        ThrowFault();
        return this;
    }

    public void Frame(float seconds = FrameSeconds)
    {
        Host.PassTime(TimeSpan.FromSeconds(seconds));
        TimePlayed += TimeSpan.FromSeconds(seconds);
        Run.Frame(seconds);
        ThrowFault();
    }

    /// <param name="step">Longer frames, up to <see cref="Stage.LongestFrame"/>, get through minutes faster.</param>
    public void Advance(float seconds, float step = FrameSeconds)
    {
        for (var frames = (int)MathF.Ceiling((seconds / step) - 0.001f); frames > 0; frames--)
        {
            Frame(step);
        }
    }

    public void AdvanceUntil(Func<bool> condition, float limitSeconds = 30)
    {
        for (var seconds = 0f; !condition(); seconds += FrameSeconds)
        {
            if (seconds > limitSeconds)
            {
                throw new TimeoutException($"Nothing came of {limitSeconds} s of waiting.");
            }

            Frame();
        }
    }

    /// <summary>Waits through the fades and the loading scene until a scene is showing.</summary>
    public void AwaitScene(DataManager.SCENE_TYPE scene)
    {
        AdvanceUntil(() => Run.Data.SceneType == scene && !Run.Data.IsChangingScene);
        Advance(UIManager.FadeSeconds + (2 * FrameSeconds));
    }

    /// <summary>The screen as it is now, drawn on the CPU.</summary>
    public SKImage Picture(float scale = 0.5f)
    {
        var size = new SKImageInfo((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        using var surface = SKSurface.Create(size);
        Run.Draw(surface.Canvas, size.Width, size.Height);
        ThrowFault();
        return surface.Snapshot();
    }

    public void Dispose()
    {
        Run.Dispose();
        Host.Dispose();
        ThrowFault();
    }

    private void ThrowFault()
    {
        if (Host.Faults.TryDequeue(out var fault))
        {
            Host.Faults.Clear();
            ExceptionDispatchInfo.Throw(fault);
        }
    }
}
