using Goldlap.Game.Places;
using Goldlap.Game.Race.Hazards;

namespace Goldlap.Game.Race;

/// <summary>What a team's car runs into: the finish line, obstacles, and the stretches of its circuit.</summary>
public class RelayCarCollision : Node
{
    public const string FinishLine = "FinishLine";

    private readonly RelayCar _car;
    private readonly Body _hull = new(Shape.Box(0.9f, 0.52f)) { Layer = RaceLayers.RelayCar };
    private int _node = -1;

    public RelayCarCollision(RacingManager race, RelayCar car)
    {
        (Race, _car) = (race, car);
        Add(_hull).Entered += OnEntered;
    }

    protected RacingManager Race { get; }

    protected override void OnPhysicsStep()
    {
        if (_node != _car.drive.currentNode)
        {
            _node = _car.drive.currentNode;
            OnNode(Race.map.Place);
        }

        // What lies on the road under a bridge cannot hurt a car that drives over it.
        _hull.Layer = _car.damaged || _car.isOnTheBridge || Race.GameOver ? RaceLayers.RelayCarDamaged : RaceLayers.RelayCar;
    }

    protected virtual void OnNode(Place place) => _car.FollowRoad(place, _node);

    protected virtual void OnObstacle(Hazard obstacle)
    {
        _car.Damaged();
        obstacle.Damaged();
    }

    protected virtual void OnOtherCar()
    {
    }

    private void OnEntered(Body other)
    {
        if (other.Tag == FinishLine)
        {
            _car.ChangeRunner();
        }
        else if (other.Owner is Hazard obstacle)
        {
            OnObstacle(obstacle);
        }
        else if (other.Owner is RelayCarCollision)
        {
            OnOtherCar();
        }
    }
}
