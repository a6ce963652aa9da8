/*
 * Shows the result of a finished race and leads on from it. SetGameResult builds the content from
 * the race's state and has to run before the window is shown; OnShown then starts the confetti for
 * a win and the countdown to the exit. The countdown and the exit button end in the same handler,
 * while retry and next enter another race through the RacingManager. A button held down delays the
 * automatic exit, so that a late press still counts.
 */
using System.Globalization;

namespace Goldlap.Game.Race;

/// <summary>Both teams' legs, the prize, and the ways on. Left alone, it returns to the board.</summary>
public sealed class ResultPopUp : PopUp
{
    /// <summary>
    /// The wait before any number appears; the countdown from CountFrom comes on top of it.
    /// </summary>
    private const float IdleSeconds = 15;
    private const int CountFrom = 5;

    private readonly RacingManager _gameManager;
    private readonly Label _yesButtonText = new Label(Lettering.BoldHeading).Centred();

    public ResultPopUp(RacingManager race)
    {
        _gameManager = race;
        Window.Width = 980;
        exitButtonOnPanel = new Button(Theme.Slate, RacingManager.OnFinishButtonClick) { _yesButtonText };
        retryButton = Button.Term("UIK_RaceRetry", Theme.Orange, OnRetryButtonClick);
        nextLvButton = new Button(Theme.Car, OnNextStageButtonClick);
    }

    public Button exitButtonOnPanel { get; }

    public Button nextLvButton { get; }

    public Button retryButton { get; }

    private bool IsPressingAButton => exitButtonOnPanel.IsHeld || retryButton.IsHeld || nextLvButton.IsHeld;

    /// <summary>65.32 seconds read 01:5.32.</summary>
    public static string LegTime(float seconds)
    {
        // Rounding to whole hundredths before splitting off the minutes lets the carry through:
        // 59.996 seconds become 6000 hundredths, which is one minute and 0 seconds, not 60
        // seconds. A leg of 0 or less has no time and reads as retired.
        var hundredths = (int)MathF.Round(seconds * 100);
        return seconds > 0
            ? string.Create(CultureInfo.InvariantCulture, $"{hundredths / 6000:00}:{N2(hundredths % 6000 / 100.0)}")
            : T("UIK_RaceRetired");
    }

    public void SetGameResult()
    {
        var race = _gameManager;
        var raceName = $"{T(race.map.Name)} ({LevelText(race.Level + 1)}) {T("M005001")}";
        Widget outcome = race.IsWon ? RewardArea() : Label.Term(Lettering.Body, "UIK_RaceTryStronger").Centred().Wrapped();
        var buttons = new Row(24) { exitButtonOnPanel.Tall(160).Grow() };
        // The exit is offered in both cases. A lost race adds retry, and a won one adds next only
        // if NextRace has a value, so a win with no race to follow leaves the exit alone.
        if (!race.IsWon)
        {
            buttons.Add(retryButton.Tall(160).Grow());
        }
        else if (race.NextRace is { } next)
        {
            buttons.Add(nextLvButton.With(NextLabel(next)).Tall(160).Grow());
        }

        SetContent(new Sheet(new Label(Lettering.BoldTitle, raceName), race.IsWon ? Theme.Car : Theme.Slate, "icons/flag")
        {
            new Row(24, Align.Centre)
            {
                new Icon(race.IsWon ? "icons/trophy" : "icons/flag", 130),
                new Label(Lettering.Title with { Size = 110 }, T(race.IsWon ? "UIK_RaceWin" : "UIK_RaceLose")),
            },
            new Row(12, Align.Centre) { new Icon("icons/clock", 56), new Label(Lettering.Title, LapClock.Format(race.record)) },
            new Grid(2) { Team(race.Player, RelayUIManager.PlayerName), Team(race.Enemy, T(race.map.EnemyName)) },
            outcome,
            buttons,
        });
        // The caller shows the window a moment after this method, so the sound begins just before
        // the window appears.
        if (race.IsWon)
        {
            Audio.Play("RelayWin");
        }
    }

