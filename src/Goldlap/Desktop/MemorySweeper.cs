using System.Runtime.InteropServices;
using Goldlap.Engine.Scenes;
using Goldlap.Game.Start;

namespace Goldlap.Desktop;

/// <summary>Hands what a scene has left behind back to the system, while the loading screen hides the pause.</summary>
internal sealed unsafe class MemorySweeper
{
    /// <summary>
    /// The GNU C library's M_MMAP_THRESHOLD: blocks from that size up go back to the system as soon as they are freed.
    /// </summary>
    private const int OwnMappingOption = -3;

    private const int OwnMappingBytes = 768 * 1024;

    /// <summary>That library keeps other freed memory for itself until this is called. Null under other libraries.</summary>
    private static readonly delegate* unmanaged<nuint, int> TrimNativeHeap = (delegate* unmanaged<nuint, int>)Find("malloc_trim");

    private readonly Stage _stage;
    private bool _wasDark;

    public MemorySweeper(Stage stage)
    {
        _stage = stage;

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
        var isDark = _stage.Scene is Loading or StartScene;
        if (isDark && !_wasDark)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            if (TrimNativeHeap is not null)
            {
                _ = TrimNativeHeap(0);
            }
        }

        _wasDark = isDark;
    }

    private static nint Find(string function) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address) ? address : 0;
}
