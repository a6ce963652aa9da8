using System.Collections.Concurrent;

namespace Goldlap.Desktop;

/// <summary>What the game says on standard error. Safe on any thread.</summary>
internal sealed class Terminal(TextWriter output, bool isVerbose)
{
    private readonly ConcurrentDictionary<(Type, string?), bool> _knownFaults = new();

    /// <summary>Something every player should be able to find out.</summary>
    public void Warn(string message) => output.WriteLine($"Goldlap: {message}");

    public void Log(string message)
    {
        if (isVerbose)
        {
            output.WriteLine(message);
        }
    }

    /// <summary>Prints each fault once: a broken frame step would otherwise repeat its stack sixty times a second.</summary>
    public void ReportFault(Exception fault)
    {
        if (_knownFaults.TryAdd((fault.GetType(), fault.StackTrace), true))
        {
            Warn($"fault: {fault}");
        }
    }
}
