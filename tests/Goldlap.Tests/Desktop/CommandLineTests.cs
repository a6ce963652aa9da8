/*
 * Checks how CommandLine.Parse turns raw arguments into a value that can be compared whole, and
 * that a bad line ends in a LaunchException whose message gives the reason.
 */
using Goldlap.Desktop;

namespace Goldlap.Tests.Desktop;

public sealed class CommandLineTests
{
    [Fact]
    public void OptionsAreReadInAnyOrder()
    {
        var line = CommandLine.Parse(["--cloud-url", "http://127.0.0.1:9000", "--developer", "--data-dir", "my saves"]);

        Assert.Equal(new CommandLine { DataFolder = "my saves", CloudUrl = "http://127.0.0.1:9000", Developer = true }, line);
    }

    [Theory]
    [InlineData("--fullscreen", "unknown option '--fullscreen'")]
    [InlineData("--data-dir", "--data-dir needs a value")]
    [InlineData("--data-dir ", "--data-dir needs a value")]
    [InlineData("--data-dir --developer", "--data-dir needs a value")]
    [InlineData("--cloud-url example.com", "needs an https address")]
    [InlineData("--cloud-url http://example.com/?auth=secret", "needs an https address")]
    public void ABadCommandLineIsRefusedWithItsReason(string arguments, string reason)
    {
        // Split keeps empty parts, so "--data-dir " passes an empty second argument. That must
        // count as a missing value, just as a following option does.
        var refusal = Assert.Throws<LaunchException>(() => CommandLine.Parse(arguments.Split(' ')));

        Assert.Contains(reason, refusal.Message);
        Assert.DoesNotContain("secret", refusal.Message);
    }
}
