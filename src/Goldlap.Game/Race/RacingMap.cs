using Goldlap.Game.Places;
using Goldlap.Game.Race.Hazards;

namespace Goldlap.Game.Race;

/// <param name="Name">The term of the map's name.</param>
/// <param name="EnemyName">The term of the rival team's name.</param>
/// <param name="EnemyCar">The picture of all three rival runners.</param>
/// <param name="PlaceName">The circuit and its scenery.</param>
/// <param name="GuideText">The term of the tip shown during the countdown.</param>
/// <param name="GuideImage">The hazard that the tip is about.</param>
/// <param name="Hazards">What gets in the way, and where.</param>
public sealed record RacingMap(
    string Name, string EnemyName, Art EnemyCar, string PlaceName, string GuideText, Art GuideImage, HazardLayout Hazards)
{
    /// <summary>The share of a car's race speed at which the rivals of the first season drive.</summary>
    public float EnemyDifficulty { get; init; } = 0.9f;

    /// <summary>Rubies, then emeralds. An element map has no rows: it pays one car of its element.</summary>
    public IReadOnlyList<RacingReward> Reward { get; init; } = [];

    public Place Place => Place.Get(PlaceName);

    /// <summary>The middle of the finish line.</summary>
    public Vector2 StartPos => Place.Lines[0].Position;

    /// <summary>The rubies for a win, the same at every level.</summary>
    public long Rubies => Reward[0].Min;

    public long Emeralds(int level) => Reward[1].Min + (Reward[1].UpdownValue * level);

    public bool IsOnRoad(Vector2 point) =>
        Vector2.Distance(point, Place.Circuit.At(Place.Circuit.Locate(point))) < Place.Design.Road.Width / 2;
}
