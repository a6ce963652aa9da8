using System.Diagnostics;
using Goldlap.Game;
using Microsoft.Win32.SafeHandles;

namespace Goldlap.Tools.Kills;

/// <summary>
/// Sees from outside when a process is writing its save. For the length of a transaction SQLite locks one byte of the file beside
/// the database, and Linux lists the locks of every open file.
/// </summary>
internal sealed class WriteWatch : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly SafeFileHandle _locks;
    private readonly byte[] _text = new byte[1024];

    public WriteWatch(int processId)
    {
        var descriptor = new DirectoryInfo($"/proc/{processId}/fd").EnumerateFileSystemInfos()
            .FirstOrDefault(link => Path.GetFileName(link.LinkTarget) == $"{GameRun.SaveFileName}-shm")
            ?? throw new InvalidOperationException("The game has not opened its save.");
        _locks = File.OpenHandle($"/proc/{processId}/fdinfo/{descriptor.Name}");
    }

    public bool IsWriting => _text.AsSpan(0, RandomAccess.Read(_locks, _text, 0)).IndexOf(WriteLockRange) >= 0;

    private static ReadOnlySpan<byte> WriteLockRange => " 120 120\n"u8;

    /// <summary>Waits for a save to begin, and then until it ends or has lasted this long.</summary>
    /// <returns>How long it was followed.</returns>
    public TimeSpan FollowNextSave(TimeSpan atMost)
    {
        var watch = Stopwatch.StartNew();
        while (!IsWriting)
        {
            Rest(watch, milliseconds: 1);
        }

        watch.Restart();
        while (IsWriting && watch.Elapsed < atMost)
        {
            Rest(watch, milliseconds: 0);
        }

        return watch.Elapsed;
    }

    public void Dispose() => _locks.Dispose();

    private static void Rest(Stopwatch waiting, int milliseconds) =>
        Thread.Sleep(waiting.Elapsed < Patience ? milliseconds : throw new TimeoutException("The game does not save."));
}
