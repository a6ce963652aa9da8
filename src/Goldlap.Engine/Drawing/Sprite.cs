using SkiaSharp;

namespace Goldlap.Engine.Drawing;

/// <summary>A picture, centred on its node.</summary>
public class Sprite(Art? art = null) : Visual
{
    public Art? Art { get; set; } = art;

    /// <summary>Width and height in world units. Unset is the picture's own size.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The point of the picture that lies on the node: (0, 0) is its top left, (1, 1) its bottom right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    protected internal override void Draw(Painter painter)
    {
        if (Art is not null)
        {
            var size = (Size * Art.PerWorldUnit) ?? Art.Size;
            painter.DrawArt(Art, SKRect.Create(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y), Tint);
        }
    }
}
