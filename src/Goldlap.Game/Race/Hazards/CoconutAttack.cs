using Goldlap.Game.Places;

namespace Goldlap.Game.Race.Hazards;

/// <summary>The rival's volley of coconuts onto the road behind it.</summary>
public sealed class CoconutAttack(RacingManager race, RelayCar car) : EnemyAttact
{
    private static readonly NodeRange[] Spared = [new(13, 19), new(64, 69), new(74, 80)];

    private readonly WarningMark _alertImage = WarningMark.Sign();

    /// <summary>The nodes at which a coconut lies on the bridge rather than under it.</summary>
    public static NodeRange Bridge { get; } = new(21, 30);

    /// <summary>The node behind a car that heads for <paramref name="currentNode"/>; none where the road is spared.</summary>
    public static int? TargetNode(int currentNode, int nodeCount)
    {
        var node = Math.Clamp(currentNode - 1, 0, nodeCount - 1);
        return Spared.Any(range => range.Contains(node)) ? null : node;
    }

    public override void Attack()
    {
        if (race.IsRunning)
        {
            Run(Throw());
        }
    }

    protected override void OnCreate() => Scene.World.Add(_alertImage);

    private IEnumerator<Wait> Throw()
    {
        var nodes = race.map.Place.Nodes;
        for (var i = 0; i < Coconut.Volley && !car.damaged; i++)
        {
            if (TargetNode(car.drive.currentNode, nodes.Count) is { } node)
            {
                _alertImage.At(nodes[node] + new Vector2(0, 0.8f)).Show();
                var coconut = Coconut.Toss(Scene, car.WorldPosition, nodes[node]);
                coconut.SortLayer = Bridge.Contains(node) ? SortLayers.CarsOnBridges : RaceLayers.HazardDepth;
                Audio.Play("Coco");
            }

            for (var frame = 0; frame < Coconut.VolleyGap; frame++)
            {
                yield return Wait.Frame;
            }
        }

        _alertImage.Hide();
    }
}
