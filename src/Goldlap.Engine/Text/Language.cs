using System.Globalization;

namespace Goldlap.Engine.Text;

/// <summary>One language of the term table.</summary>
/// <param name="Name">Its English name.</param>
/// <param name="OwnName">What its speakers call it.</param>
/// <param name="Code">Its folder under content/text.</param>
/// <param name="CjkFont">The font tried first for characters that the Latin and Arabic fonts lack.</param>
public sealed record Language(string Name, string OwnName, string Code, NumberFormatInfo Numbers, string CjkFont = "japanese.otf")
{
    /// <summary>A no-break space, which some languages put between thousands and before a percent sign.</summary>
    private const string Space = "\u00A0";

    public static IReadOnlyList<Language> All { get; } =
    [
        new("Korean", "한국어", "ko", Format(",", "."), "korean.otf"),
        new("Chinese(Simplified)", "简体中文", "zh-Hans", Format(",", "."), "chinese-simplified.otf"),
        new("Chinese(Traditional)", "繁體中文", "zh-Hant", Format(",", "."), "chinese-traditional.otf"),
        new("French", "Français", "fr", Format(Space, ",", Space + "%")),
        new("German", "Deutsch", "de", Format(".", ",", Space + "%")),
        new("Italian", "Italiano", "it", Format(".", ",")),
        new("Japanese", "日本語", "ja", Format(",", ".")),
        new("Spanish (Latin Americas)", "Español (Latinoamérica)", "es-419", Format(",", ".")),
        new("Spanish (Spain)", "Español (España)", "es-ES", Format(".", ",", Space + "%")),
        new("Arabic", "العربية", "ar", Format(",", ".")),
        new("Turkish", "Türkçe", "tr", Format(".", ",", percentFirst: true)),
        new("English", "English", "en", Format(",", ".")),
    ];

    public static Language English => All[^1];

    public bool IsRightToLeft => Code == "ar";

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
