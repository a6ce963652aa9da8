using Goldlap.Devices;

namespace Goldlap.Tests.Devices;

public sealed class ShellTests
{
    [Theory]
    [InlineData("https://example.com/help", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("ms-settings:display", false)]
    [InlineData("setup.exe", false)]
    public void Only_web_pages_are_handed_to_the_system(string address, bool opens) =>
        Assert.Equal(opens, Shell.IsWebPage(new Uri(address, UriKind.RelativeOrAbsolute)));
}
