/*
 * Hands the arguments after the first to the command that the first one names, and exits with that
 * command's result. An unknown name, or no arguments, prints the usage and exits with 2.
 */
using Goldlap.Tools.Bench;
using Goldlap.Tools.Kills;
using Goldlap.Tools.Play;
using Goldlap.Tools.Shots;

switch (args)
{
    case ["shots", .. var options]:
        return ShotsCommand.Run(options);

    case ["bench", .. var options]:
        return BenchCommand.Run(options);

    case ["play", .. var options]:
        return PlayCommand.Run(options);

    case ["kills", .. var options]:
        return KillsCommand.Run(options);

    default:
        // Seven spaces put the later usages under the first, since "Usage: " is seven characters
        // long.
        Console.Error.WriteLine("Usage: "
            + string.Join("\n       ", ShotsCommand.Usage, BenchCommand.Usage, PlayCommand.Usage, KillsCommand.Usage));
        return 2;
}
