/*
 * Builds and adjusts unpremultiplied colours; channel arithmetic is done in floats and ends in
 * ToByte, so out-of-range results saturate instead of wrapping.
 */
using SkiaSharp;

namespace Goldlap.Engine.Drawing;

public static class Colours
{
    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static SKColor Rgb(uint hex) => new(0xFF000000 | hex);

    /// <summary>A colour from channels of 0 to 1.</summary>
    public static SKColor Rgb(float red, float green, float blue, float alpha = 1) =>
        new(ToByte(red * 255), ToByte(green * 255), ToByte(blue * 255), ToByte(alpha * 255));

    extension(SKColor colour)
    {
        // Alpha is mixed too; a share of 0 keeps this colour and 1 gives the other.
        public SKColor Mixed(SKColor other, float share) => new(
            ToByte(float.Lerp(colour.Red, other.Red, share)),
            ToByte(float.Lerp(colour.Green, other.Green, share)),
            ToByte(float.Lerp(colour.Blue, other.Blue, share)),
            ToByte(float.Lerp(colour.Alpha, other.Alpha, share)));

        // White borrows this colour's alpha, so the mix leaves transparency unchanged.
        public SKColor Lighter(float share) => colour.Mixed(SKColors.White.WithAlpha(colour.Alpha), share);

        public SKColor Darker(float share) => colour.Mixed(SKColors.Black.WithAlpha(colour.Alpha), share);

        /// <summary>With its alpha multiplied.</summary>
        public SKColor Faded(float opacity) => colour.WithAlpha(ToByte(colour.Alpha * opacity));
    }

    /// <summary>
    /// The cast truncates, so adding a half first rounds to nearest: 127.5 becomes 128.
    /// </summary>
    private static byte ToByte(float value) => (byte)Math.Clamp(value + 0.5f, 0, 255);
}
