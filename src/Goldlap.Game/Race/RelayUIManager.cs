namespace Goldlap.Game.Race;

/// <summary>The screen of both races. It keeps no state of the race: the rules and the cars drive it.</summary>
public sealed class RelayUIManager : GameSceneUIManager
{
    private const float ReadyGap = 0.25f;
    private const float ResultDelay = 0.1f;

    /// <summary>The dark strip along the bottom, behind the teams and the booster.</summary>
    private const float DeskHeight = 384;

    private readonly RacingManager _gameManager;
    private readonly CountdownBanner _fullScreenText = new(Lettering.Giant);
    private readonly Plate _startCountPanel = new(Theme.Ink.Faded(0.35f), 0);
    private readonly Widget _guideObject;
    private readonly Widget _teams = new();
    private OrderColumn[] _columns = [];

    public RelayUIManager(RacingManager race)
    {
        _gameManager = race;
        _guideObject = Tip(race.map).Scaled(0);
        resultPopUp = PopUps.Add(new ResultPopUp(race));
        Backdrop.With(blinkBgImg, skillButton.BoosterImage, damageObejct, _startCountPanel.With(_guideObject));
        FillTopBar();
        Hud.With(
            new Plate(Theme.Navy.Faded(0.88f), 0).Tall(DeskHeight).Anchored(Anchor.BottomEdge),
            _teams,
            skillButton.Anchored(Anchor.Bottom).Margined(new Insets(Bottom: 130)),
            new Label(Lettering.BoldBody, $"{T(race.map.Name)}\n{LevelText(race.Level + 1)}")
                .Centred().Wrapped().Sized(236, 104).Anchored(Anchor.Bottom).Margined(new Insets(Bottom: 16)),
            Coach,
            _fullScreenText.At(0, -220),
            skillButton.Banner);
    }

    public BoosterButton skillButton { get; } = new(bannerRest: RaceCoach.Bottom + 20);

    public ResultPopUp resultPopUp { get; }

    public RaceCoach Coach { get; } = new();

    /// <summary>Red around the screen while the player's car is stopped.</summary>
    public Image damageObejct { get; } = new Image("race/edge-glow").Tinted(Theme.Red).Hidden();

    /// <summary>The flash that announces lightning. It is faint, since it flickers.</summary>
    public Plate blinkBgImg { get; } = new Plate(Theme.White.Faded(0.14f), 0).Hidden();

    /// <summary>The result has only its own buttons: closing it would leave the player on a finished race.</summary>
    protected override IEnumerable<Node> _panels => [];

    public static string PlayerName => Markup.Escape(Data.userInfo.userName);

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
        _fullScreenText.Announce(text, Theme.Gold);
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
            _backButton.Interactable = false;
            resultPopUp.Show();
        });
    }

    public override void OnBackButtonClick() => AlertPopUp.Ask(T("R001003"), BackToCombineScene);

    private static void RacingTestButtonClick(int map)
    {
        if (!Data.IsChangingScene)
        {
            Data.racingNum = map;
            Data.SceneType = DataManager.SCENE_TYPE.RACING;
        }
    }

    private static Plate Tip(RacingMap map) =>
        new Plate(Theme.Cream, 36) { Rim = 6, Padding = 28, Width = 900, Anchor = Anchor.Centre }.At(0, 90).With(
            new Row(24)
            {
                Icon.Tile(map.GuideImage, Theme.Car, 170),
                Label.Term(Lettering.Heading, map.GuideText).Wrapped().Grow(),
            });

    /// <summary>The developer's way straight to each first-season map, with the same cars.</summary>
    private static Row TestButtons() => new Row(8) { Anchor = Anchor.TopLeft, Margin = new Insets(20, BarHeight + 8) }.With(
        RaceTables.Shipped.Relay.Select((_, map) => new Button(Theme.Purple, () => RacingTestButtonClick(map))
        {
            new Label(Lettering.BoldBody, Number(map + 1)).Centred(),
        }));

    private void FillTopBar()
    {
        var clock = new LapClock(() => _gameManager.record, LapClock.Format);
        TopBar.Add([clock.Grow(), CounterOf(Currency.Ruby).Grow(), CounterOf(Currency.Emerald).Grow()]);
        if (_gameManager.isS2)
        {
            var elements = new Row(12).With(CarTypes.Elements.Select(element => CounterOf(element.Money()).Grow()));
            var secondRow = new Plate(Theme.Navy, 0) { elements }.Padded(new Insets(20, 0, 20, 10));
            Hud.Add(secondRow.Anchored(Anchor.TopEdge).At(0, BarHeight - 14));
        }
        else if (Data.IsDebugMode)
        {
            Hud.Add(TestButtons());
        }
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
