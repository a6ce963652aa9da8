using Goldlap.Engine.Hosting;
using Goldlap.Game.Places;

namespace Goldlap.Game.GameMenu;

/// <param name="name">The term of its name.</param>
/// <param name="scale">Of the whole place. The camera comes closer to match, so a smaller map has shorter laps.</param>
/// <param name="conditionLV">The level, counted from 0, to win on the race map of the same number before it opens.</param>
public sealed record CarryMap(string name, string placeName, float scale, int conditionLV)
{
    public Place Place => Place.Get(placeName);
}

/// <summary>What opens the race and carry maps.</summary>
/// <param name="raceConditions">For each race map, the level, counted from 0, to win on the map before it.</param>
public sealed record GameMenuDesign(IReadOnlyList<int> raceConditions, IReadOnlyList<CarryMap> carryMaps)
{
    public static GameMenuDesign Shipped { get; } = ContentFiles.Read<GameMenuDesign>("design/game-menu.json");

    public bool IsRaceLocked(int map) => map > 0 && Data.racingMaxLv[map - 1] < raceConditions[map];

    public bool IsCarryLocked(int map) => Data.racingMaxLv[map] < carryMaps[map].conditionLV;
}
