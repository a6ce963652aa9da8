/*
 * Pairs each scene's name with a function that makes it, so reading the list builds no scene.
 * RaceScene serves two entries, told apart by isS2.
 */
using Goldlap.Game.Board;
using Goldlap.Game.Race;
using Goldlap.Game.Start;

namespace Goldlap.Game;

/// <summary>The game's scenes, in the order of <see cref="DataManager.SCENE_TYPE"/>.</summary>
internal static class SceneCatalog
{
    /// <summary>
    /// Moving or inserting an entry shifts those after it away from their SCENE_TYPE values.
    /// </summary>
    public static IReadOnlyList<SceneEntry> Entries { get; } =
    [
        new("00Title", () => new Title()),

        new("01Start", () => new StartScene()),

        new("02Loading", () => new Loading()),

        new("03Combine", () => new BoardScene()),

        new("04Racing", () => new RaceScene(isS2: false)),

        new("05Minigame", () => new Jump.JumpScene()),

        new("06Carry", () => new Carry.CarryScene()),

        new("07Dozer", () => new Dozer.DozerScene()),

        new("08Racing2", () => new RaceScene(isS2: true)),

        new("09Mine", () => new Mine.MineScene()),
    ];
}
