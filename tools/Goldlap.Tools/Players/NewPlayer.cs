using Goldlap.Game.Goals.Tutorial;
using Goldlap.Game.Race;
using Goldlap.Game.Race.Hazards;
using Goldlap.Tools.Headless;

namespace Goldlap.Tools.Players;

/// <summary>A player who knows nothing of the game: they do what the tutor shows, and close whatever else comes up.</summary>
public sealed class NewPlayer(HeadlessGame game)
{
    /// <summary>Raised with each hint, just before it is followed.</summary>
    public event Action<Hint>? Following;

    /// <summary>Seconds between two actions.</summary>
    public float Pace { get; init; } = 0.7f;

    /// <summary>Plays from the board until every step is done. Fails when that takes longer than the limit.</summary>
    public void FinishTutorial(float limitSeconds = 600) => PlayUntil(Data.IsTutComplete, limitSeconds);

    public void PlayUntil(Func<bool> condition, float limitSeconds = 600)
    {
        for (var end = game.Stage.Time + limitSeconds; !condition(); Act())
        {
            if (game.Stage.Time > end)
            {
                throw new TimeoutException(
                    $"Stuck at step {Array.IndexOf(Data.MainTutorial, false)}: {string.Join(" | ", game.Texts)}");
            }
        }
    }

    /// <summary>Takes a look at the screen, and does one thing.</summary>
    public void Act()
    {
        game.Advance(Pace);
        if (Data.IsChangingScene)
        {
            game.AwaitScene(Data.SceneType);
        }
        else if (Data.UIManager is RelayUIManager raceScreen)
        {
            RunRace(raceScreen);
        }
        else if (game.Board.Tutor.Current is { } hint)
        {
            Following?.Invoke(hint);
            Follow(hint);
        }
        else
        {
            Dismiss();
        }
    }

    /// <summary>
    /// Presses the cross of the topmost popup or panel, or else its first button, which is "No" where there is a choice.
    /// </summary>
    public void Dismiss()
    {
        if (game.Shown<Widget>().LastOrDefault(widget => widget is PopUp or MainPanel) is { } cover
            && cover.Descendants().OfType<Button>().FirstOrDefault(game.CanReach) is { } wayOut)
        {
            game.Click(wayOut.WorldPosition);
        }
    }

    private void Follow(Hint hint)
    {
        switch (hint.Gesture)
        {
            case Gesture.Press or Gesture.Recall: game.Click(hint.From); break;
            case Gesture.Merge or Gesture.Send: game.Drag(hint.From, hint.To); break;
        }
    }

    private void RunRace(RelayUIManager screen)
    {
        var race = game.Find<RacingManager>();
        while (!race.GameOver && !Data.MainTutorial[TutorialStep.Booster])
        {
            game.Advance(Pace);
            if (!screen.Coach.Active || race.GameOver)
            {
                continue;
            }

            if (!Data.MainTutorial[TutorialStep.Stopper])
            {
                game.ClickWorld(game.Shown<Stopper>().First().WorldPosition);
            }
            else if (screen.skillButton.Active)
            {
                game.Click(screen.skillButton);
            }
        }

        new RacePilot(game) { ClickGap = Pace }.Drive();
        game.AdvanceUntil(() => screen.resultPopUp.Active);
        game.Click(screen.resultPopUp.exitButtonOnPanel);
    }
}
