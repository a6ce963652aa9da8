/*
 * Checks that what the code and design data name really exists, and that the content itself is
 * usable. Regular expressions collect literal names from the source text, which are then compared
 * with the tables of terms, pictures and sounds. Other tests compare each language with English,
 * load the pictures, and run the screenshot scripts in German.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Goldlap.Engine.Hosting;
using Goldlap.Tools.Shots;

namespace Goldlap.Game.Tests.Content;

/// <summary>Follows every reference from the code and the design data to a term, a picture or a sound.</summary>
public sealed partial class ContentTests
{
    private static readonly IReadOnlyDictionary<string, string> English = Terms.TableOf(Language.English);

    public static TheoryData<string> Languages => [.. Language.All.Select(language => language.Name)];

    public static TheoryData<string> ShotScripts => [.. ShotsCommand.Scripts.Select(script => script.GetType().Name)];

    /// <summary>
    /// Skips interpolated strings, and literals followed by ` +`, since those hold only part of a
    /// name. The second form takes names such as "C017006": capitals, three digits, then optionally
    /// three more and a dash with a digit.
    /// </summary>
    [GeneratedRegex("""(?<!\$)"((?:(?:UIK|GK|RELIC)_\w+)|(?:[A-Z][A-Z2]{0,4}\d{3}(?:\d{3})?(?:-\d)?))"(?! \+)""")]
    private static partial Regex TermName { get; }

    /// <summary>
    /// The last character must be a letter or digit, so a bare prefix that ends in a slash or
    /// hyphen is not taken for a picture.
    /// </summary>
    [GeneratedRegex("""(?<!\$)"((?:cars|icons|fx|ui|props|places|race|jump|dozer|mine|carry)/[a-z0-9-]*[a-z0-9])"(?! \+)""")]
    private static partial Regex ArtName { get; }

    [GeneratedRegex("""Audio\.(?:Play|BGPlay|BGStop)\("(\w+)"\)""")]
    private static partial Regex SoundName { get; }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTermIsTranslatedWithTheSameParametersInCharactersThatCanBeDrawn(string name)
    {
        // Sorted, because a translation may put its parameters in another order; repeats still
        // count.
        static IEnumerable<string> Parameters(string text) => Terms.Parameter.Matches(text).Select(match => match.Value).Order();
        var table = Terms.TableOf(Language.Named(name)!);

        // Comes first because the next check looks up each key in the English table.
        Assert.Equal(English.Keys.Order(), table.Keys.Order());
        Assert.All(table, term => Assert.Equal(Parameters(English[term.Key]), Parameters(term.Value)));
        Assert.DoesNotContain(table, term => term.Value.Length == 0);
        // Lists the characters that no font can draw, so a failure names them. Line breaks and the
        // invisible marks U+200B to U+200F are exempt.
        Assert.Equal("", string.Concat(string.Concat(table.Values).EnumerateRunes().Distinct()
            .Where(character => character.Value is not ('\n' or (>= 0x200B and <= 0x200F)) && !Fonts.CanDraw(character.Value))));
    }

    [Fact]
    public void EveryNameInTheCodeAndTheDesignDataExists()
    {
        var files = Directory.EnumerateFiles(GameSourceFolder(), "*.cs", SearchOption.AllDirectories)
            .Concat(Directory.EnumerateFiles(ContentFiles.PathOf("design"), "*.json", SearchOption.AllDirectories));
        var source = string.Concat(files.Select(File.ReadAllText));
        IEnumerable<string> Named(Regex pattern) => pattern.Matches(source).Select(match => match.Groups[1].Value);

        // `Except` works one way: a name without a term fails, but a term that nothing names
        // passes.
        Assert.Empty(Named(TermName).Except(English.Keys));
        Assert.Empty(Named(ArtName).Except(Art.FileNames()));
        Assert.Empty(Named(SoundName).Except(AudioManager.Names));
    }

    [Fact]
    public void EveryPictureCanBeRead() => Assert.All(Art.FileNames(), name => Assert.True(Art.Get(name).Size.X > 0));

    [Theory]
    [MemberData(nameof(ShotScripts))]
    public void EveryScreenCanBeReachedAndReadInALongWindedLanguage(string script)
    {
        var studio = new Studio(folder: null, Language.Named("German")!, scale: 0.1f);

        ShotsCommand.Scripts.Single(candidate => candidate.GetType().Name == script).Take(studio);

        // A script that took no pictures would have no complaints either, so this must hold as
        // well.
        Assert.NotEmpty(studio.Taken);
        Assert.Empty(studio.Complaints);
    }

    /// <summary>
    /// The compiler fills in this file's path, so the source tree must still be there at run time.
    /// Three steps up lead to the root; moving the file to another depth breaks the path.
    /// </summary>
    private static string GameSourceFolder([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath("../../../src/Goldlap.Game", Path.GetDirectoryName(thisFile)!);
}
