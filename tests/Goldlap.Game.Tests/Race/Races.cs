/*
 * Gives the race tests their shared vocabulary: map numbers, ways to open a race, and helpers on
 * HeadlessGame that play it. Relay and Element build the entry and start the scene; Start or Play
 * then moves the race on from the grid.
 */
using Goldlap.Game.Race;
using Goldlap.Game.Race.Hazards;
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Race;

internal static class Races
{
    public const int Town = 0;
    public const int Forest = 1;
    public const int Canyon = 2;
    public const int Beach = 3;
    public const int IceField = 4;

    /// <summary>
    /// The two delegates run in order, so arrange can overrule what the entry has set. A null
    /// arrange adds nothing.
    /// </summary>
    public static HeadlessGame Relay(int map, int level, int car, Action<DataManager>? arrange = null) =>
        HeadlessGame.AtScene(DataManager.SCENE_TYPE.RACING, RacePilot.Entry(map, level, car) + arrange);

    /// <summary>
    /// The element's number is also its map number, so WATER races on map 1.
    /// </summary>
    public static HeadlessGame Element(CAR_TYPE element, int level, int car, Action<DataManager>? arrange = null) =>
        HeadlessGame.AtScene(DataManager.SCENE_TYPE.RACING2, RacePilot.Entry((int)element, level, car, element) + arrange);

    /// <summary>A crate on the road just ahead of a car that drives to the right.</summary>
    public static ObstacleCollision PutCrateAhead(RelayCar car, float aside = 0) =>
        car.Scene.World.Add(new ObstacleCollision(new("race/crate", car.WorldPosition + new Vector2(1.5f, aside))));

    extension(HeadlessGame game)
    {
        // Looked up anew at each use, so after a change of scene it gives the new race; a manager
        // kept in a variable does not.
        public RacingManager Race => game.Find<RacingManager>();

        public ResultPopUp Result => game.Race.uiManager.resultPopUp;

        /// <summary>Waits until both cars have left the grid.</summary>
        public RacingManager Start()
        {
            var race = game.Race;
            game.AdvanceUntil(() => race.Player.order == 0 && race.Enemy.order == 0);
            return race;
        }

        /// <summary>Plays the race well, up to its result. True when it is won.</summary>
        public bool Play()
        {
            var isWon = new RacePilot(game).Drive();
            // Gives the result panel time to come up, so that its buttons can be clicked straight
            // away.
            game.Advance(0.5f);
            return isWon;
        }

        public void Await<T>(Func<T, bool> condition, out T found)
            where T : Node
        {
            game.AdvanceUntil(() => game.Shown<T>().Any(condition));
            // No frame runs between the wait and this search, so the match that ended the wait is
            // still there.
            found = game.Shown<T>().First(condition);
        }
    }
}