    protected override void OnShown()
    {
        base.OnShown();
        _yesButtonText.Text = T("M005003");
        // Started here and not in SetGameResult, so that the idle time counts from when the player
        // can see the result.
        Run(CountDownToExit());
        if (_gameManager.IsWon)
        {
            // Takes art, size and spin from the small confetti burst, but throws 70 bits instead
            // of 14 and lets them fall by gravity.
            var shower = RelayEffect.Confetti with
            {
                Burst = 70,
                Speed = (3, 11),
                Lifetime = (1.2f, 2.2f),
                Gravity = 4,
                Drag = 2,
                EndScale = 1,
                Colours = [Theme.Gold, Theme.Ruby, Theme.Sky, Theme.Green, Theme.Purple],
            };
            Add(new Particles(shower).At(0, -560));
        }
    }

    private static Card Team(RelayCar team, string name)
    {
        var title = new Plate(team.TeamColour, 18) { Padding = Insets.Sides(12), Height = 64 }
            .With(new Label(Lettering.BoldBody, name).Centred());
        // The position in records is the runner's index, which also picks the picture and the
        // name. A leg without a time is muted to match its retired text.
        var legs = team.records.Select((seconds, runner) => new Row(14)
        {
            new Image(team.PictureOf(runner)).Sized(130, 84),
            new Column(0)
            {
                new Label(Lettering.Small, team.NameOf(runner)).Aligned(Align.Start),
                new Label(Lettering.Heading, LegTime(seconds)).Aligned(Align.Start).Tinted(seconds > 0 ? Theme.Ink : Theme.Muted),
            }.Grow(),
        });
        return new Card { new Column(8) { title }.With(legs).Grow() };
    }

    private static Row Prize(Art picture, string amount) => new(10) { new Icon(picture), new Label(Lettering.Title, amount) };

    private void OnRetryButtonClick() => _gameManager.Enter((_gameManager.MapNumber, _gameManager.Level));

    /// <summary>
    /// The button is only added when NextRace has a value, which is what allows the value to be
    /// taken here without a check.
    /// </summary>
    private void OnNextStageButtonClick() => _gameManager.Enter(_gameManager.NextRace!.Value);

    private Label NextLabel((int Map, int Level) next)
    {
        // The map's number is named only when the next race leaves this map; it counts from 0
        // inside and from 1 on screen.
        var map = next.Map == _gameManager.MapNumber
            ? ""
            : $"<size=35>{T("UIK_RaceNumber", ("NUMBER", Number(next.Map + 1)))}</size>";
        var level = $"<size=55><color=#A1FF3DFF>{LevelText(next.Level + 1)}</color></size>";
        return new Label(Lettering.BoldHeading, $"{T("UIK_RaceNext")} {map}\n{level} {T("R001002")}").Centred();
    }

    /// <summary>
    /// Only pictures the prize and grants nothing. An isS2 race shows the element's currency icon
    /// and its car from row 0; other races show rubies by map and emeralds by map and level.
    /// </summary>
    private Card RewardArea()
    {
        var race = _gameManager;
        var prizes = race.isS2
            ? new Row(10, Align.Centre)
            {
                new Icon(race.Element.Money(), 72),
                new Image(Data.CarRow(race.Element, 0).image).Sized(160, 96),
                new Label(Lettering.Title, "x 1"),
            }
            : new Row(48, Align.Centre)
            {
                Prize(Theme.IconOf(Currency.Ruby), N0(race.map.Rubies)),
                Prize(Theme.IconOf(Currency.Emerald), N0(race.map.Emeralds(race.Level))),
            };
        return new Card(Theme.Gold.Lighter(0.6f)) { Label.Term(Lettering.Heading, "UIK_RaceReward"), prizes.Grow() };
    }

    private void ShowSecondsLeft(int left) =>
        _yesButtonText.Text = $"{T("M005003")}\n<size=28>({T("M004001", ("SEC", Number(left)))})</size>";

    /// <summary>
    /// Waits 15 seconds, then shows 5, 4, 3, 2 and 1 with one sec1 wait after each, and leaves for
    /// the board.
    /// </summary>
    private IEnumerator<Wait> CountDownToExit()
    {
        yield return IdleSeconds;
        for (var left = CountFrom; left > 0; left--)
        {
            ShowSecondsLeft(left);
            yield return UIManager.sec1;
        }

        // A press that began in time is let go first, or a Retry made in the last moment would lead to the board.
        yield return Wait.Until(() => !IsPressingAButton);
        // The button just let go may already have begun a change of scene, and the automatic exit
        // must not override that choice.
        if (!Data.IsChangingScene)
        {
            // The 0 stays in sight while the screen fades to the board.
            ShowSecondsLeft(0);
            RacingManager.OnFinishButtonClick();
        }
    }
}
