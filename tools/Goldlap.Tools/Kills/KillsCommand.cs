using System.Globalization;
using Goldlap.Tools.Bench;

namespace Goldlap.Tools.Kills;

/// <summary>
/// Kills the real executable again and again in the middle of a save, and checks each time that what is left is one whole state.
/// It needs Linux, xdotool, and an X display that nobody else is using.
/// </summary>
public static class KillsCommand
{
    public const string Usage = "kills --count N [--seed S]";

    /// <summary>Of the saves that are spared after each start. The first ones are made on the way to the board.</summary>
    private const int FewestSaves = 2;

    private const int MostSaves = 8;

    public static int Run(string[] arguments)
    {
        (int? Count, int? Seed) options = arguments switch
        {
            ["--count", var times] => (Parse(times), 1),
            ["--count", var times, "--seed", var number] => (Parse(times), Parse(number)),
            _ => default,
        };
        if (options is not ( > 0 and var count, { } seed))
        {
            Console.Error.WriteLine($"Usage: {Usage}");
            return 2;
        }

        var folder = Directory.CreateTempSubdirectory("goldlap-kills-");
        try
        {
            KillRepeatedly(folder.FullName, count, new Dice(seed));
        }
        catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
        {
            Console.Error.WriteLine($"{failure.Message} The data is kept in {folder.FullName}.");
            return 1;
        }

        folder.Delete(recursive: true);
        return 0;
    }

    private static int? Parse(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static void KillRepeatedly(string folder, int count, Dice dice)
    {
        var ledger = Ledger.Begin(folder);
        for (var kill = 1; kill <= count; kill++)
        {
            using var game = new GameProcess(folder);
            KillWhileSaving(game, dice);
            RequireNoComplaint(game);
            ledger = ledger.Next(folder);
            Console.WriteLine($"{kill}: {ledger}");
        }

        using var lastStart = new GameProcess(folder);
        RequireNoComplaint(lastStart);
        if (ledger.Created == 0)
        {
            throw new InvalidOperationException("The game never got as far as saving a car.");
        }

        Console.WriteLine($"Killed {count} times while saving, and every start found a whole save.");
    }

    /// <summary>Lets a few saves pass, and strikes at a random point of a later one.</summary>
    private static void KillWhileSaving(GameProcess game, Dice dice)
    {
        using var hands = new BusyHands(game);
        using var writes = new WriteWatch(game.Id);
        var length = TimeSpan.Zero;
        for (var saves = dice.Range(FewestSaves, MostSaves); saves > 0; saves--)
        {
            length = writes.FollowNextSave(TimeSpan.MaxValue);
        }

        // A save that ends before its moment has come gives the measure for the next.
        do
        {
            length = writes.FollowNextSave(length * dice.Value);
        }
        while (!writes.IsWriting);

        game.Kill();
    }

    private static void RequireNoComplaint(GameProcess game)
    {
        if (game.Log.Any(line =>
            line.Contains("fault:", StringComparison.Ordinal) || line.Contains("The save", StringComparison.Ordinal)))
        {
            throw new InvalidOperationException($"The game complained:\n{string.Join('\n', game.Log)}");
        }
    }
}
