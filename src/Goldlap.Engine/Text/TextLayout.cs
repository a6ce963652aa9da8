using System.Text.RegularExpressions;
using SkiaSharp;
using Topten.RichTextKit;

namespace Goldlap.Engine.Text;

/// <summary>
/// A rich text shaped and broken into lines. Lines have one height in every script, whatever each font asks for.
/// </summary>
internal sealed partial class TextLayout
{
    private const float LineHeight = 1.2f;

    /// <summary>From the top of a line to its baseline, in font sizes: capitals and digits sit in the middle.</summary>
    private const float Ascent = 0.92f;

    // Reused under the fonts' lock; its buffers are most of what a layout would otherwise allocate.
    private static readonly TextBlock Block = new();
    private static readonly Dictionary<(float Size, SKColor? Colour), Style> Styles = [];

    private readonly List<GlyphRun> _runs = [];
    private readonly TextStyle _style;

    public TextLayout(string text, TextStyle style, Language language, float? wrapWidth = null)
    {
        (_style, Language, WrapWidth) = (style, language, wrapWidth ?? float.MaxValue);
        Size = new Vector2(0, style.Size * LineHeight);
        if (text.Length == 0)
        {
            return;
        }

        IsRightToLeft = text.AsSpan().ContainsAnyInRange('\u0620', '\u064A');

        // Brackets are mirrored by the bidirectional rules, but the arrow from one value to the next is not.
        text = IsRightToLeft ? text.Replace('→', '←') : text;
        lock (Fonts.Gate)
        {
            Fonts.Language = language;
            Block.Clear();
            Block.MaxWidth = wrapWidth is { } width ? MathF.Max(width, style.Size) : null;
            Block.Alignment = TextAlignment.Left;
            Block.BaseDirection = IsRightToLeft ? TextDirection.RTL : TextDirection.LTR;
            foreach (var span in Markup.Parse(text))
            {
                var words = wrapWidth is null ? span.Text : InsideKoreanWord.Replace(span.Text, "\u2060");
                Block.AddText(words, StyleOf(span.Size ?? style.Size, span.Colour));
            }

            ReadLines();
        }
    }

    public Language Language { get; }

    public float WrapWidth { get; }

    public Vector2 Size { get; private set; }

    public bool IsRightToLeft { get; }

    /// <summary>Whether a word was too long for a line and had to be cut.</summary>
    public bool BreaksWords { get; private set; }

    /// <summary>How far accents, tails and the outline may reach outside <see cref="Size"/>.</summary>
    public float Overhang => (_style.Size * 0.25f) + (_style.Outline * 1.5f);

    /// <summary>The places between two characters of one Korean word, where a line must not break.</summary>
    [GeneratedRegex(@"(?<=[\uAC00-\uD7A3])(?=\S)|(?<=\S)(?=[\uAC00-\uD7A3])")]
    private static partial Regex InsideKoreanWord { get; }

    /// <param name="lineShare">Where short lines sit: 0 left, 0.5 centred, 1 right.</param>
    public void Paint(SKCanvas canvas, SKColor colour, float lineShare)
    {
        using var font = new SKFont { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * _style.Outline };
        using var builder = new SKTextBlobBuilder();
        for (var pass = _style.Outline > 0 ? 0 : 1; pass < 2; pass++)
        {
            var isOutline = pass == 0;
            paint.Style = isOutline ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            foreach (var run in _runs)
            {
                (font.Typeface, font.Size) = (run.Face, run.FontSize);
                paint.Color = isOutline ? _style.OutlineColour : run.Colour ?? colour;
                builder.AddPositionedRun(run.Glyphs, font, run.Places);
                using var blob = builder.Build();

                // An outline sits a little low, which reads as a shadow.
                canvas.DrawText(blob, (Size.X - run.LineWidth) * lineShare, isOutline ? _style.Outline * 0.3f : 0, paint);
            }
        }
    }

    private static Style StyleOf(float size, SKColor? colour)
    {
        if (!Styles.TryGetValue((size, colour), out var style))
        {
            Styles[(size, colour)] = style = new Style { FontSize = size, TextColor = colour ?? SKColor.Empty };
        }

        return style;
    }

    private static bool IsWordLetter(int character) => character < 0x2000 && char.IsLetter((char)character);

    private void ReadLines()
    {
        var size = Vector2.Zero;
        foreach (var line in Block.Lines)
        {
            var (left, right, fontSize) = (float.MaxValue, 0f, 0f);
            foreach (var run in line.Runs)
            {
                fontSize = MathF.Max(fontSize, run.Style.FontSize);
                if (run.RunKind == FontRunKind.Normal)
                {
                    (left, right) = (MathF.Min(left, run.XCoord), MathF.Max(right, run.XCoord + run.Width));
                }
            }

            var width = MathF.Max(0, right - left);
            var shift = new SKPoint(-left, size.Y + (fontSize * Ascent) - line.YCoord - line.BaseLine);
            foreach (var run in line.Runs)
            {
                AddRun(run, shift, width);
            }

            size = new Vector2(MathF.Max(size.X, width), size.Y + (fontSize * LineHeight));
            BreaksWords |= line.Start > 0 && line.Length > 0
                && IsWordLetter(Block.CodePoints[line.Start - 1]) && IsWordLetter(Block.CodePoints[line.Start]);
        }

        Size = size;
    }

    private void AddRun(FontRun run, SKPoint shift, float lineWidth)
    {
        if (run.RunKind != FontRunKind.Normal || run.Glyphs.Length == 0)
        {
            return;
        }

        var places = run.GlyphPositions.ToArray();
        foreach (ref var place in places.AsSpan())
        {
            place += shift;
        }

        var colour = run.Style.TextColor == SKColor.Empty ? (SKColor?)null : run.Style.TextColor;
        _runs.Add(new GlyphRun(run.Typeface, run.Style.FontSize, colour, run.Glyphs.ToArray(), places, lineWidth));
    }

    private readonly record struct GlyphRun(
        SKTypeface Face, float FontSize, SKColor? Colour, ushort[] Glyphs, SKPoint[] Places, float LineWidth);
}
