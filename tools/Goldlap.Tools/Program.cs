using Goldlap.Tools.Bench;
using Goldlap.Tools.Shots;

switch (args)
{
    case ["shots", .. var options]:
        return ShotsCommand.Run(options);

    case ["bench"] or ["bench", "--check"]:
        return BenchCommand.Run(check: args is [_, _]);

    default:
        Console.Error.WriteLine($"Usage: {ShotsCommand.Usage}\n       {BenchCommand.Usage}");
        return 2;
}
