using Goldlap.Engine.Hosting;
using Goldlap.Game.Settings;

namespace Goldlap.Game.Goals;

/// <summary>One of our other games. Its link is a setting.</summary>
/// <param name="rubies">For the first visit from the settings.</param>
public sealed record OtherGame(string title, Art icon, int rubies)
{
    public static IReadOnlyList<OtherGame> All { get; } = ContentFiles.Read<OtherGame[]>("design/other-games.json");

    public static void OpenPage(int number) => OutsidePage.Visit(OutsidePage.Links.OtherGame(number));
}
