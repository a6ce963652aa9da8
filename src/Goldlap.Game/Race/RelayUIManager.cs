using System.Globalization;

namespace Goldlap.Game.Race;

/// <summary>The screen of both races. It keeps no state of the race: the rules and the cars drive it.</summary>
public sealed class RelayUIManager : UIManager
{
    private const float ReadyGap = 0.25f;
    private const float TextSeconds = 0.6f;
    private const float TextScale = 1.7f;
    private const float ResultDelay = 0.1f;

    /// <summary>The dark strip along the bottom, behind the teams and the booster.</summary>
    private const float DeskHeight = 384;

    private readonly RacingManager _gameManager;
    private readonly CountdownBanner _fullScreenText = new();
    private readonly Plate _startCountPanel = new(Theme.Ink.Faded(0.35f), 0);
    private readonly Widget _guideObject;
    private readonly Widget _teams = new();
    private OrderColumn[] _columns = [];

    public RelayUIManager(RacingManager race)
    {
        _gameManager = race;
        _guideObject = Tip(race.map).Scaled(0);
        exitButton = new IconButton("icons/arrow-left", Theme.Slate, OnBackButtonClick, size: 96);
        resultPopUp = PopUps.Add(new ResultPopUp(race));
        Hud.With(
            blinkBgImg,
            skillButton.BoosterImage,
            damageObejct,
            _startCountPanel.With(_guideObject),
            TopBar(),
            new Plate(Theme.Ink.Faded(0.68f), 0).Tall(DeskHeight).Anchored(Anchor.BottomEdge),
            _teams,
            skillButton.Anchored(Anchor.Bottom).Margined(new Insets(Bottom: 130)),
            new Label(Lettering.BoldBody, $"{T(race.map.Name)}\n{LevelText(race.Level + 1)}")
                .Centred().Wrapped().Sized(264, 104).Anchored(Anchor.Bottom).Margined(new Insets(Bottom: 16)),
            Coach,
            new Widget { _fullScreenText }.At(0, -220).Scaled(TextScale));
    }

    public BoosterButton skillButton { get; } = new();

    public Button exitButton { get; }

    public ResultPopUp resultPopUp { get; }

    public RaceCoach Coach { get; } = new();

    /// <summary>Red around the screen while the player's car is stopped.</summary>
    public Image damageObejct { get; } = new Image("race/edge-glow").Tinted(Theme.Red).Hidden();

    /// <summary>The flash that announces lightning. It is faint, since it flickers.</summary>
    public Plate blinkBgImg { get; } = new Plate(Theme.White.Faded(0.14f), 0).Hidden();

    /// <summary>The result has only its own buttons: closing it would leave the player on a finished race.</summary>
    protected override IEnumerable<Node> _panels => [];

    public static string PlayerName => Markup.Escape(Data.userInfo.userName);

    /// <summary>65.32 seconds read 1'5"32.</summary>
    public static string LapTime(float seconds)
    {
        var hundredths = (int)MathF.Round(seconds * 100);
        return string.Create(CultureInfo.InvariantCulture, $"{hundredths / 6000}'{hundredths / 100 % 60}\"{hundredths % 100:00}");
    }

    public OrderColumn ColumnOf(RelayCar team) => _columns[team.isEnemy ? 1 : 0];

    public void Init()
    {
        _columns = [new(_gameManager.Player, PlayerName), new(_gameManager.Enemy, T(_gameManager.map.EnemyName))];
        _teams.With(_columns);
    }

    public void EmpSlotsBeforeStart() => Run(ReadySlots());

    /// <param name="text">A number of the countdown, or the start signal.</param>
    /// <param name="liftsPanel">Whether the dimming and the tip go with it.</param>
    public void AppearFullScreenText(string text, bool liftsPanel = false)
    {
        _fullScreenText.Announce(text, Theme.Gold, TextSeconds);
        if (liftsPanel)
        {
            _startCountPanel.FadeTo(0, 0.2f).Delayed(0.5f).Then(_startCountPanel.Hide);
        }
    }

    public void SetGameResults()
    {
        resultPopUp.SetGameResult();
        UpdateRubyText(_gameManager.IsWon);
        UpdateEmeraldText(_gameManager.IsWon);
        After(ResultDelay, () =>
        {
            AlertPopUp.Hide();
            exitButton.Interactable = false;
            resultPopUp.Show();
        });
    }

    public void OnBackButtonClick() => AlertPopUp.Ask(T("R001003"), BackToCombineScene);

    private static void BackToCombineScene() => RacingManager.OnFinishButtonClick();

    private static Plate Tip(RacingMap map) =>
        new Plate(Theme.Cream, 36) { Rim = 6, Padding = 28, Width = 900, Anchor = Anchor.Centre }.At(0, 90).With(
            new Row(24) { Icon.Tile(map.GuideImage, Theme.Car, 170), Label.Term(Lettering.Heading, map.GuideText).Wrapped().Grow() });

    private Column TopBar()
    {
        var lapTimeText = Label.Watching(Lettering.BoldTitle, () => _gameManager.record, LapTime);
        var bar = new Column(10) { Anchor = Anchor.TopEdge, Padding = Insets.Sides(20, 16) }.With(
            new Row(16)
            {
                exitButton,
                new Plate(Theme.Navy, 44) { Rim = 4, Padding = Insets.Sides(14) }.Sized(310, 88)
                    .With(new Row(12) { new Icon("icons/clock", 64), lapTimeText.Grow() }),
                CounterOf(Currency.Ruby).Grow(),
                CounterOf(Currency.Emerald).Grow(),
            });
        if (_gameManager.isS2)
        {
            bar.Add(new Row(12).With(CarTypes.Elements.Select(element => CounterOf(element.Money()).Grow())));
        }

        return bar;
    }

    private IEnumerator<Wait> ReadySlots()
    {
        for (var runner = 0; runner < RaceTables.Runners; runner++)
        {
            yield return ReadyGap;
            Array.ForEach(_columns, column => column.Slots[runner].Ready());
        }

        _guideObject.ScaleTo(1, 0.15f);
    }
}
