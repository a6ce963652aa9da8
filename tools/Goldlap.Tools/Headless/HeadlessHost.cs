using System.Collections.Concurrent;
using Goldlap.Engine.Hosting;
using SkiaSharp;

namespace Goldlap.Tools.Headless;

/// <summary>A machine without devices: a manual clock and a temporary data folder, which last over any number of runs.</summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    private long _ticks = new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc).Ticks;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("goldlap-").FullName;

    public string DeviceId { get; set; } = "headless-device";

    public string Version { get; set; } = "1.0.0";

    public string SystemLocale { get; set; } = "en";

    public DateTime UtcNow => new(Interlocked.Read(ref _ticks), DateTimeKind.Utc);

    public string ClipboardText { get; set; } = "";

    public bool IsTyping { get; private set; }

    public bool WasAskedToQuit { get; set; }

    public List<Uri> OpenedLinks { get; } = [];

    public ConcurrentQueue<string> LogLines { get; } = new();

    /// <summary>Faults not yet thrown by the game that runs here.</summary>
    public ConcurrentQueue<Exception> Faults { get; } = new();

    /// <summary>Moves the clock on without running the game, as time away does.</summary>
    public void PassTime(TimeSpan time) => Interlocked.Add(ref _ticks, time.Ticks);

    public void SetTextInput(SKRect? area) => IsTyping = area is not null;

    public void OpenLink(Uri address) => OpenedLinks.Add(address);

    public void Quit() => WasAskedToQuit = true;

    public void Log(string message) => LogLines.Enqueue(message);

    public void ReportFault(Exception fault) => Faults.Enqueue(fault);

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);
}
