using Goldlap.Game.Race;
using Goldlap.Tools.Headless;

namespace Goldlap.Tools.Bench;

/// <summary>Each race map at its last level, with nobody clearing the hazards.</summary>
internal static class RaceBudgets
{
    public static IEnumerable<Reading> Measure() => RacePilot.AllMaps.SelectMany(race =>
    {
        var entry = RacePilot.Entry(race.Map, RaceTables.Levels - 1, 9, race.Type);
        using var game = HeadlessGame.AtScene(RacePilot.SceneOf(race.Type), entry);

        // Without its finish line the race outlasts the measuring.
        game.Shown<Body>().Single(body => body.Tag == RelayCarCollision.FinishLine).Hide();
        return FrameBudgets.Measure(game.Find<RacingManager>().map.PlaceName, game.Stage);
    });
}
