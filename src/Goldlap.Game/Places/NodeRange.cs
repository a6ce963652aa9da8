namespace Goldlap.Game.Places;

/// <summary>The nodes from <paramref name="First"/> to <paramref name="Last"/>, both included. It may wrap past node 0.</summary>
public readonly record struct NodeRange(int First, int Last)
{
    public bool Contains(int node) => First <= Last ? node >= First && node <= Last : node >= First || node <= Last;
}
