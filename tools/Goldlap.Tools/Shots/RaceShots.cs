using Goldlap.Game.Race;
using Goldlap.Game.Race.Hazards;
using Goldlap.Tools.Headless;

namespace Goldlap.Tools.Shots;

public sealed class RaceShots : IShotScript
{
    private const int Level = 4;

    /// <summary>Seconds into the race, after which the hazards are left standing for the picture.</summary>
    private const float Midway = 7.5f;

    public void Take(Studio studio)
    {
        foreach (var (map, type) in RacePilot.AllMaps)
        {
            var car = type == CAR_TYPE.BASIC ? (map * RaceTables.Levels) + Level + 3 : Level + 1;
            using var game = studio.AtScene(RacePilot.SceneOf(type), RacePilot.Entry(map, Level, car, type));
            var (race, pilot) = (game.Find<RacingManager>(), new RacePilot(game));
            pilot.Drive(Midway);
            game.AdvanceUntil(() => game.Shown<Hazard>()
                .Any(hazard => hazard.Hurts && (hazard is not Bar || map == 0) && race.map.IsOnRoad(hazard.WorldPosition)));
            game.Advance(0.15f);
            studio.Shoot(game, race.map.PlaceName);
            if (map == 0)
            {
                pilot.Drive();
                game.Advance(0.8f);
                studio.Shoot(game, race.isS2 ? "race-won-element" : "race-won");
            }
        }

        TakeBeginner(studio);
    }

    private static void TakeBeginner(Studio studio)
    {
        var entry = RacePilot.Entry(map: 0, RaceTables.Levels - 1, car: 0) + (data => Array.Clear(data.MainTutorial));
        using (var game = studio.AtScene(DataManager.SCENE_TYPE.RACING, entry))
        {
            var race = game.Find<RacingManager>();
            game.Advance(1);
            studio.Shoot(game, "race-countdown");
            game.AdvanceUntil(() => race.Player.damaged);
            game.Advance(0.15f);
            studio.Shoot(game, "race-lesson-barrier");
            game.ClickWorld(race.map.Hazards.Bars[0].Pos);
            game.Settle();
            // Still stopped by the barrier, the booster is unusable; it is ready once the car drives on.
            studio.Shoot(game, "race-lesson-booster");
            game.AdvanceUntil(() => race.Player.CanBoost);
            studio.Shoot(game, "race-lesson-booster-ready");
            game.Click(race.uiManager.skillButton);
            game.Advance(0.3f);
            studio.Shoot(game, "race-booster");
        }

        // The weakest car on the canyon's last level, left to itself.
        using var lost = studio.AtScene(DataManager.SCENE_TYPE.RACING, RacePilot.Entry(map: 2, RaceTables.Levels - 1, car: 0));
        lost.AdvanceUntil(() => lost.Find<RacingManager>().GameOver, 60);
        lost.Advance(17);
        studio.Shoot(lost, "race-lost");

        // A map's top level won: the result leads on to the next map.
        using var top = studio.AtScene(DataManager.SCENE_TYPE.RACING, RacePilot.Entry(map: 0, RaceTables.Levels - 1, car: 30));
        new RacePilot(top).Drive();
        top.Advance(0.8f);
        studio.Shoot(top, "race-won-next-map");
    }
}
