using Goldlap.Game.Driving;
using Goldlap.Game.Places;

namespace Goldlap.Game.Track;

/// <summary>A car's picture that laps the course it is a child of, climbs its bridges and is paid at its finish lines.</summary>
public abstract class PracticeDrive : Drive
{
    /// <summary>A car on a bridge is nearer the eye.</summary>
    private const float BridgeGrowth = 0.72f / 0.7f;

    private const float GrowSeconds = 0.15f;

    /// <summary>Parked: it keeps its place.</summary>
    public bool isStopped;

    /// <summary>The car's level.</summary>
    public int num { get; protected set; }

    public bool IsOnBridge => SortLayer == SortLayers.CarsOnBridges;

    protected static PracticeManager practiceManager => PracticeManager.Instance!;

    protected virtual float carSize => 0.7f;

    protected Sprite spriteRenderer { get; } = new();

    protected Course Course => (Course)Owner;

    public override void ChangeNode()
    {
        var node = currentNode;
        base.ChangeNode();
        if (node != currentNode)
        {
            OnNodeReached(node);
        }
    }

    protected static bool Covers(IReadOnlyList<NodeRange> ranges, int node)
    {
        for (var i = 0; i < ranges.Count; i++)
        {
            if (ranges[i].Contains(node))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Puts it on its course, heading for a node.</summary>
    protected void SetPath(int nodeNum)
    {
        this.StopTweens();
        (path, currentNode) = (Course.Path, nodeNum);
        this.Scaled(carSize).Sorted(SortLayers.Cars, num);
        FollowBridge();
    }

    protected virtual void OnNodeReached(int node)
    {
        FollowBridge();
        CrossFinishLines(node);
    }

    protected virtual void CrossFinishLines(int node)
    {
        foreach (var line in practiceManager.finishLine)
        {
            if (line.Active && line.Node == node)
            {
                line.GetGold(num);
            }
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!isStopped)
        {
            base.OnPhysicsStep();
        }
    }

    private void FollowBridge()
    {
        if (Covers(Course.Place.Bridges, currentNode) != IsOnBridge)
        {
            SortLayer = IsOnBridge ? SortLayers.Cars : SortLayers.CarsOnBridges;
            this.ScaleTo(IsOnBridge ? carSize * BridgeGrowth : carSize, GrowSeconds);
        }
    }
}
