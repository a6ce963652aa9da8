namespace Goldlap.Game.Jump;

/// <summary>The jump game's screen. Only its button stops the pointer, so a click anywhere else is a jump.</summary>
public sealed class UIManagerMinigame : GameSceneUIManager
{
    /// <summary>A player who is still clicking to jump must not click the result away unread.</summary>
    private const float ResultGuardSeconds = 0.6f;

    private readonly JumpGameManager _gameManager;
    private readonly Label _scoreText;

    public UIManagerMinigame(JumpGameManager gameManager)
    {
        _gameManager = gameManager;
        _scoreText = Label.Watching(Lettering.Banner, () => gameManager.Score, score => N0(score)).Centred();
        Dashboard = new JumpDashboard(gameManager);
        TopBar.Add([
            new Counter("icons/trophy", Label.Watching(Lettering.BoldBody, () => Data.bestJumpScore, BestScoreText)).Grow(1.2f),
            CounterOf(Currency.Ruby).Grow(),
            CounterOf(Currency.Emerald).Grow(),
        ]);

        var carGauge = new HUD { Dashboard._fuelImageHUD };
        carGauge.distance = new Vector2(0, 0.48f);
        carGauge.SetTartget(gameManager.JumpCar);
        Hud.Add([carGauge, _scoreText.Tall(200).Anchored(Anchor.TopEdge).Margined(new Insets(Top: 144)), Dashboard, startCountPanel]);
    }

    public JumpDashboard Dashboard { get; }

    public StartCountPanel startCountPanel { get; } = new StartCountPanel("UIK_JumpHint").Margined(new Insets(Top: 420));

    public void ShowPoint(Node car)
    {
        _scoreText.Punch(0.15f, 0.2f);
        Scene.Pools.Spawn(ScoreEffect.Item, Vector2.Zero, Floaters).Follow(car, _gameManager.Score);
    }

    public void MinigameResult()
    {
        var result = T(
            "M003001",
            ("SCORE", N0(_gameManager.Score)),
            ("RES_RUBY", N0(_gameManager.rubyCntInThisGame)),
            ("RES_EME", N0(_gameManager.emeraldCntInThisGame)));
        _backButton.Interactable = AlertPopUp._yesButton.Interactable = false;
        After(ResultGuardSeconds, () => AlertPopUp._yesButton.Interactable = true);
        AlertPopUp.Tell(result, GoToMainScene);
        Run(ReturnCountdown.From(ReturnSeconds, left => AlertPopUp.AlertText_forCarry = $"{result}\n {ReturnNotice(left)}", GoToMainScene));
    }

    public override void OnBackButtonClick() => AlertPopUp.Ask(T("M002003"), GoToMainScene);

    public void GoToMainScene()
    {
        Floaters.Hide();
        Data.FinishMiniGame();
        BackToCombineScene();
    }

    public override void EscapeKeyCheck()
    {
        if (!_gameManager.IsGameOver)
        {
            base.EscapeKeyCheck();
        }
    }

    private static string BestScoreText(int best) => $"{T("UIK_JumpBest")} {N0(best)}";
}
