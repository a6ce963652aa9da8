/*
 * Works the board's settings panel as a player does: switches, language, cloud backup, coupons,
 * links to other screens and the screen saver. Each test starts a game at the board, opens the
 * panel through Open or Redeem, clicks controls directly or by text term, and then checks Data,
 * the shown texts or the host. Where a change has to outlive the session, the test restarts the
 * game and looks again.
 */
using Goldlap.Engine.Input;
using Goldlap.Game.Board;
using Goldlap.Game.Collection;
using Goldlap.Game.Goals;
using Goldlap.Game.Online.Games;
using Goldlap.Game.Settings;
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Settings;

public sealed class SettingPanelTests
{
    [Fact]
    public void TheSwitchesSilenceMusicAndEffectsAndAreRemembered()
    {
        using var game = HeadlessGame.AtBoard();
        var panel = Open(game);
        List<string> played = [];

        game.Click(panel.EffectsSwitch);
        // The listener joins once effects are off, so the list holds what plays from here on. An
        // effect sound from either music click would add an entry beside Main.
        Audio.Played += played.Add;
        game.Click(panel.MusicSwitch);
        Assert.False(Audio.IsPlaying("Main"));
        game.Click(panel.MusicSwitch);
        Assert.Equal(["Main"], played);

        game.Restart();
        Assert.Equal((false, true), (Data.isSoundEffectOn, Data.isBGSoundOn));
    }

    [Fact]
    public void AfterAChangeOfLanguageEveryScreenReadsAsIfTheGameHadStartedInIt()
    {
        static void Arrange(DataManager data)
        {
            // The cars and the money give the screens something to show, and 1,234,567 has to be
            // regrouped as 1.234.567 in German.
            data.GiveCars(0, 7);
            data.GiveCar(CAR_TYPE.FIRE, 1);
            data.GiveMoney(1_234_567);
        }

        using var game = HeadlessGame.AtBoard(Arrange);
        var english = TextsOfEveryScreen(game);
        var panel = Open(game);
        game.ClickTerm("UIK_Language");
        game.Click(panel.language.Buttons[Language.Named("German")!]);
        game.Settle();
        Assert.Contains("Einstellungen", game.Texts);
        Assert.Contains("1.234.567", game.Texts);
        Assert.False(panel.settingPopUp.Active);
        panel.Hide();
        var switched = TextsOfEveryScreen(game);

        game.Restart().Continue();
        // The language list was opened in the first run, so it is opened here too before the two
        // readings are compared.
        game.Board._settingPanel.OnLanguageButtonClick();

        Assert.Equal(DataManager.SystemLanguage.German, Data.sl);
        // Guards against an empty success: with 200 English texts, more than 100 of the German
        // reading must be new, or the language hardly changed.
        Assert.True(switched.Except(english).Count() > english.Count / 2);
        // The comparison runs one way. A text left over from English fails, while a text found
        // only after the fresh start does not.
        Assert.Empty(switched.Except(TextsOfEveryScreen(game)));
    }

