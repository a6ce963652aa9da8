using SkiaSharp;

namespace Goldlap.Engine.Text;

/// <param name="Size">The font size in screen units.</param>
/// <param name="Outline">How far an outline reaches beyond the letters; 0 for none.</param>
public sealed record TextStyle(float Size, SKColor Colour, float Outline = 0, SKColor OutlineColour = default);
