using Goldlap.Game;
using Goldlap.Game.Board;
using Goldlap.Game.GameMenu;
using Goldlap.Game.Start;
using Goldlap.Tools.Headless;
using static Goldlap.Game.State.DataManager;

namespace Goldlap.Tools.Bench;

/// <summary>
/// A visit by the owner of a full board: from the logo to the board, into every panel and page, then in and out of the games.
/// It must be the first thing that the process does, so that nothing has been compiled, read or painted before.
/// </summary>
internal static class VisitBudgets
{
    private const int SceneChanges = 100;

    /// <summary>Enough for a panel to slide in, and for all that it puts off to a later frame.</summary>
    private const int OpeningFrames = 20;

    private const int FramesInScene = 10;
    private const double BytesPerMegabyte = 1024 * 1024;

    /// <summary>The logo, and a quick click on the start screen.</summary>
    private static readonly TimeSpan TimeToEnter = TimeSpan.FromSeconds(4);

    private static readonly TimeSpan TimeToFirstPanel = TimeSpan.FromSeconds(2);

    private static readonly SCENE_TYPE[] Games =
        [SCENE_TYPE.RACING, SCENE_TYPE.MINIGAME, SCENE_TYPE.CARRY, SCENE_TYPE.DOZER, SCENE_TYPE.MINE];

    public static IEnumerable<Reading> Measure()
    {
        WarmUp.Start();
        using var game = new HeadlessGame();
        using var playback = new Playback(game.Stage);

        // The mixer orders its clips only while something listens.
        using var listener = new Listener(game.Run.Mixer);
        Saves.Settled(Data);
        BoardBudgets.Fill(Data);
        RacePilot.Entry(map: 0, level: 0, car: 9)(Data);
        Data.minigameCarNum = 9;
        Array.Fill(Data.carryCarNum, 9);
        playback.Linger(TimeToEnter);

        yield return new(
            "building the full board's scene, first time", Enter(SCENE_TYPE.COMBINE, game, playback), Budget: 250, "ms");
        playback.Linger(TimeToFirstPanel);
        var openings = OpenEverything(game, playback).ToList();
        var (name, slowest) = openings.MaxBy(opening => opening.Milliseconds);
        yield return new($"first opening, worst of {openings.Count}: {name}", slowest, Budget: 33, "ms");

        var afterPanels = Resident();
        var resident = Enumerable.Range(0, SceneChanges).Select(change =>
        {
            Enter(change % 2 == 1 ? SCENE_TYPE.COMBINE : Games[change / 2 % Games.Length], game, playback);
            playback.Frames(FramesInScene);
            return Resident();
        }).ToArray();

        // The first quarter is left out of the comparison: it is still meeting each scene for the first time.
        var quarters = resident.Chunk(SceneChanges / 4).Select(quarter => new Samples(quarter).Median).ToArray();
        yield return new(
            $"resident memory, most in {SceneChanges} scene changes", Math.Max(afterPanels, resident.Max()),
            ProcessBudgets.ResidentMegabytes, "MB");
        yield return new("resident memory, last quarter of them over the second", quarters[^1] - quarters[1], Budget: 10, "MB");
    }

    private static double Resident() => Environment.WorkingSet / BytesPerMegabyte;

    /// <summary>Goes to a scene, drawing only the first frame of any loading screen on the way.</summary>
    /// <returns>The milliseconds of the frame that builds the scene and draws it for the first time.</returns>
    private static double Enter(SCENE_TYPE scene, HeadlessGame game, Playback playback)
    {
        Data.SceneType = scene;
        if (Data.UIManager is not null)
        {
            game.AdvanceUntil(() => game.Stage.Scene is Loading);
            playback.Frame();
        }

        return playback.Frame(() => game.AdvanceUntil(() => !Data.IsChangingScene)).Whole;
    }

    /// <returns>The slowest frame of each panel's opening, and of each of its pages'.</returns>
    private static IEnumerable<(string Name, double Milliseconds)> OpenEverything(HeadlessGame game, Playback playback)
    {
        double Open(Action open) => Math.Max(playback.Frame(open).Whole, playback.Frames(OpeningFrames));

        var board = game.Board;
        foreach (var panel in board.Panels.Children.OfType<MainPanel>().ToArray())
        {
            var name = panel.GetType().Name;
            yield return (name, Open(() => board.TogglePanel(panel)));
            if (panel is GameMenuPanel menu)
            {
                yield return ($"{name} 1", Open(() => game.Click(menu.GameButtons[0])));
            }

            var tabs = panel.Descendants().OfType<TabStrip>().FirstOrDefault(strip => strip.IsShown);
            for (var page = 1; page < tabs?.Buttons.Count; page++)
            {
                yield return ($"{name} {page + 1}", Open(() => tabs.Select(page)));
            }

            panel.Hide();
        }
    }
}
