using SkiaSharp;

namespace Goldlap.Engine.Text;

public static class CanvasText
{
    /// <summary>
    /// Paints digits or Latin letters into a picture that every language shares. All other text belongs in a label.
    /// </summary>
    public static void DrawCentred(this SKCanvas canvas, string text, TextStyle style, Vector2 centre)
    {
        var layout = new TextLayout(text, style, Language.English);
        var corner = centre - (layout.Size / 2);
        canvas.Save();
        canvas.Translate(corner.X, corner.Y);
        layout.Paint(canvas, style.Colour, lineShare: 0);
        canvas.Restore();
    }
}
