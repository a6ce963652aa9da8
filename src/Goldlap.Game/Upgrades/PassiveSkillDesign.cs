using Goldlap.Engine.Hosting;

namespace Goldlap.Game.Upgrades;

/// <summary>A create skill. Skill k gives a new car the chance to arrive at level 2k + 1, counted from 0.</summary>
/// <param name="conditionLV">The level of the skill before it that opens this one.</param>
/// <param name="factor">Percent of chance for each level.</param>
/// <param name="baseCost">Emeralds for the first level.</param>
public sealed record PassiveSkillDesign(int conditionLV, float factor, int baseCost)
{
    public static IReadOnlyList<PassiveSkillDesign> All { get; } =
        ContentFiles.Read<PassiveSkillDesign[]>("design/passive-skills.json");

    public static int CarLevel(int skill) => (2 * skill) + 1;
}
