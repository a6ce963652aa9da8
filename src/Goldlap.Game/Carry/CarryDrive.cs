/*
 * Moves one carry car along the mine's road, turning certain nodes into loading and delivery, and
 * standing still whenever the clock is at 0.
 */
using Goldlap.Game.Driving;

namespace Goldlap.Game.Carry;

/// <summary>Takes a carry car round while the clock runs: it loads on leaving the mine and delivers at the line.</summary>
public sealed class CarryDrive : Drive
{
    private readonly CarryManager gameManager;
    private readonly CarryCar car;

    public CarryDrive(CarryManager game, CarryCar car)
    {
        (gameManager, this.car, Scale) = (game, Add(car), new Vector2(game.map.scale));
        // Scaling keeps the order of nodes, so the indices in Zones and Lines fit this path too.
        path = new CarPath([.. game.map.Place.Nodes.Select(node => node * game.map.scale)]);
        (currentNode, Position) = (1, path.nodes[0]);
    }

    public override void ChangeNode()
    {
        // The node the car was heading for; if the base call moves on, the car has just reached
        // it.
        var reached = currentNode;
        base.ChangeNode();
        if (currentNode == reached)
        {
            return;
        }

        var place = gameManager.map.Place;
        car.FollowRoad(place, currentNode);
        if (reached == place.Zones[0].Nodes.Last)
        {
            car.Load();
        }
        else if (reached == place.Lines[0].Node)
        {
            gameManager.Deliver(car.Unload(), Position);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (gameManager.gameTime > 0)
        {
            // Read at each step, so changes in the car's speed take effect during the run.
            speed = car.CarSpeed;
            base.OnPhysicsStep();
        }
    }
}
