using Goldlap.Tools.Shots;

switch (args)
{
    case ["shots", .. var options]:
        return ShotsCommand.Run(options);

    default:
        Console.Error.WriteLine($"Usage: {ShotsCommand.Usage}");
        return 2;
}