    [Fact]
    public void ProgressGoesToTheCloudAndComesBackFromIt()
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.GiveCars(3, 5);
            data.RubyCnt = 77;
        });
        var notice = Open(game)._loadAndSavePopUp;
        var dialog = game.Board.AlertPopUp;
        game.ClickTerm("UIK_CloudSave");
        // With no backup yet, nothing follows the separator; after the save a date stands there.
        Assert.EndsWith(" : ", notice._alertContentText.Text);

        game.Click(notice._saveBtn);
        Assert.Equal(T("C020018"), dialog.AlertText);
        game.ClickTerm("UIK_Yes");
        game.AdvanceUntil(() => dialog.AlertText == T("C020011"));
        game.ClickTerm("UIK_Ok");
        Assert.Matches(@" : \d{4}/\d\d/\d\d ", notice._alertContentText.Text);

        // The local balance is spoiled after the save, so the 77 at the end can only have come
        // back from the cloud.
        Data.RubyCnt = 5;
        game.Click(notice._loadBtn);
        Assert.Equal(T("C020017"), dialog.AlertText);
        game.ClickTerm("UIK_Yes");
        Assert.Equal(T("C020019"), dialog.AlertText);
        // Loading leads through the start scene to a new board, so the cars are looked up after
        // both scene changes.
        game.AwaitScene(DataManager.SCENE_TYPE.START);
        game.Continue();
        game.AwaitScene(DataManager.SCENE_TYPE.COMBINE);

        Assert.Equal(77, Data.Balance(Currency.Ruby));
        Assert.Equal([3, 5], CarManager.Instance!.cars.Select(car => car.num).Order());
    }

    [Fact]
    public void WithoutAConnectionOrABackupThePlayerIsToldAndCanTryAgain()
    {
        using var game = HeadlessGame.AtBoard();
        var notice = Open(game)._loadAndSavePopUp;
        var dialog = game.Board.AlertPopUp;
        game.ClickTerm("UIK_CloudSave");

        game.IsOnline = false;
        // Offline, the refusal comes straight after the click with no question before it, and
        // nothing may reach the cloud.
        game.Click(notice._saveBtn);
        Assert.Equal(T("C020015"), dialog.AlertText);
        game.ClickTerm("UIK_Ok");
        Assert.Null(game.Backup());

        game.IsOnline = true;
        // Online but without a backup, the load asks first and fails afterwards. Only the
        // beginning of the message is compared, and both buttons must work again.
        game.Click(notice._loadBtn);
        game.ClickTerm("UIK_Yes");
        game.AdvanceUntil(() => dialog.AlertText.StartsWith(T("C020012"), StringComparison.Ordinal));
        Assert.True(notice._saveBtn.Interactable && notice._loadBtn.Interactable);
    }

    [Theory]
    [InlineData("tulpeno", Currency.Ruby, 1000)]
    [InlineData("pelmwind", Currency.Emerald, 500)]
    public void ACouponPaysOnceEvenAcrossACrash(string code, Currency currency, int amount)
    {
        using var game = HeadlessGame.AtBoard();
        Redeem(game, code);
        Assert.Contains($"X {amount}", game.Texts);

        // After a crash both the payment and the mark of the used code must still be there: the
        // second try gets C036003 and the balance stays at 1000 or 500 instead of doubling or
        // vanishing.
        game.Restart(crash: true).Continue();

        Assert.Equal(T("C036003"), Redeem(game, code).couponNoticeText.Text);
        Assert.Equal(amount, Data.Balance(currency));
    }

    /// <summary>
    /// A capital letter, a trailing space and names shaped like save keys must all be turned down,
    /// with the input emptied and no rubies paid.
    /// </summary>
    [Theory]
    [InlineData("Tulpeno")]
    [InlineData("tulpeno ")]
    [InlineData("SET_SFX_ON")]
    [InlineData("GOLD")]
    public void OtherTextIsNoCouponEvenIfTheSaveHasSuchAKey(string text)
    {
        using var game = HeadlessGame.AtBoard();

        var entry = Redeem(game, text);

        Assert.Equal((T("C036002"), "", 0), (entry.couponNoticeText.Text, entry.couponInput.Text, Data.Balance(Currency.Ruby)));
        // The notice is at least half visible when Redeem returns and must have faded out
        // completely 1.5 seconds later.
        Assert.InRange(entry.couponNotice.Alpha, 0.5f, 1);
        game.Advance(1.5f);
        Assert.Equal(0, entry.couponNotice.Alpha);
    }

    [Theory]
    [InlineData("UIK_DailyReward", typeof(AttendenceCheckPopUp))]
    [InlineData("C025001", typeof(MyInfoPopUp))]
    [InlineData("UIK_MoreGames", typeof(OtherGamesPopUp))]
    [InlineData("UIK_GAMES_RANKING", typeof(ProfilePopUp))]
    [InlineData("UIK_GAMES_ACHIEVEMENTS", typeof(ProfilePopUp))]
    public void AButtonOpensItsScreenOnTop(string term, Type screen)
    {
        using var game = HeadlessGame.AtBoard();
        Open(game);

        game.ClickTerm(term);
        game.Advance(1);

        // Single demands exactly one shown pop-up of the expected type, and CanReach fails if
        // something else lies over it.
        Assert.True(game.CanReach(Assert.Single(game.Shown<PopUp>(), screen.IsInstanceOfType)));
    }

    [Fact]
    public void ALinkOpensOnlyOnceItIsSet()
    {
        using var game = HeadlessGame.AtBoard();
        Open(game);
        game.ClickTerm("UIK_LinkForum");
        Assert.Equal(T("UIK_LinkUnset"), game.Board._simpleMessageAlert.Text);

        // The file is written while the first game runs; the restart is what gets the new link
        // read.
        File.WriteAllText(
            Path.Combine(game.Host.DataFolder, GameSettings.FileName),
            """{ "links": { "forum": "https://example.org/forum" } }""");
        Open(game.Restart().Continue());
        game.ClickTerm("UIK_LinkForum");

        Assert.Equal([new Uri("https://example.org/forum")], game.Host.OpenedLinks);
    }

    [Fact]
    public void TheScreenSaverCoversEverythingUntilAClickOrEscape()
    {
        using var game = HeadlessGame.AtBoard();
        var panel = Open(game);

        game.ClickTerm("UIK_ScreenSaver");
        // The click is aimed at the close button beneath the saver. The saver must swallow it, so
        // the panel is still open afterwards.
        game.Click(panel.Sheet.CloseButton!.WorldPosition);
        Assert.Equal((false, true), (panel.burnInPrevention.Active, panel.Active));

        game.ClickTerm("UIK_ScreenSaver");
        // An alert raised under the saver must not cover it, and Escape must take away the saver
        // alone and leave the alert for the player.
        game.Board.AlertPopUp.Tell("Something happened meanwhile.");
        game.Settle();
        Assert.True(game.CanReach(panel.burnInPrevention));
        game.Press(Key.Escape);
        Assert.Equal((false, true), (panel.burnInPrevention.Active, game.Board.AlertPopUp.Active));
    }

    private static UISettingPanel Open(HeadlessGame game)
    {
        game.Click(game.Board.SettingButton);
        game.Settle();
        return game.Board._settingPanel;
    }

    internal static CouponEntry Redeem(HeadlessGame game, string text)
    {
        var entry = Open(game).coupon;
        game.ClickTerm("UIK_Coupon");
        // The input is clicked before typing so that the text goes into it, and Enter then submits
        // the code. The entry is returned so that callers can read the notice.
        game.Click(entry.couponInput);
        game.Type(text);
        game.Press(Key.Enter);
        game.Settle();
        return entry;
    }

    /// <summary>What both boards, every panel and every tab show; without digits, since clocks run on.</summary>
    private static HashSet<string> TextsOfEveryScreen(HeadlessGame game)
    {
        HashSet<string> texts = [];
        void Read()
        {
            game.Advance(2 * HeadlessGame.FrameSeconds);
            texts.UnionWith(game.Texts.Select(text => string.Concat(text.Where(character => !char.IsDigit(character)))));
        }

        // The list is copied first because showing and hiding screens inside the loop may change
        // the collections it comes from.
        foreach (var screen in game.Board.Panels.Children.Concat(game.Board.PopUps.Children).Append(game.Board.Hud2).ToArray())
        {
            screen.Show();
            Read();
            foreach (var tabs in screen.Descendants().OfType<TabStrip>().ToArray())
            {
                // Tabs are visited from last to first, so a strip with three goes 2, 1, 0 and is
                // left on its first tab.
                for (var tab = tabs.Buttons.Count - 1; tab >= 0; tab--)
                {
                    tabs.Select(tab);
                    Read();
                }
            }

            screen.Hide();
            game.Settle();
        }

        return texts;
    }
}
