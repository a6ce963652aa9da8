using System.Globalization;
using System.Text.RegularExpressions;
using Goldlap.Engine.Drawing;
using SkiaSharp;

namespace Goldlap.Engine.Text;

/// <summary>A stretch of text with the colour and size that its tags gave it, if any.</summary>
public readonly record struct TextSpan(string Text, SKColor? Colour = null, float? Size = null);

/// <summary>
/// The tags of rich text: <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;color=orange&gt;</c> and <c>&lt;size=40&gt;</c>.
/// </summary>
public static partial class Markup
{
    private const float LargestSize = 400;

    // Deep enough to be read on a light card and on a dark bar alike.
    private static readonly Dictionary<string, SKColor> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = Colours.Rgb(0xFF1436),
        ["orange"] = Colours.Rgb(0xF27A12),
        ["yellow"] = Colours.Rgb(0xE8A200),
        ["green"] = Colours.Rgb(0x2FA53A),
        ["lime"] = Colours.Rgb(0x6DB81C),
        ["cyan"] = Colours.Rgb(0x12A9C9),
        ["blue"] = Colours.Rgb(0x1B8BCD),
        ["purple"] = Colours.Rgb(0x9562E8),
        ["magenta"] = Colours.Rgb(0xDB3FC0),
        ["grey"] = Colours.Rgb(0x8A8FA6),
        ["gray"] = Colours.Rgb(0x8A8FA6),
        ["white"] = SKColors.White,
        ["black"] = SKColors.Black,
    };

    [GeneratedRegex("<(/?)(color|size)(?:=([^<>]*))?>", RegexOptions.IgnoreCase)]
    private static partial Regex Tag { get; }

    public static string Coloured(string text, SKColor colour) => $"<color=#{(uint)colour & 0xFFFFFF:X6}>{text}</color>";

    /// <summary>Makes outside text, such as a name, safe to show: nothing in it is taken for a tag.</summary>
    public static string Escape(string text) => text.Replace("<", "<\u2060", StringComparison.Ordinal);

    public static string Plain(string text) => Tag.Replace(text, "");

    /// <summary>Splits a text at its tags. A tag with an empty or unreadable value changes nothing.</summary>
    public static IReadOnlyList<TextSpan> Parse(string text)
    {
        if (!text.Contains('<'))
        {
            return [new TextSpan(text)];
        }

        List<TextSpan> spans = [];
        Stack<SKColor?> colours = new([null]);
        Stack<float?> sizes = new([null]);
        var start = 0;
        foreach (Match tag in Tag.Matches(text))
        {
            spans.Add(new TextSpan(text[start..tag.Index], colours.Peek(), sizes.Peek()));
            start = tag.Index + tag.Length;
            var (closes, value) = (tag.Groups[1].Length > 0, tag.Groups[3].Value.Trim('"', ' '));
            if (tag.Groups[2].Value.Equals("color", StringComparison.OrdinalIgnoreCase))
            {
                Apply(colours, closes, ReadColour(value));
            }
            else
            {
                Apply(sizes, closes, ReadSize(value));
            }
        }

        spans.Add(new TextSpan(text[start..], colours.Peek(), sizes.Peek()));
        spans.RemoveAll(span => span.Text.Length == 0);
        return spans;
    }

    private static void Apply<T>(Stack<T?> open, bool closes, T? value)
        where T : struct
    {
        if (!closes)
        {
            open.Push(value ?? open.Peek());
        }
        else if (open.Count > 1)
        {
            open.Pop();
        }
    }

    private static SKColor? ReadColour(string value)
    {
        // In a tag the alpha comes last; Skia reads it first.
        var hex = value is ['#', _, _, _, _, _, _, _, _] ? $"#{value[7..]}{value[1..7]}" : value;
        return Named.TryGetValue(value, out var colour)
            || (hex.StartsWith('#') && SKColor.TryParse(hex, out colour)) ? colour : null;
    }

    private static float? ReadSize(string value) =>
        float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size is >= 1 and <= LargestSize ? size : null;
}
