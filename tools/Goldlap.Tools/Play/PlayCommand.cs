/*
 * Turns the command line into one scripted playthrough and reports how it went. The options settle
 * the seed, the kind of player and the length of play, and the playthrough then runs until its
 * time is up or something throws. The player's report is printed in both cases. The exit code is 0
 * after a clean run, 1 after a fault in play, and 2 when the arguments or the target folder are
 * turned down.
 */
using System.Diagnostics;
using System.Globalization;
using Goldlap.Tools.Play.Monkey;
using Goldlap.Tools.Play.Sensible;

namespace Goldlap.Tools.Play;

/// <summary>Lets a scripted player loose on the real game, as fast as the machine can run it.</summary>
public static class PlayCommand
{
    public const string Usage = "play --hours N [--seed S] [--random] [--daily MINUTES] [--save-to DIR]";

    public static int Run(string[] arguments)
    {
        if (PlayOptions.Parse(arguments) is not { } options)
        {
            Console.Error.WriteLine($"Usage: {Usage}");
            return 2;
        }

        // Checked before the play and not after it, because the copy at the end does not overwrite
        // and would throw on a file name already there. Without --save-to the folder is null,
        // which counts as not existing.
        if (Directory.Exists(options.SaveTo) && Directory.EnumerateFileSystemEntries(options.SaveTo).Any())
        {
            Console.Error.WriteLine($"{options.SaveTo} is not empty.");
            return 2;
        }

        var watch = Stopwatch.StartNew();
        using var play = new Playthrough(options.Seed, play =>
            options.IsRandom ? new RandomPlayer(play.Game, play.Seed) : new SensiblePlayer(play.Game, play.Seed));
        try
        {
            play.Play(TimeSpan.FromHours(options.Hours), options.DailyVisit);
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            play.Player.Report(Console.Out);
            Console.Error.WriteLine($"Seed {options.Seed} failed after {play.Game.TimePlayed} in {Data.SceneType}: {fault}");
            Console.Error.WriteLine($"On screen: {string.Join(" | ", play.Game.Texts)}");
            return 1;
        }

        play.Player.Report(Console.Out);
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture, $"{options.Hours} h without a fault, in {watch.Elapsed.TotalSeconds:F0} s."));
        if (options.SaveTo is { } folder)
        {
            play.SaveTo(folder);
        }

        return 0;
    }
}
