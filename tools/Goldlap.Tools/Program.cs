using Goldlap.Tools.Bench;
using Goldlap.Tools.Play;
using Goldlap.Tools.Shots;

switch (args)
{
    case ["shots", .. var options]:
        return ShotsCommand.Run(options);

    case ["bench"] or ["bench", "--check"]:
        return BenchCommand.Run(check: args is [_, _]);

    case ["play", .. var options]:
        return PlayCommand.Run(options);

    default:
        Console.Error.WriteLine($"Usage: {ShotsCommand.Usage}\n       {BenchCommand.Usage}\n       {PlayCommand.Usage}");
        return 2;
}
