/*
 * Checks the shipped race tables against what the hazards and the pilot need from them. The first
 * tests read the map data without starting a game: counts of spots, places on or off the road, and
 * the lead of a lightning strike. The last one plays full races with RacePilot to check that the
 * difficulty fits the cars a player is expected to have.
 */
using Goldlap.Game.Race;
using Goldlap.Game.Race.Hazards;
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Race;

public class RaceMapTests
{
    private const int TopLevel = RaceTables.Levels - 1;

    private static RaceTables Tables => RaceTables.Shipped;

    [Fact]
    public void TheMapsCarryWhatTheirHazardsCountOn()
    {
        Assert.All(Tables.Relay, map => Assert.NotEmpty(map.Hazards.Bars));
        Assert.NotEmpty(Tables.Relay[Races.Forest].Hazards.LogGenerators);
        // The inner check is per generator, so one with a single position fails even when the
        // others have plenty.
        Assert.All(Tables.Relay[Races.Forest].Hazards.LogGenerators, lanes => Assert.True(lanes.GenPos.Count >= 2));
        Assert.True(Tables.Relay[Races.Beach].Place.Nodes.Count > 80);
        Assert.Equal([CoconutAttack.Bridge], Tables.Relay[Races.Beach].Place.Bridges);
        Assert.True(Tables.Relay[Races.IceField].Hazards.IceSpawnPos.Count >= IceAttack.SetSize);
        // The spots needed grow by one with the level, so the top level sets the minimum: the
        // fewest spots plus TopLevel.
        Assert.True(Tables.Element[(int)CAR_TYPE.WATER].Hazards.AttackSpots.Count >= TypeCarAttack.FewestWaterSpots + TopLevel);
        Assert.True(Tables.Element[(int)CAR_TYPE.GROUND].Hazards.AttackSpots.Count >= TypeCarAttack.FewestGroundSpots + TopLevel);
    }

    [Fact]
    public void EveryHazardIsOnTheRoadOrWellClearOfIt()
    {
        foreach (var map in Tables.Relay.Concat(Tables.Element))
        {
            var (layout, circuit) = (map.Hazards, map.Place.Circuit);
            Vector2[] blocking =
            [
                .. layout.Bars.Select(bar => bar.Pos), .. layout.Obstacles.Select(spot => spot.Pos),
                .. layout.Rocks.Select(rock => rock.To), .. layout.Palms.Select(palm => palm.Pos),
                .. layout.IceSpawnPos.Select(ice => ice.Pos),
            ];
            Assert.All(blocking, spot => Assert.True(map.IsOnRoad(spot)));

            // A roadside attack does not warn, so no car may touch it.
            Assert.All(
                layout.AttackSpots.Where(spot => !map.IsOnRoad(spot)),
                spot => Assert.True(Vector2.Distance(spot, circuit.At(circuit.Locate(spot))) > 0.7f));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(TopLevel)]
    public void LightningLandsAheadOfTheCarWhereverItIs(int level)
    {
        var map = Tables.Element[(int)CAR_TYPE.ELECTRIC];
        var (spots, circuit) = (map.Hazards.AttackSpots, map.Place.Circuit);
        Assert.All(map.Place.Nodes, car =>
        {
            // Index pairs a spot with its place in the list, and that place is what the lead is
            // then added to.
            var nearest = spots.Index().MinBy(spot => Vector2.Distance(spot.Item, car)).Index;
            var struck = spots[(nearest + TypeCarAttack.StrikeLead + level) % spots.Count];
            // Adding the length before the remainder keeps the distance forward across the finish
            // line. On a circuit of 40, a car at 38 and a strike at 4 give (4 - 38 + 40) % 40 = 6.
            // More than half a lap would mean a strike nearer behind the car than ahead.
            var lead = (circuit.Locate(struck) - circuit.Locate(car) + circuit.Length) % circuit.Length;
            Assert.InRange(lead, 4, circuit.Length / 2);
        });
    }

    /// <summary>The team grows with the levels, from the first car given to the last. A race may be tried three times.</summary>
    [Theory]
    [InlineData(CAR_TYPE.BASIC, Races.Town, 0, 9)]
    [InlineData(CAR_TYPE.BASIC, Races.Forest, 9, 16)]
    [InlineData(CAR_TYPE.BASIC, Races.Canyon, 16, 24)]
    [InlineData(CAR_TYPE.BASIC, Races.Beach, 24, 33)]
    [InlineData(CAR_TYPE.BASIC, Races.IceField, 33, 39)]
    [InlineData(CAR_TYPE.FIRE, 0, 1, 5)]
    [InlineData(CAR_TYPE.WATER, 1, 1, 5)]
    [InlineData(CAR_TYPE.GROUND, 2, 1, 5)]
    [InlineData(CAR_TYPE.ELECTRIC, 3, 1, 5)]
    public void AnAlertPlayerWinsEveryLevelAndAFarWeakerTeamLoses(CAR_TYPE type, int map, int firstCar, int lastCar)
    {
        bool Wins(int level, int car, int seed)
        {
            var entry = RacePilot.Entry(map, level, car, type);
            using var game = HeadlessGame.AtScene(RacePilot.SceneOf(type), entry, new GameOptions { Seed = seed });
            return new RacePilot(game).Drive();
        }

        Assert.All(Enumerable.Range(0, RaceTables.Levels), level =>
        {
            // With levels 0 to 9, Forest runs from car 9 to car 16, so level 5 gets 9 + 7 * 5 / 9
            // = 12.9, which is car 13.
            var car = (int)MathF.Round(float.Lerp(firstCar, lastCar, (float)level / TopLevel));
            Assert.Contains(Enumerable.Range(1, 3), seed => Wins(level, car, seed));
        });
        // Fifteen cars weaker, but not below car 0: Forest tries car 1, and an element race, where
        // 5 - 15 is negative, tries car 0.
        Assert.False(Wins(TopLevel, Math.Max(0, lastCar - 15), seed: 1));
    }
}
