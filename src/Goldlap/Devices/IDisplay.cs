using SkiaSharp;

namespace Goldlap.Devices;

/// <summary>A way to get Skia's drawing into a window.</summary>
internal interface IDisplay : IDisposable
{
    /// <summary>The canvas for the next frame of a window that measures <paramref name="pixels"/>.</summary>
    SKCanvas BeginFrame(SKSizeI pixels);

    void Present();
}
