using Goldlap.Engine.Hosting;

namespace Goldlap.Game.Mine;

/// <summary>The mine's layout, in world units.</summary>
/// <param name="TargetX">Where a drive would end; it lies past the crystal, so that every car hits it.</param>
/// <param name="Lanes">The height of each element's rails.</param>
public sealed record MineDesign(float StartX, float MineX, float TargetX, IReadOnlyList<float> Lanes)
{
    public static MineDesign Values { get; } = ContentFiles.Read<MineDesign>("design/mine.json");
}
