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

        using var winner = studio.AtBoard(data => (data.racingMaxLv[0], data.railTutorial) = (DataManager.RACING_MAX_LV, false));
        winner.Advance(0.7f);
        studio.Shoot(winner, "tutorial-rail-button");
        winner.Click(winner.Board.RailButton);
        winner.Advance(0.7f);
        studio.Shoot(winner, "tutorial-rail");
    }
}
