namespace Goldlap.Game.Online.Games;

/// <param name="CarLevel">The shown level of the car that earns it.</param>
public sealed record Achievement(string Id, string Term, int CarLevel)
{
    /// <summary>From the easiest up.</summary>
    public static IEnumerable<Achievement> All(GPGSIds ids) =>
    [
        new(ids.achievement_1, "UIK_ACHIEVEMENT_1", 5),
        new(ids.achievement_2, "UIK_ACHIEVEMENT_2", 10),
        new(ids.achievement_3, "UIK_ACHIEVEMENT_3", 15),
        new(ids.achievement_4, "UIK_ACHIEVEMENT_4", 20),
        new(ids.achievement_5, "UIK_ACHIEVEMENT_5", 25),
    ];
}
