using Goldlap.Engine.Hosting;

namespace Goldlap.Game.Race;

/// <summary>The maps of both seasons, from content/design/races.json. The menus and the race read the same rows.</summary>
/// <param name="Relay">The first board's maps, in the order they open.</param>
/// <param name="Element">The element maps, in the order of the elements.</param>
public sealed record RaceTables(IReadOnlyList<RacingMap> Relay, IReadOnlyList<RacingMap> Element)
{
    /// <summary>Difficulty levels of every map.</summary>
    public const int Levels = 10;

    /// <summary>Cars in a team, and so legs in a race.</summary>
    public const int Runners = 3;

    public static RaceTables Shipped { get; } = ContentFiles.Read<RaceTables>("design/races.json");

    public IReadOnlyList<RacingMap> Season(bool isS2) => isS2 ? Element : Relay;
}
