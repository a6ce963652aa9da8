/*
 * Checks the opening size of the window and the conversion of points and rectangles to and from
 * it.
 */
using Goldlap.Devices;
using SkiaSharp;

namespace Goldlap.Tests.Devices;

public sealed class WindowGeometryTests
{
    /// <summary>
    /// The sizes keep a 9 to 16 shape, as in 63 × 9 = 567 and 63 × 16 = 1008. In the last row the
    /// width is the limit.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 567, 1008)]
    [InlineData(1366, 728, 378, 672)]
    [InlineData(900, 2400, 900, 1600)]
    public void TheWindowOpensAsTallAsFitsInTheShapeOfTheScreen(
        int desktopWidth, int desktopHeight, int width, int height) =>
        Assert.Equal(new SKSizeI(width, height), WindowGeometry.OpeningSize(new SKSizeI(desktopWidth, desktopHeight)));

    /// <summary>
    /// In the third row 2080 pixels are 1040 points, 500 more than the 540 needed, so a bar of 250
    /// shifts x from 50 to 300.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1, 50, 100)]
    [InlineData(1080, 1920, 2, 50, 100)]
    [InlineData(2080, 1920, 2, 300, 100)]
    [InlineData(540, 1160, 1, 50, 200)]
    public void PointerAndTextFieldLineUpPastTheBarsAndOnDenseDisplays(
        int width, int height, float density, int x, int y)
    {
        var geometry = new WindowGeometry(new SKSizeI(width, height), density);

        Assert.Equal(new Vector2(100, 200), geometry.ToScreen(new Vector2(x, y)));
        Assert.Equal(SKRectI.Create(x, y, 200, 40), geometry.ToWindow(SKRect.Create(100, 200, 400, 80)));
    }
}
