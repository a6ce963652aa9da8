/*
 * Parse turns the arguments into one immutable record, from which Launcher decides whether to
 * print something or to play. It takes them from a queue left to right, and each option replaces
 * the record with a changed copy. Bad input ends in a LaunchException, whose message Launcher
 * prints before it returns exit code 1.
 */
namespace Goldlap.Desktop;

/// <summary>What the player asked for when starting the game.</summary>
internal sealed record CommandLine
{
    /// <summary>
    /// Launcher reads this variable and treats an empty value like an unset one.
    /// </summary>
    public const string CloudTokenVariable = "GOLDLAP_CLOUD_TOKEN";

    public const string Usage = $"""
        Usage: Goldlap [options]

          --data-dir DIR    keep the save in DIR instead of the user's data folder
          --cloud-url URL   use the realtime database at URL instead of the built-in one;
                            its token, if it needs one, is read from {CloudTokenVariable}
          --developer       turn on the developer tools and print the developer log;
                            a minimised game plays on
          --version         print the version
          --help            print this help
        """;

    /// <summary>
    /// Null makes Launcher fall back on DataFolder.DefaultPath.
    /// </summary>
    public string? DataFolder { get; init; }

    public string? CloudUrl { get; init; }

    public bool Developer { get; init; }

    public bool ShowVersion { get; init; }

    public bool ShowHelp { get; init; }

    /// <summary>
    /// No arguments give a record of nulls and falses. A repeated option keeps its last value, and
    /// help does not stop the parsing, so an unknown option after it is still refused.
    /// </summary>
    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        var line = new CommandLine();
        while (rest.TryDequeue(out var option))
        {
            line = option switch
            {
                "--data-dir" => line with { DataFolder = TakeValue(option, rest) },
                "--cloud-url" => line with { CloudUrl = CheckCloudUrl(TakeValue(option, rest)) },
                "--developer" => line with { Developer = true },
                "--version" => line with { ShowVersion = true },
                "--help" => line with { ShowHelp = true },
                _ => throw new LaunchException($"unknown option '{option}' (see --help)"),
            };
        }

        return line;
    }

    /// <summary>
    /// Takes the value off the queue, so that Parse does not meet it as an option. In "--data-dir
    /// --developer" the second word is refused as a value instead of becoming a folder name.
    /// </summary>
    private static string TakeValue(string option, Queue<string> rest) =>
        rest.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new LaunchException($"{option} needs a value (see --help)");

    // The address is not echoed: it may have been pasted with a token in it.
    private static string CheckCloudUrl(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address)
            && address is { Scheme: "https" } or { Scheme: "http", IsLoopback: true }
            ? url
            : throw new LaunchException("--cloud-url needs an https address, or an http address on this machine");
}
