using System.Globalization;

namespace Goldlap.Engine.Text;

/// <summary>One language of the term table.</summary>
/// <param name="Name">Its English name.</param>
/// <param name="Code">Its folder under content/text.</param>
/// <param name="CjkFont">The font tried first for characters that the Latin and Arabic fonts lack.</param>
public sealed record Language(string Name, string Code, NumberFormatInfo Numbers, string CjkFont = "japanese.otf")
{
    /// <summary>A no-break space, which some languages put between thousands and before a percent sign.</summary>
    private const string Space = "\u00A0";

    public static IReadOnlyList<Language> All { get; } =
    [
        new("Korean", "ko", Format(",", "."), "korean.otf"),
        new("Chinese(Simplified)", "zh-Hans", Format(",", "."), "chinese-simplified.otf"),
        new("Chinese(Traditional)", "zh-Hant", Format(",", "."), "chinese-traditional.otf"),
        new("French", "fr", Format(Space, ",", Space + "%")),
        new("German", "de", Format(".", ",", Space + "%")),
        new("Italian", "it", Format(".", ",")),
        new("Japanese", "ja", Format(",", ".")),
        new("Spanish (Latin Americas)", "es-419", Format(",", ".")),
        new("Spanish (Spain)", "es-ES", Format(".", ",", Space + "%")),
        new("Arabic", "ar", Format(",", ".")),
        new("Turkish", "tr", Format(".", ",", percentFirst: true)),
        new("English", "en", Format(",", ".")),
    ];

    public static Language English => All[^1];

    public static Language? Named(string name) => All.FirstOrDefault(language => language.Name == name);

    private static NumberFormatInfo Format(string group, string point, string percent = "%", bool percentFirst = false) =>
        NumberFormatInfo.ReadOnly(new NumberFormatInfo
        {
            NumberGroupSeparator = group,
            PercentGroupSeparator = group,
            NumberDecimalSeparator = point,
            PercentDecimalSeparator = point,
            PercentSymbol = percent,
            PercentPositivePattern = percentFirst ? 2 : 1,
            PercentNegativePattern = percentFirst ? 2 : 1,
        });
}
