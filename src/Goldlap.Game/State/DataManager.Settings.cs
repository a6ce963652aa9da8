using Goldlap.Game.Saving;

namespace Goldlap.Game.State;

public sealed partial class DataManager
{
    public readonly UserInfo userInfo = new();

    public bool isSoundEffectOn;
    public bool isBGSoundOn;

    /// <summary>The local time of the last cloud save, as it is shown.</summary>
    public string lastSaveTime = "";

    /// <summary>Cloud records applied on this installation.</summary>
    public int loadCnt;

    /// <summary>In the order of <see cref="Language.All"/>; the number is stored.</summary>
    public enum SystemLanguage
    {
        Korean,
        ChineseSimplified,
        ChineseTraditional,
        French,
        German,
        Italian,
        Japanese,
        SpanishLATAM,
        SpanishEU,
        Arabic,
        Turkish,
        English,
    }

    public SystemLanguage sl { get; private set; }

    /// <summary>The server's time: set in milliseconds, read in whole seconds.</summary>
    public double TimeStamp { get; set => field = Math.Floor(value * 0.001); }

    bool ISoundSettings.EffectsOn => isSoundEffectOn;

    bool ISoundSettings.MusicOn => isBGSoundOn;

    /// <summary>Switches every text, and stores the choice.</summary>
    public void SetLanguage(SystemLanguage language)
    {
        ApplyLanguage(language);
        PlainStore.Set(SaveKeys.Language, (int)language);
        Flush();
    }

    private static SystemLanguage LanguageOf(string locale) => locale.ToLowerInvariant().Split('-', '_', '.') switch
    {
        ["ko", ..] => SystemLanguage.Korean,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => SystemLanguage.ChineseTraditional,
        ["zh", ..] => SystemLanguage.ChineseSimplified,
        ["fr", ..] => SystemLanguage.French,
        ["de", ..] => SystemLanguage.German,
        ["it", ..] => SystemLanguage.Italian,
        ["ja", ..] => SystemLanguage.Japanese,
        ["es", ..] => SystemLanguage.SpanishLATAM,
        ["ar", ..] => SystemLanguage.Arabic,
        ["tr", ..] => SystemLanguage.Turkish,
        _ => SystemLanguage.English,
    };

    private void LoadLanguage()
    {
        var stored = (SystemLanguage)PlainStore.Get(SaveKeys.Language, (int)LanguageOf(Stage.Host.SystemLocale));
        ApplyLanguage(Enum.IsDefined(stored) ? stored : SystemLanguage.English);
    }

    private void ApplyLanguage(SystemLanguage language) => (sl, Stage.Terms.Language) = (language, Language.All[(int)language]);
}
