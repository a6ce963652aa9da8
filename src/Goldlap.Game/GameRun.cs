using Goldlap.Engine.Hosting;
using Goldlap.Engine.Input;
using Goldlap.Engine.Sound;
using Goldlap.Engine.Storage;
using Goldlap.Game.Online;
using Goldlap.Game.Saving;
using Goldlap.Game.Settings;
using SkiaSharp;

namespace Goldlap.Game;

/// <summary>One run of the game, from the logo to the quit. It owns all that lasts that long; the host drives it.</summary>
public sealed class GameRun : IDisposable
{
    public const string SaveFileName = "save.db";

    [ThreadStatic]
    private static GameRun? _current;

    private readonly SaveFile _saveFile;

    public GameRun(IHost host, GameOptions options)
    {
        _current = this;
        Options = options;
        Settings = GameSettings.Load(host);
        Stage = new Stage(host, SceneCatalog.Entries, options.Seed ?? (int)host.UtcNow.Ticks);
        _saveFile = new SaveFile(Path.Combine(host.DataFolder, SaveFileName), host.Log);
        Data = new DataManager(_saveFile) { IsDebugMode = options.Developer };
        Audio = new AudioManager(Mixer, Data);
        Stage.Lasting.Add(Data);
        Online = Stage.Lasting.Add(new OnlineServices(Settings, options));
        Stage.Lasting.Ui.Add(new SaveNotice(Data, _saveFile.DamagedFileName));
        Stage.Load((int)DataManager.SCENE_TYPE.TITLE);
    }

    /// <summary>The window was minimised or the machine went to sleep. The game is saved after the handlers have run.</summary>
    public event Action? Paused;

    public event Action? Resumed;

    /// <summary>The game is saved after the handlers have run.</summary>
    public event Action? Quitting;

    /// <summary>The run that this thread is driving.</summary>
    public static GameRun Current => _current ?? throw new InvalidOperationException("No game runs on this thread.");

    public GameOptions Options { get; }

    /// <summary>In developer mode a minimised game is not paused: its timers go on running where they can be watched.</summary>
    public bool PlaysInBackground => Data.IsDebugMode;

    public GameSettings Settings { get; }

    public Stage Stage { get; }

    public Mixer Mixer { get; } = new();

    public DataManager Data { get; }

    public AudioManager Audio { get; }

    public OnlineServices Online { get; }

    public InputQueue Input => Stage.Input.Queue;

    public void Frame(float seconds)
    {
        MakeCurrent();
        Stage.Frame(seconds);
    }

    public void Draw(SKCanvas canvas, int width, int height)
    {
        MakeCurrent();
        Stage.Draw(canvas, width, height);
    }

    public void Pause() => SaveAfter(Paused);

    public void Resume()
    {
        MakeCurrent();
        Stage.Guard(Resumed);
    }

    public void LoseFocus() => SaveAfter(null);

    public void Quit() => SaveAfter(Quitting + (() => Data.SetLanguage(Data.sl)));

    public void Dispose()
    {
        MakeCurrent();
        Stage.Dispose();
        _saveFile.Dispose();
        _current = null;
    }

    private void MakeCurrent()
    {
        _current = this;
        Stage.MakeCurrent();
    }

    private void SaveAfter(Action? handlers)
    {
        MakeCurrent();
        Stage.Guard(handlers);
        Data.Save();
        Stage.Guard(Data.WritePendingSave);
    }
}
