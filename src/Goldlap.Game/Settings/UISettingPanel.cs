/*
 * Ties the settings together: it creates the pages, puts them in one shared pop-up and answers the
 * panel's buttons. Handlers either flip a flag in Data, open a page in settingPopUp, or pass the
 * click on to the board's UI manager, the games service or a web page. Two pages call back into
 * the panel: LanguageList with the chosen name and CouponEntry with what was paid. Hiding the
 * panel closes the pop-ups that would otherwise outlive it.
 */
using Goldlap.Game.Board;
using Goldlap.Game.Online;
using static Goldlap.Game.Settings.OutsidePage;

namespace Goldlap.Game.Settings;

/// <summary>The settings: sound, language, the cloud, coupons, and the doors to everything that is not the game itself.</summary>
public sealed partial class UISettingPanel : MainPanel
{
    private const string BoardMusic = "Main";

    public UISettingPanel()
        : base("UIK_Settings", "icons/menu-settings", Theme.Car)
    {
        // These two pages are made here because they take instance methods as callbacks, which a
        // property initialiser cannot reach. Both must be set before the pop-up collects its pages
        // and before BuildButtons reads their titles.
        language = new LanguageList(SetLanguage);
        coupon = new CouponEntry(OnCouponPaid);
        settingPopUp = new SettingPopUp(language, _loadAndSavePopUp, credit, coupon, couponReward);
        Sheet.With(new Column(20) { BuildSoundSwitches(), BuildButtons(), BuildLinks() }.Grow(), BuildAccount());
    }

    public SettingPopUp settingPopUp { get; }

    public LanguageList language { get; }

    public LoadAndSaveAlertPopUp _loadAndSavePopUp { get; } = new();

    public Credits credit { get; } = new();

    public CouponEntry coupon { get; }

    public CouponReward couponReward { get; } = new();

    public BurnInCover burnInPrevention { get; } = new();

    /// <summary>
    /// The id goes through Markup.Escape so that characters in it are not read as text markup.
    /// </summary>
    private Label _devIDText { get; } =
        Label.Watching(Lettering.Small, () => Data.userInfo.accountID, Markup.Escape).Tinted(Theme.Ink);

    private static UIManagerCombine uimanager => UIManagerCombine.Instance;

    public static void OnSoundEffectButtonClick() => Data.isSoundEffectOn = !Data.isSoundEffectOn;

    public static void OnBackGroundSoundButtonClick()
    {
        // The flag flips first and the branch reads the new value: from off, it becomes on and the
        // board's music starts; from on, the music stops.
        Data.isBGSoundOn = !Data.isBGSoundOn;
        if (Data.isBGSoundOn)
        {
            Audio.BGPlay(BoardMusic);
        }
        else
        {
            Audio.BGStop(BoardMusic);
        }
    }

    public static void OnAttendenceCheckBtnClick() => uimanager.PopAttendenceCheck();

    public static void OnInformationButtonClick() => uimanager._myInfoPopUp.Show();

    public static void OnOtherGamesButtonClick() => uimanager.MainUIButtonClick(UIManagerCombine.PANEL_NAME.pop_OTHER_GAME);

    public static void OnRankingButtonClick() => GPGSManager.Instance.GooglePlayGamesLeaderBoardUI();

    public static void OnAcheivementButtonClick() => GPGSManager.Instance.GooglePlayGamesAchievementUI();

    public static void OnReviewButtonClick() => Visit(Links.StorePage);

    public static void OnTARNWICKButtonClick() => Visit(Links.Video);

    public void OnLanguageButtonClick() => settingPopUp.Open(language);

    public void OnSaveAndLoadButtonClick() => settingPopUp.Open(_loadAndSavePopUp);

    public void OnCreditButtonClick() => settingPopUp.Open(credit);

    public void OnCouponButtonClick() => settingPopUp.Open(coupon);

    public void OnBurnInPreventionButtonClick() => burnInPrevention.Show();

    /// <summary>Switches to the language of this English name. An unknown name leaves the language as it is.</summary>
    public void SetLanguage(string LangName)
    {
        // The position in Language.All is cast to SystemLanguage, so the two must keep the same
        // order: the third language has number 2. FindIndex gives -1 for an unknown name, which
        // fails the pattern and skips the change.
        if (Language.All.ToList().FindIndex(known => known.Name == LangName) is >= 0 and var number)
        {
            Data.SetLanguage((DataManager.SystemLanguage)number);
        }

        // Runs for an unknown name too: the refresh is requested and the pop-up closes whichever
        // name came in.
        uimanager.ChangeLangauage();
        settingPopUp.Hide();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        settingPopUp.Hide();
        uimanager._myInfoPopUp.Hide();
    }

    /// <summary>
    /// Fills the reward page before opening it. Since both pages share one pop-up, opening this one
    /// takes the coupon entry off the screen.
    /// </summary>
    private void OnCouponPaid(Currency currency, int amount)
    {
        couponReward.Present(currency, amount);
        settingPopUp.Open(couponReward);
    }
}
