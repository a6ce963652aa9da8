/*
 * Runs the built game as a child process and judges it by its exit code, output and error text.
 * Launch serves the short cases with SDL's offscreen driver, and AssertRefused builds on it to
 * expect exit code 1, no output and a single line of errors. The test of the message on the
 * desktop starts its own process under xvfb-run instead, and watches the file that holds the
 * virtual screen for lit pixels. Where a test needs a copy that is already running, it claims the
 * data folder itself.
 */
using System.Diagnostics;
using Goldlap.Desktop;

namespace Goldlap.Tests.Desktop;

/// <summary>Starts the real executable, without a display, or on a virtual one of its own.</summary>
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
        // A plain file stands where the parent folder would have to be, so "file/data" cannot be
        // created whatever rights the user has.
        File.WriteAllText(_scratch.PathOf("file"), "");

        AssertRefused("cannot write to the data folder", "--data-dir", _scratch.PathOf("file/data"));
    }

    [Fact]
    public void ASecondCopyLeavesTheDataFolderUntouched()
    {
        using var firstCopy = DataFolder.Claim(_scratch.FullPath);
        // Taken after the claim, which may itself write to the folder, so that only the second
        // copy could change these times.
        var before = WriteTimes();

        AssertRefused("already running", "--data-dir", _scratch.FullPath);

        Assert.Equal(before, WriteTimes());
    }

    [Fact]
    public async Task ACopyThatCannotStartSaysSoOnTheDesktopTooAndEndsWhenNobodyAnswers()
    {
        const int Width = 800, Height = 600;
        var screen = Directory.CreateDirectory(_scratch.PathOf("screen")).FullName;
        var data = _scratch.PathOf("data");
        using var firstCopy = DataFolder.Claim(data);
        var start = new ProcessStartInfo(
            "xvfb-run",
            ["--auto-servernum", "--server-args", $"-screen 0 {Width}x{Height}x24 -fbdir {screen}",
                "dotnet", typeof(Launcher).Assembly.Location, "--data-dir", data])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // With either variable inherited, SDL could choose another display or driver, and the box
        // would not appear on the virtual screen.
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("SDL_VIDEO_DRIVER");
        var clock = Stopwatch.StartNew();
        using var game = StartOrSkip(start);
        // Reading starts at once, so that a full error pipe cannot block the child while the loop
        // below waits.
        var errors = game.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);

        // The screen starts black, and its file ends with its pixels, four bytes each.
        var (screenFile, screenBytes, isBoxShown) = (Path.Combine(screen, "Xvfb_screen0"), Width * Height * 4, false);
        // The wait is also the pause between two looks at the screen, and it ends the loop early
        // if the process exits.
        while (!isBoxShown && !game.WaitForExit(TimeSpan.FromMilliseconds(100)))
        {
            var pixels = File.Exists(screenFile) ? ReadShared(screenFile) : [];
            // The last 1,920,000 bytes (800 × 600 × 4) are the pixels, whatever header precedes
            // them. The box must light over 10,000 of the 480,000 pixels.
            isBoxShown = pixels.Length >= screenBytes && Lit(pixels.AsSpan(pixels.Length - screenBytes)) > 10_000;
        }

        var limit = TimeSpan.FromSeconds(15);
        // The limit runs from the start of the process, so time spent looking for the box is taken
        // off. Once it is used up, a zero wait only asks whether the process has ended.
        var hasEnded = game.WaitForExit(clock.Elapsed < limit ? limit - clock.Elapsed : TimeSpan.Zero);
        if (!hasEnded)
        {
            // The process started here is xvfb-run, so the game below it has to be ended as well.
            game.Kill(entireProcessTree: true);
        }

        Assert.True(isBoxShown, "No box was shown.");
        Assert.True(hasEnded, "The copy was still there after 15 s.");
        Assert.Equal(1, game.ExitCode);
        Assert.Contains("already running", Assert.Single((await errors).TrimEnd().Split('\n')));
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
            // Killed before the assertion, which throws and would leave the process running.
            game.Kill();
            Assert.Fail("The game started.");
        }

        return (game.ExitCode, game.StandardOutput.ReadToEnd(), game.StandardError.ReadToEnd());
    }

    private static Process StartOrSkip(ProcessStartInfo start)
    {
        try
        {
            return Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Skip throws, so the line after it is there only because the compiler wants each path
            // to return or throw.
            Assert.Skip($"{start.FileName} is not installed.");
            throw;
        }
    }

    private static byte[] ReadShared(string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    private static int Lit(ReadOnlySpan<byte> pixels)
    {
        var lit = 0;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            // The fourth byte of a pixel is left out, so that it cannot make a black pixel count
            // as lit.
            lit += pixels[i] + pixels[i + 1] + pixels[i + 2] > 0 ? 1 : 0;
        }

        return lit;
    }

    /// <summary>
    /// The folder is listed with its files because its own time changes when an entry is added or
    /// removed. Sorting lets two lists be compared place by place.
    /// </summary>
    private DateTime[] WriteTimes() =>
        [.. Directory.GetFiles(_scratch.FullPath).Append(_scratch.FullPath).Order().Select(File.GetLastWriteTimeUtc)];
}
