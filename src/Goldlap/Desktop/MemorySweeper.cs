using System.Runtime.InteropServices;
using Goldlap.Engine.Scenes;
using Goldlap.Game.Start;

namespace Goldlap.Desktop;

/// <summary>
/// Hands what a scene has left behind back to the system, while the loading screen hides the pause, and what the native heap
/// holds unused, every second, away from the game thread.
/// </summary>
internal sealed unsafe class MemorySweeper
{
    /// <summary>About a second of play.</summary>
    public const int FramesBetweenTrims = 60;

    /// <summary>
    /// The GNU C library's M_MMAP_THRESHOLD: blocks from that size up go back to the system as soon as they are freed.
    /// </summary>
    private const int OwnMappingOption = -3;

    /// <summary>
    /// Pictures and their textures from here up. Those that a scene change frees would otherwise leave holes in the heap that
    /// other sizes fill only in part. Half of this would do it better still, but software GL frees and takes back blocks of
    /// just over 64 KB every frame, which once mapped cost 1.5 ms a frame.
    /// </summary>
    private const int OwnMappingBytes = 128 * 1024;

    /// <summary>That library keeps other freed memory for itself until this is called. Null under other libraries.</summary>
    private static readonly delegate* unmanaged<nuint, int> TrimNativeHeap = (delegate* unmanaged<nuint, int>)Find("malloc_trim");

    private readonly Func<Scene> _scene;
    private readonly Action _sweep;
    private readonly Trimmer? _trimmer;
    private int _framesToTrim = FramesBetweenTrims;
    private bool _wasDark;

    public MemorySweeper(Stage stage)
        : this(() => stage.Scene, Sweep, TrimNativeHeap is null ? null : Trim)
    {
    }

    internal MemorySweeper(Func<Scene> scene, Action sweep, Action? trim)
    {
        (_scene, _sweep, _trimmer) = (scene, sweep, trim is null ? null : new Trimmer(trim));

        // Left alone the threshold rises, until every thread that has painted a large picture keeps megabytes for good.
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption is not null)
        {
            _ = setOption(OwnMappingOption, OwnMappingBytes);
        }
    }

    public void AfterFrame()
    {
        // The start scene's intro begins in the dark too, just when the warm-up has left its garbage.
        var isDark = _scene() is Loading or StartScene;
        if (isDark && !_wasDark)
        {
            _sweep();
        }

        _wasDark = isDark;

        // Painting pictures and handing them to the driver frees megabytes into heaps that keep them until a trim. A trim takes
        // a millisecond or two, which the game thread does not wait for.
        if (--_framesToTrim <= 0 && _trimmer?.TryStart() == true)
        {
            _framesToTrim = FramesBetweenTrims;
        }
    }

    private static void Sweep()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Trim();
    }

    private static void Trim()
    {
        if (TrimNativeHeap is not null)
        {
            _ = TrimNativeHeap(0);
        }
    }

    private static nint Find(string function) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address) ? address : 0;

    /// <summary>Runs a trim on a pool thread, one at a time. Starting one allocates nothing, as a still screen must not.</summary>
    private sealed class Trimmer(Action trim) : IThreadPoolWorkItem
    {
        private int _isRunning;

        /// <returns>False while the last one still runs.</returns>
        public bool TryStart()
        {
            if (Interlocked.Exchange(ref _isRunning, 1) == 1)
            {
                return false;
            }

            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
            return true;
        }

        public void Execute()
        {
            try
            {
                trim();
            }
            finally
            {
                Volatile.Write(ref _isRunning, 0);
            }
        }
    }
}
