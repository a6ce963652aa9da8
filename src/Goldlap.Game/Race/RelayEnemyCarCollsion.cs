using Goldlap.Game.Places;
using Goldlap.Game.Race.Hazards;

namespace Goldlap.Game.Race;

/// <summary>The rival is at home on its map: element attacks pass it by, and ice only spurs it on.</summary>
public sealed class RelayEnemyCarCollsion(RacingManager race, RelayEnemyCar eCar) : RelayCarCollision(race, eCar)
{
    /// <summary>The stretch of the last leg where a rival spends a booster that it still has.</summary>
    private readonly NodeRange _lastBoosterPoint = race.map.Place.Zones.Single(zone => zone.Name == "lastBoosterPoint").Nodes;

    protected override void OnNode(Place place)
    {
        base.OnNode(place);
        var isOnLastLeg = eCar.order == RaceTables.Runners - 1;
        if (isOnLastLeg && eCar.skill.skillCnt == 0 && _lastBoosterPoint.Contains(eCar.drive.currentNode))
        {
            eCar.skill.CastBooster();
        }
    }

    protected override void OnObstacle(Hazard obstacle)
    {
        if (Race.IsOnIce)
        {
            eCar.Damaged();
        }
        else if (!Race.isS2)
        {
            base.OnObstacle(obstacle);
        }
    }

    protected override void OnOtherCar() => eCar.skill.Provoke();
}
