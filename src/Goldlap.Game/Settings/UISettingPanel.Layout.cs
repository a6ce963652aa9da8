/*
 * Builds the widgets of the settings panel: two sound cards, a grid of entries, a row of outside
 * links and the account line. The small static builders fix the look of a card, an entry or a
 * link, and the Build methods fill them with terms, icons and the click handlers from the other
 * half of the class. The constructor there calls the Build methods once the pages they read from
 * exist.
 */
using static Goldlap.Game.Settings.OutsidePage;

namespace Goldlap.Game.Settings;

public sealed partial class UISettingPanel
{
    private const float Gap = 14;

    /// <summary>
    /// The toggle displays the stored flag and its argument is ignored, because the handler flips
    /// the flag itself. Setting the flag here as well would flip it twice.
    /// </summary>
    public Toggle EffectsSwitch { get; } = new(() => Data.isSoundEffectOn, _ => OnSoundEffectButtonClick());

    public Toggle MusicSwitch { get; } = new(() => Data.isBGSoundOn, _ => OnBackGroundSoundButtonClick());

    /// <summary>
    /// The icon starts as the "on" picture and the watch then matches it to isOn. It follows the
    /// flag rather than the toggle, so a change made elsewhere shows too.
    /// </summary>
    private static Card SoundCard(string term, Art on, Art off, Func<bool> isOn, Toggle toggle)
    {
        var icon = new Icon(on, 80);
        return new Card(gap: 12)
        {
            icon,
            Label.Term(Lettering.Body, term).Grow(),
            toggle,
            Watch.Value(isOn, sounds => icon.Art = sounds ? on : off),
        };
    }

    private static Button Entry(Art icon, string term, SKColor colour, Action open) =>
        new Button(colour, open)
        {
            new Row(16) { new Icon(icon, 108), Label.Term(Lettering.BoldBody, term).Aligned(Align.Start).Wrapped().Grow() },
        }.Tall(170);

    private static Button Link(Art icon, string term, Action visit) =>
        new Button(Theme.Slate, visit)
        {
            new Column(0, Align.Centre) { new Icon(icon, 76), Label.Term(Lettering.BoldSmall, term).Centred() },
        }.Tall(176);

    /// <summary>
    /// The lambdas look up Links when clicked, not while the grid is built. A link that cannot be
    /// opened ends in the message that Visit shows.
    /// </summary>
    private static Grid BuildLinks() => new(4, Gap)
    {
        Link("icons/review", "UIK_LinkReview", OnReviewButtonClick),
        Link("icons/mail", "UIK_LinkForum", () => Visit(Links.Forum)),
        Link("icons/play", "UIK_LinkVideo", OnTARNWICKButtonClick),
        Link("icons/heart", "UIK_LinkSocial", () => Visit(Links.Social)),
    };

    private Row BuildAccount() =>
        new(10, Align.Centre) { new Icon("icons/account", 44), Label.Term(Lettering.Small, "UIK_AccountId"), _devIDText };

    private Grid BuildSoundSwitches() => new(2, Gap)
    {
        SoundCard("UIK_Music", "icons/music", "icons/music-off", () => Data.isBGSoundOn, MusicSwitch),
        SoundCard("UIK_Effects", "icons/effects", "icons/effects-off", () => Data.isSoundEffectOn, EffectsSwitch),
    };

    /// <summary>
    /// Reads the icon and title of language and coupon, so the constructor must assign both before
    /// calling this; the cloud and credits pages come from initialisers and exist already. Entries
    /// without a page here name their icon and term directly.
    /// </summary>
    private Grid BuildButtons() => new(2, Gap)
    {
        Entry(language.Icon, language.TitleTerm, Theme.Car, OnLanguageButtonClick),
        Entry(_loadAndSavePopUp.Icon, _loadAndSavePopUp.TitleTerm, Theme.Car, OnSaveAndLoadButtonClick),
        Entry("icons/screen-saver", "UIK_ScreenSaver", Theme.Car, OnBurnInPreventionButtonClick),
        Entry(credit.Icon, credit.TitleTerm, Theme.Car, OnCreditButtonClick),
        Entry("icons/calendar", "UIK_DailyReward", Theme.Green, OnAttendenceCheckBtnClick),
        Entry(coupon.Icon, coupon.TitleTerm, Theme.Green, OnCouponButtonClick),
        Entry("icons/leaderboard", "UIK_GAMES_RANKING", Theme.Purple, OnRankingButtonClick),
        Entry("icons/achievement", "UIK_GAMES_ACHIEVEMENTS", Theme.Purple, OnAcheivementButtonClick),
        Entry("icons/statistics", "C025001", Theme.Purple, OnInformationButtonClick),
        Entry("icons/other-games", "UIK_MoreGames", Theme.Purple, OnOtherGamesButtonClick)
            .With(Badge.While(Data.CheckDownloadotherGames)),
    };
}
