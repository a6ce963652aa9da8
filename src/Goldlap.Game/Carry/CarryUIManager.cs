using Goldlap.Game.Race;

namespace Goldlap.Game.Carry;

/// <summary>The carry game's screen: the clock, the haul, the booster and the result.</summary>
public sealed class CarryUIManager : UIManager
{
    private const int ReturnSeconds = 11;

    private readonly CarryManager gameManager;
    private readonly CountdownBanner fullScreenText = new();
    private readonly Plate startCountPanel = new(Theme.Ink.Faded(0.35f), 0);

    public CarryUIManager(CarryManager game)
    {
        gameManager = game;
        skillButton.Clicked += game.CastBooster;
        BackButton = new IconButton("icons/arrow-left", Theme.Slate, OnBackButtonClick, size: 96);
        var haul = Label.Watching(Lettering.BoldHuge, () => game.TotalEmeraldCnt, total => Number(total));
        Hud.With(
            skillButton.BoosterImage,
            startCountPanel,
            new Column(14)
            {
                new Row(16) { BackButton, new Counter("icons/clock", BuildClock()).Grow(), CounterOf(Currency.Emerald).Grow() },
                new Row(12, Align.Centre) { new Icon(Currency.Emerald, 96), haul },
            }.Padded(Insets.Sides(20, 16)).Anchored(Anchor.TopEdge),
            new Column(12) { skillButton, Label.Term(Lettering.BoldHeading, game.map.name).Centred() }
                .Padded(20).Anchored(Anchor.BottomEdge),
            fullScreenText);
    }

    public BoosterButton skillButton { get; } = new();

    public Button BackButton { get; }

    public static void BackToCombineScene() => Data.SceneType = DataManager.SCENE_TYPE.COMBINE;

    public IEnumerator<Wait> CountDown()
    {
        startCountPanel.FadeTo(0, 0.2f).Delayed(2.5f).Then(startCountPanel.Hide);
        return fullScreenText.Count();
    }

    public void ShowResult()
    {
        var result = $"[ {T("C014018")} ]\n\n{T("M003002", ("RES_EME", Number(gameManager.TotalEmeraldCnt)))}\n";
        Audio.Play("RelayWin");
        AlertPopUp.Tell(result, BackToCombineScene);
        After(1, () => Run(ReturnCountdown.From(
            ReturnSeconds,
            left => AlertPopUp.AlertText_forCarry = result + T("M004001", ("SEC", Number(left - 1))),
            BackToCombineScene)));
    }

    public void OnBackButtonClick()
    {
        if (!gameManager.isGameOver)
        {
            AlertPopUp.Ask(T("R001003"), BackToCombineScene);
        }
    }

    private static string ClockText(float seconds) => seconds switch
    {
        0 => "00'00\"00",
        CarryManager.limitTime => "00'30\"00",
        _ => RelayUIManager.LapTime(seconds),
    };

    private Label BuildClock() => Label.Watching(
        Lettering.BoldHeading,
        () => gameManager.gameTime > 0 || gameManager.isGameOver ? gameManager.gameTime : CarryManager.limitTime,
        ClockText);
}
