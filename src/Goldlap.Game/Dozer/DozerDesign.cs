using Goldlap.Engine.Hosting;

namespace Goldlap.Game.Dozer;

/// <summary>The dozer's table, in world units and seconds. Everything on it travels down the screen.</summary>
/// <param name="HalfWidth">From the middle to either wall.</param>
/// <param name="EdgeY">A piece whose middle passes this falls.</param>
/// <param name="DropperReach">How far the dropper travels to either side.</param>
/// <param name="PusherBackY">Where the blade is when drawn back.</param>
/// <param name="CarLength">Every prize is scaled to this, so that the table plays alike at all levels.</param>
/// <param name="Damping">The table's drag: high, so that a piece stops as soon as nothing pushes it.</param>
/// <param name="SpawnPoints">The prizes' places on a new table, row by row from the best car.</param>
public sealed record DozerDesign(
    float HalfWidth,
    float EdgeY,
    float DropY,
    float DropperReach,
    float DropperPeriod,
    float PusherBackY,
    float PusherStroke,
    float PusherPeriod,
    float BlockSize,
    float CarLength,
    float Damping,
    IReadOnlyList<Vector2> SpawnPoints)
{
    public static DozerDesign Values { get; } = ContentFiles.Read<DozerDesign>("design/dozer.json");
}
