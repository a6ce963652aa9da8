/*
 * Drives the board's developer panel in a headless game. Each test builds its own game, presses
 * the panel's buttons by their label text through Press, and reads the effect from Data, from
 * CarManager or from the stage's time scale. All tests but the first pass options with Developer
 * set, because without it the board holds no DebugMode to find.
 */
using Goldlap.Game.Board;
using Goldlap.Game.Settings;
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Settings;

public sealed class DebugModeTests
{
    private static readonly GameOptions Developer = new(Developer: true);

    [Fact]
    public void PlayersHaveNoDeveloperPanel()
    {
        using var game = HeadlessGame.AtBoard();

        Assert.Empty(game.Board.Descendants().OfType<DebugMode>());
    }

    [Fact]
    public void ItHandsOutGemsAndCarsAndSpeedsTimeUp()
    {
        using var game = HeadlessGame.AtBoard(options: Developer);

        Press(game, "+ Rubies", "+ Rubies", "+ Emeralds", "Fast time");
        Assert.Equal((200_000, 100_000, 5f), (Data.Balance(Currency.Ruby), Data.Balance(Currency.Emerald), game.Stage.TimeScale));

        // The second press of Fast time takes the scale from 5 back to 1, which the last assertion
        // checks along with the car.
        Press(game, "Fast time", "WATER car");
        var car = Assert.Single(CarManager.Instance!.typeCars);
        Assert.Equal((CAR_TYPE.WATER, 5, 1f), (car.type, car.num, game.Stage.TimeScale));
    }

    [Theory]
    [InlineData(1f, 1, 7f)]
    [InlineData(1f, 2, 1f)]
    [InlineData(5f, 1, 1f)]
    [InlineData(0.5f, 1, 1f)]
    public void TheSpeedTestRunsSevenTimesAsFastFromNormalSpeedAndGoesBackFromAnyOther(float scale, int presses, float after)
    {
        using var game = HeadlessGame.AtBoard(options: Developer);
        game.Stage.TimeScale = scale;

        Press(game, [.. Enumerable.Repeat("Speed test", presses)]);

        Assert.Equal(after, game.Stage.TimeScale);
    }

    [Fact]
    public void EndingTheTutorialSetsNoFlag()
    {
        // The flags are cleared before the board starts, so a true one at the end would have to
        // come from play or from the button.
        using var game = HeadlessGame.AtBoard(data => Array.Clear(data.MainTutorial), Developer);
        game.Advance(1);

        Press(game, "End tutorial");

        Assert.DoesNotContain(true, Data.MainTutorial);
    }

    [Theory]
    [InlineData("Reset missions", 2)]
    [InlineData("Reset game", 0)]
    public void AResetStartsTheMissionsAgainAndOnlyTheFullOneTakesTheCars(string button, int carsLeft)
    {
        using var game = HeadlessGame.AtBoard(
            data =>
            {
                // Two cars are given, so 2 left means the mission reset spared both and 0 means
                // the full reset took them.
                data.GiveCars(1, 4);
                data.repeatQuestLevel = 3;
            },
            Developer);

        Press(game, button);
        game.PassStart();

        Assert.Equal((0, carsLeft), (Data.repeatQuestLevel, CarManager.Instance!.cars.Count));
    }

    private static void Press(HeadlessGame game, params string[] buttons)
    {
        var panel = game.Find<DebugMode>();
        if (!panel.debugObj.Active)
        {
            game.Click(panel.DebugButton);
        }

        foreach (var text in buttons)
        {
            // Single throws unless exactly one label has this text, so a renamed or doubled button
            // fails here; the click goes to the button around the label.
            game.Click(panel.Descendants().OfType<Label>().Single(label => label.Text == text).Ancestor<Button>()!);
        }
    }
}
