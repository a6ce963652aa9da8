using Goldlap.Engine.Hosting;

namespace Goldlap.Game.Goals;

/// <summary>The repeat missions at their first level. Every further level adds as much again to each target and reward.</summary>
/// <param name="missionReward">Rubies for a mission.</param>
/// <param name="specialReward">Rubies for the whole chain.</param>
/// <param name="chain">By <see cref="RepeatQuestType"/>.</param>
public sealed record MissionDesign(int missionReward, int specialReward, IReadOnlyList<MissionDesign.Mission> chain)
{
    public static MissionDesign Shipped { get; } = ContentFiles.Read<MissionDesign>("design/missions.json");

    public sealed record Mission(string name, int completeCnt, Art icon);
}
