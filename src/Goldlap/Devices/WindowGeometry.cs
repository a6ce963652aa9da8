using Goldlap.Engine.Drawing;
using SkiaSharp;

namespace Goldlap.Devices;

/// <summary>
/// Maps between the game's screen and a window, whose own units (points) are larger than pixels on a HiDPI display.
/// </summary>
internal readonly record struct WindowGeometry(SKSizeI Pixels, float PixelsPerPoint)
{
    /// <summary>The share of the desktop's free height a new window takes. The rest is for its title bar and frame.</summary>
    private const float OpeningShare = 0.94f;

    private const int AspectWidth = 9;
    private const int AspectHeight = 16;

    private SKRectI Viewport => Screen.Viewport(Pixels.Width, Pixels.Height);

    private Vector2 Origin => new Vector2(Viewport.Left, Viewport.Top) / PixelsPerPoint;

    private Vector2 PointsPerUnit => new Vector2(Viewport.Width, Viewport.Height) / Screen.Size / PixelsPerPoint;

    /// <summary>The largest window of exactly the screen's shape that fits a desktop, both in points.</summary>
    public static SKSizeI OpeningSize(SKSizeI desktop)
    {
        var steps = Math.Min(desktop.Width / AspectWidth, (int)(desktop.Height * OpeningShare) / AspectHeight);
        return new SKSizeI(steps * AspectWidth, steps * AspectHeight);
    }

    /// <summary>A point in the side bars maps to a place off the screen.</summary>
    public Vector2 ToScreen(Vector2 windowPoint) => (windowPoint - Origin) / PointsPerUnit;

    public SKRectI ToWindow(SKRect screenArea)
    {
        var corner = Origin + (new Vector2(screenArea.Left, screenArea.Top) * PointsPerUnit);
        var size = new Vector2(screenArea.Width, screenArea.Height) * PointsPerUnit;
        return SKRectI.Round(SKRect.Create(corner.X, corner.Y, size.X, size.Y));
    }
}
