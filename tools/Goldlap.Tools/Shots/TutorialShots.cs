using Goldlap.Game.Goals.Tutorial;
using Goldlap.Tools.Headless;
using Goldlap.Tools.Players;

namespace Goldlap.Tools.Shots;

/// <summary>One picture of everything that the tutor points at on a new player's way.</summary>
public sealed class TutorialShots : IShotScript
{
    public void Take(Studio studio)
    {
        var seen = new HashSet<(string, Widget?)>();
        using (var game = studio.NewGame().PassStart())
        {
            var player = new NewPlayer(game);
            player.Following += hint =>
            {
                if (seen.Add((hint.Term, hint.Target)))
                {
                    studio.Shoot(game, $"tutorial-{seen.Count:00}");
                }
            };
            player.FinishTutorial();
            player.Act();
        }

        // The reminder of what a race is still to teach comes back as soon as a popup over it closes.
        using (var reminded = studio.AtBoard(data =>
        {
            data.GiveCars(0, 1, 2);
            (data.RacingSkillLV, data.isNewGame) = (1, false);
            data.MainTutorial[TutorialStep.Stopper] = data.MainTutorial[TutorialStep.Booster] = false;
        }))
        {
            reminded.Advance(1);
            reminded.Click(reminded.Board.GoldTwiceButton);
            reminded.Settle();
            reminded.Press(Engine.Input.Key.Escape);
            studio.Shoot(reminded, "tutorial-reminder-after-popup");
        }

        using var winner = studio.AtBoard(data => (data.racingMaxLv[0], data.railTutorial) = (DataManager.RACING_MAX_LV, false));
        winner.Advance(0.7f);
        studio.Shoot(winner, "tutorial-rail-button");
        winner.Click(winner.Board.RailButton);
        winner.Advance(0.7f);
        studio.Shoot(winner, "tutorial-rail");
    }
}
