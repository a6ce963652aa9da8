/*
 * Lays the jump game's overlay over a running JumpGameManager. The score labels watch their
 * values, so nothing has to push a new number to them; ShowPoint only adds the flourish. The back
 * button's question, the result pop-up and the countdown after it are all handed GoToMainScene,
 * which finishes the game and changes scene.
 */
namespace Goldlap.Game.Jump;

/// <summary>The jump game's screen. Only its button stops the pointer, so a click anywhere else is a jump.</summary>
public sealed class UIManagerMinigame : GameSceneUIManager
{
    private readonly JumpGameManager _gameManager;
    private readonly Label _scoreText;

    public UIManagerMinigame(JumpGameManager gameManager)
    {
        _gameManager = gameManager;
        _scoreText = Label.Watching(Lettering.Banner, () => gameManager.Score, score => Number(score)).Centred();
        Dashboard = new JumpDashboard(gameManager);
        PopUps.Add(Result);
        TopBar.Add([
            new Counter("icons/trophy", Label.Watching(Lettering.BoldBody, () => Data.bestJumpScore, BestScoreText)).Grow(1.2f),
            CounterOf(Currency.Ruby).Grow(),
            CounterOf(Currency.Emerald).Grow(),
        ]);

        // Dashboard must be assigned by now, because the fuel image is taken from it and put in a
        // HUD that tracks the car.
        var carGauge = new HUD { Dashboard._fuelImageHUD };
        carGauge.distance = new Vector2(0, 0.55f);
        carGauge.SetTartget(gameManager.JumpCar);
        _scoreText.Tall(200).Anchored(Anchor.TopEdge).Margined(new Insets(Top: 144));
        Hud.Add([carGauge, _scoreText, Dashboard, startCountPanel]);
    }

    public JumpDashboard Dashboard { get; }

    public JumpResultPopUp Result { get; } = new();

    public StartCountPanel startCountPanel { get; } = new StartCountPanel("UIK_JumpHint").Margined(new Insets(Top: 420));

    public void ShowPoint(Node car)
    {
        _scoreText.Punch(0.15f, 0.2f);
        Scene.Pools.Spawn(ScoreEffect.Item, Vector2.Zero, Floaters).Follow(car, _gameManager.Score);
    }

    /// <summary>
    /// Disables the back button and closes any open question first, so that neither competes with
    /// the result. The countdown then rewrites the timer text and leaves by itself at its end.
    /// </summary>
    public void MinigameResult(bool isRecord)
    {
        _backButton.Interactable = false;
        AlertPopUp.Hide();
        Result.Present(_gameManager, isRecord, GoToMainScene);
        Run(ReturnCountdown.From(ReturnSeconds, left => Result.TimerText.Text = ReturnNotice(left), GoToMainScene));
    }

    public override void OnBackButtonClick() => AlertPopUp.Ask(T("M002003"), GoToMainScene);

    public void GoToMainScene()
    {
        Floaters.Hide();
        _gameManager.Finish();
        BackToCombineScene();
    }

    /// <summary>
    /// Once the game is over the key does nothing here, which leaves the exit to the result and its
    /// countdown.
    /// </summary>
    public override void EscapeKeyCheck()
    {
        if (!_gameManager.IsGameOver)
        {
            base.EscapeKeyCheck();
        }
    }

    private static string BestScoreText(int best) => $"{T("UIK_JumpBest")} {Number(best)}";
}
