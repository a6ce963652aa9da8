using SkiaSharp;

namespace Goldlap.Engine.Drawing;

/// <summary>
/// Many tinted copies of one image in a single draw call. Drawn one by one, each change of tint would cost a call.
/// </summary>
internal sealed class ImageBatch
{
    private SKRect[] _sources = [];
    private SKRotationScaleMatrix[] _places = [];
    private SKColor[] _tints = [];
    private SKImage? _image;
    private Vector2 _size;
    private int _count;

    /// <param name="capacity">The most copies that will be added.</param>
    public void Begin(SKImage image, int capacity)
    {
        if (capacity > _sources.Length)
        {
            (_sources, _places, _tints) = (new SKRect[capacity], new SKRotationScaleMatrix[capacity], new SKColor[capacity]);
        }

        // Skia takes whole arrays only, so the entries that are left over stay empty.
        Array.Clear(_sources);
        (_image, _size, _count) = (image, new Vector2(image.Width, image.Height), 0);
    }

    public void Add(Vector2 centre, float width, float degrees, SKColor tint)
    {
        _sources[_count] = SKRect.Create(_size.X, _size.Y);
        _places[_count] =
            SKRotationScaleMatrix.CreateDegrees(width / _size.X, degrees, centre.X, centre.Y, _size.X / 2, _size.Y / 2);
        _tints[_count++] = tint;
    }

    public void Draw(Painter painter) =>
        painter.Canvas.DrawAtlas(
            _image, _sources, _places, _tints, SKBlendMode.Modulate, Painter.Smooth, painter.Fill(SKColors.White));
}
