using System.Diagnostics;
using Goldlap.Desktop;

namespace Goldlap.Tests.Desktop;

/// <summary>Starts the real executable, always without a display.</summary>
public sealed class LauncherTests : IDisposable
{
    private readonly ScratchFolder _scratch = new();

    public void Dispose() => _scratch.Dispose();

    [Theory]
    [InlineData("--version", @"^Goldlap \d+\.\d+\.\d+\s*$")]
    [InlineData("--help", "--data-dir DIR")]
    public void QuestionsAreAnsweredWithoutStartingTheGame(string option, string answer)
    {
        var (exitCode, output, errors) = Launch(option);

        Assert.Equal((0, ""), (exitCode, errors));
        Assert.Matches(answer, output);
    }

    [Fact]
    public void AnUnknownOptionIsRefused() => AssertRefused("unknown option", "--turbo");

    [Fact]
    public void AMachineWithoutADisplayIsRefused() => AssertRefused("no display", "--data-dir", _scratch.FullPath);

    [Fact]
    public void ADataFolderThatCannotBeMadeIsRefused()
    {
        File.WriteAllText(_scratch.PathOf("file"), "");

        AssertRefused("cannot write to the data folder", "--data-dir", _scratch.PathOf("file/data"));
    }

    [Fact]
    public void ASecondCopyLeavesTheDataFolderUntouched()
    {
        using var firstCopy = DataFolder.Claim(_scratch.FullPath);
        var before = WriteTimes();

        AssertRefused("already running", "--data-dir", _scratch.FullPath);

        Assert.Equal(before, WriteTimes());
    }

    private static void AssertRefused(string reason, params string[] arguments)
    {
        var (exitCode, output, errors) = Launch(arguments);

        Assert.Equal((1, ""), (exitCode, output));
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    private static (int ExitCode, string Output, string Errors) Launch(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Launcher).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen" },
        };
        using var game = Process.Start(start)!;
        if (!game.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            game.Kill();
            Assert.Fail("The game started.");
        }

        return (game.ExitCode, game.StandardOutput.ReadToEnd(), game.StandardError.ReadToEnd());
    }

    private DateTime[] WriteTimes() =>
        [.. Directory.GetFiles(_scratch.FullPath).Append(_scratch.FullPath).Order().Select(File.GetLastWriteTimeUtc)];
}
