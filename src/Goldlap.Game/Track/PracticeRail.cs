using System.Text.Json.Serialization;
using Goldlap.Engine.Hosting;
using Goldlap.Game.Places;

namespace Goldlap.Game.Track;

/// <summary>One of the circuits that the first board's cars can run on.</summary>
/// <param name="name">The term of its title.</param>
/// <param name="cost">In rubies.</param>
public sealed record PracticeRail(int number, string name, [property: JsonPropertyName("place")] string placeName, int cost)
{
    public static IReadOnlyList<PracticeRail> All { get; } = ContentFiles.Read<PracticeRail[]>("design/rails.json");

    public static PracticeRail InUse => All[Data.railNumber];

    [JsonIgnore]
    public Place Place => Place.Get(placeName);

    /// <summary>Each rail after the first is opened by the last level of a race map.</summary>
    public bool isAvailable => number == 0 || Data.racingMaxLv[number - 1] == DataManager.RACING_MAX_LV;

    public bool isPurchased => Data.practiceRails[number];
}
