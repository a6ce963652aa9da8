using System.Runtime.InteropServices;
using Goldlap.Engine.Scenes;
using Goldlap.Game.Start;

namespace Goldlap.Desktop;

/// <summary>Hands what a scene has left behind back to the system, while the loading screen hides the pause.</summary>
internal sealed unsafe class MemorySweeper(Stage stage)
{
    /// <summary>The GNU C library keeps freed memory for itself until this is called. Null under other libraries.</summary>
    private static readonly delegate* unmanaged<nuint, int> TrimNativeHeap =
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var address)
            ? (delegate* unmanaged<nuint, int>)address
            : null;

    private bool _wasDark;

    public void AfterFrame()
    {
        // The start scene's intro begins in the dark too, just when the warm-up has left its garbage.
        var isDark = stage.Scene is Loading or StartScene;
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
}
