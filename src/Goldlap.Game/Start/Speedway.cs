namespace Goldlap.Game.Start;

/// <summary>The start screen's backdrop: a home straight with cars passing the grandstand.</summary>
public sealed class Speedway : Node
{
    public Speedway() => Add([new Sprite("start/speedway").Sorted(SortLayers.Ground), new StartCarGenerator()]);
}
