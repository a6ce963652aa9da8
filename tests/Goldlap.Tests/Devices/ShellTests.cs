/*
 * Checks which addresses Shell.IsWebPage accepts as web pages.
 */
using Goldlap.Devices;

namespace Goldlap.Tests.Devices;

public sealed class ShellTests
{
    /// <summary>
    /// "setup.exe" makes a relative Uri, whose Scheme property throws when it is read.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/help", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("ms-settings:display", false)]
    [InlineData("setup.exe", false)]
    public void OnlyWebPagesAreHandedToTheSystem(string address, bool opens) =>
        Assert.Equal(opens, Shell.IsWebPage(new Uri(address, UriKind.RelativeOrAbsolute)));
}
