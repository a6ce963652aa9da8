using SkiaSharp;

namespace Goldlap.Engine.Drawing;

/// <summary>The portrait screen everything is laid out on, in screen units: origin at the top left, y pointing down.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;

    /// <summary>Where the screen sits in a window of this many pixels: as large as fits, centred, on whole pixels.</summary>
    public static SKRectI Viewport(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min(windowWidth / Width, windowHeight / Height);
        var width = Math.Max(1, (int)MathF.Round(Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Height * scale));
        return SKRectI.Create((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }
}
