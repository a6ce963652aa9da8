/*
 * Checks that a device id stays with its data folder: it survives a second claim, differs between
 * folders, and is made anew when the stored text is malformed.
 */
using Goldlap.Desktop;

namespace Goldlap.Tests.Desktop;

public sealed class DataFolderTests : IDisposable
{
    private readonly ScratchFolder _scratch = new();

    public void Dispose() => _scratch.Dispose();

    [Fact]
    public void EachFolderKeepsADeviceIdOfItsOwn()
    {
        var first = DeviceIdOf("a/new/folder");

        Assert.Equal(first, DeviceIdOf("a/new/folder"));
        Assert.NotEqual(first, DeviceIdOf("another"));
    }

    [Fact]
    public void ADamagedDeviceIdIsReplacedOnce()
    {
        DeviceIdOf("data");
        File.WriteAllText(_scratch.PathOf("data/device-id"), "../someone-else");

        var replaced = DeviceIdOf("data");

        Assert.Matches("^[0-9a-f]{32}$", replaced);
        Assert.Equal(replaced, DeviceIdOf("data"));
    }

    private string DeviceIdOf(string name)
    {
        // The claim ends as this returns, so that the next call can claim the same folder again.
        using var folder = DataFolder.Claim(_scratch.PathOf(name));
        return folder.DeviceId;
    }
}
