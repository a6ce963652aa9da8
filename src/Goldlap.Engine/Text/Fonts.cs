using System.Collections.Concurrent;
using Goldlap.Engine.Hosting;
using SkiaSharp;
using Topten.RichTextKit;

namespace Goldlap.Engine.Text;

/// <summary>The bundled fonts, each read on first use. The machine's own fonts are never used.</summary>
public static class Fonts
{
    private const string Latin = "latin.ttf";

    private static readonly string[] Files =
        [Latin, "arabic.ttf", "japanese.otf", "korean.otf", "chinese-simplified.otf", "chinese-traditional.otf"];

    private static readonly ConcurrentDictionary<string, Lazy<SKFont>> Faces = new();

    static Fonts() => (FontMapper.Default, FontFallback.CharacterMatcher) = (new Mapper(), new Matcher());

    /// <summary>Layout shares its shapers and buffers between threads, so it runs under this lock.</summary>
    internal static Lock Gate { get; } = new();

    /// <summary>The language being laid out, which decides the shape of characters that Chinese and Japanese share.</summary>
    internal static Language Language { get; set; } = Language.English;

    public static bool CanDraw(int character) => Find(character, Language.English) is not null;

    private static SKFont Face(string file) =>
        Faces.GetOrAdd(file, static name =>
            new(() => new SKFont(SKTypeface.FromFile(ContentFiles.PathOf($"fonts/{name}"))))).Value;

    private static SKTypeface? Find(int character, Language language) =>
        Files.Take(2).Append(language.CjkFont).Concat(Files.Skip(2))
        .Select(Face).FirstOrDefault(face => face.ContainsGlyph(character))?.Typeface;

    private sealed class Mapper : FontMapper
    {
        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => Face(Latin).Typeface;
    }

    private sealed class Matcher : ICharacterMatcher
    {
        public SKTypeface? MatchCharacter(
            string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character) =>
            Find(character, Language);
    }
}
