/*
 * Lays out the carry game's screen and reads its figures from the CarryManager. The manager
 * creates it after the map but before the cars, which need skillButton, so the constructor may use
 * the map but not myCar. The manager then runs CountDown before starting the clock and calls
 * ShowResult when time is up. From there the pop-up or the return countdown leads back to the
 * board.
 */
using Goldlap.Game.Race;

namespace Goldlap.Game.Carry;

/// <summary>The carry game's screen: the clock, the haul, the booster and the result.</summary>
public sealed class CarryUIManager : GameSceneUIManager
{
    private const float DimmedSeconds = 2.5f;

    private readonly CarryManager _gameManager;
    private readonly CountdownBanner _fullScreenText = new(Lettering.Giant);
    private readonly Plate _startCountPanel = new(Theme.Ink.Faded(0.35f), 0);

    public CarryUIManager(CarryManager game)
    {
        _gameManager = game;
        skillButton.Clicked += game.CastBooster;
        Result = PopUps.Add(new CarryResultPopUp());
        Backdrop.With(skillButton.BoosterImage, _startCountPanel);
        TopBar.Add([new LapClock(SecondsLeft, ClockText).Grow(), CounterOf(Currency.Emerald).Grow()]);
        Hud.With(
            BuildHaul().Anchored(Anchor.Top).Margined(new Insets(Top: BarHeight + 16)),
            skillButton.Anchored(Anchor.Bottom).Margined(new Insets(Bottom: 60)),
            _fullScreenText,
            skillButton.Banner);
    }

    /// <summary>The booster's banner stops under the haul.</summary>
    public BoosterButton skillButton { get; } = new(bannerRest: BarHeight + 200);

    public CarryResultPopUp Result { get; }

    public IEnumerator<Wait> CountDown()
    {
        // The fade runs beside the count: the plate stays dim for 2.5 seconds, clears in 0.2 and
        // is then hidden.
        _startCountPanel.FadeTo(0, 0.2f).Delayed(DimmedSeconds).Then(_startCountPanel.Hide);
        return _fullScreenText.Count(goTerm: "UIK_Start");
    }

    public void ShowResult()
    {
        // With the back button off and any open question closed, only the result can lead out.
        _backButton.Interactable = false;
        AlertPopUp.Hide();
        Audio.Play("RelayWin");
        Result.Present(_gameManager, BackToCombineScene);
        Run(ReturnCountdown.From(ReturnSeconds, left => Result.TimerText.Text = ReturnNotice(left), BackToCombineScene));
    }

    public override void OnBackButtonClick() => AlertPopUp.Ask(T("R001003"), BackToCombineScene);

    public override void EscapeKeyCheck()
    {
        // After the end, the key dismisses the result instead of reaching the base handling.
        if (_gameManager.isGameOver)
        {
            Result.Dismiss();
        }
        else
        {
            base.EscapeKeyCheck();
        }
    }

    /// <summary>
    /// The two resting values get fixed texts; the match on limitTime works because it is a
    /// constant.
    /// </summary>
    private static string ClockText(float seconds) => seconds switch
    {
        0 => "00'00\"00",
        CarryManager.limitTime => "00'30\"00",
        _ => LapClock.Format(seconds),
    };

    /// <summary>
    /// gameTime is 0 both before the start and after the end. isGameOver tells them apart, so the
    /// clock shows 30 seconds during the countdown and 0 on the result.
    /// </summary>
    private float SecondsLeft() =>
        _gameManager.gameTime > 0 || _gameManager.isGameOver ? _gameManager.gameTime : CarryManager.limitTime;

    private Plate BuildHaul()
    {
        // Watches the total, so deliveries need not tell the label.
        var total = Label.Watching(Lettering.BoldHuge, () => _gameManager.TotalEmeraldCnt, count => Number(count));
        return new Plate(Theme.Navy.Faded(0.88f), 36) { Width = 460, Padding = Insets.Sides(24, 8) }.With(new Column(0)
        {
            Label.Term(Lettering.BoldBody, _gameManager.map.name).Centred(),
            new Row(12, Align.Centre) { new Icon(Currency.Emerald, 84), total }.Tall(100),
        });
    }
}
