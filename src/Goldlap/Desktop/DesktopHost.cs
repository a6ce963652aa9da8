/*
 * Answers the game's questions about its machine by passing them on to the folder, clock, window,
 * terminal and shell. The one thing it changes itself is the quit flag, which GameLoop checks
 * before each turn and then leaves its loop to call run.Quit.
 */
using Goldlap.Devices;
using Goldlap.Engine.Hosting;
using SkiaSharp;

namespace Goldlap.Desktop;

/// <summary>The player's machine, as the game sees it.</summary>
internal sealed class DesktopHost(DataFolder folder, TrustedClock clock, GameWindow window, Terminal terminal) : IHost
{
    /// <summary>
    /// Volatile, so that the loop's thread sees what a signal's thread wrote.
    /// </summary>
    private volatile bool _isQuitting;

    public static string AppVersion { get; } = typeof(DesktopHost).Assembly.GetName().Version!.ToString(fieldCount: 3);

    public bool IsQuitting => _isQuitting;

    public string DataFolder => folder.FullPath;

    public string DeviceId => folder.DeviceId;

    public string Version => AppVersion;

    /// <summary>
    /// Read once, when the host is made, unlike the clipboard, which is asked each time.
    /// </summary>
    public string SystemLocale { get; } = Shell.PreferredLocale();

    public DateTime UtcNow => clock.UtcNow;

    public string ClipboardText => Shell.ClipboardText();

    public void SetTextInput(SKRect? area) => window.SetTextInput(area);

    public void OpenLink(Uri address)
    {
        if (!Shell.TryOpenLink(address))
        {
            terminal.Warn($"cannot open the link {address}");
        }
    }

    /// <summary>Safe on any thread, since signals arrive on one of their own.</summary>
    public void Quit() => _isQuitting = true;

    public void Log(string message) => terminal.Log(message);

    public void ReportFault(Exception fault) => terminal.ReportFault(fault);
}
