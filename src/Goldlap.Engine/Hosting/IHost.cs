using SkiaSharp;

namespace Goldlap.Engine.Hosting;

/// <summary>The machine a run lives on: a desktop window for players, a scripted stand-in for tests and tools.</summary>
public interface IHost
{
    /// <summary>The writable folder that holds the save and everything else kept between runs.</summary>
    string DataFolder { get; }

    /// <summary>A random id, made once per data folder.</summary>
    string DeviceId { get; }

    /// <summary>The application's version as dot-separated whole numbers.</summary>
    string Version { get; }

    /// <summary>The user's preferred locale, such as "de" or "zh-TW".</summary>
    string SystemLocale { get; }

    /// <summary>The trusted clock: it counts sleep and ignores changes of the device clock. Safe on any thread.</summary>
    DateTime UtcNow { get; }

    string ClipboardText { get; }

    /// <summary>
    /// Starts typing, with the input method's window beside <paramref name="area"/> (screen units); null ends it.
    /// </summary>
    void SetTextInput(SKRect? area);

    /// <summary>Opens an http or https address in the system browser.</summary>
    void OpenLink(Uri address);

    /// <summary>Asks for the run to end after this frame.</summary>
    void Quit();

    /// <summary>The developer log. Safe on any thread.</summary>
    void Log(string message);

    /// <summary>An exception escaped one object's step. A player's host logs it and plays on; a test's host fails.</summary>
    void ReportFault(Exception fault);
}
