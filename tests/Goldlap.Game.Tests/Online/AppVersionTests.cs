/*
 * Checks AppVersion.Meets, which compares versions component by component.
 */
using Goldlap.Game.Online;

namespace Goldlap.Game.Tests.Online;

public sealed class AppVersionTests
{
    /// <summary>
    /// Components compare as numbers, so 1.2.10 passes 1.2.9. A missing one counts as zero: 1.2
    /// meets 1.2.0 but not 1.2.1. A null or unreadable minimum passes.
    /// </summary>
    [Theory]
    [InlineData("1.5.0", "1.5.0", true)]
    [InlineData("2.0.0", "1.5.0", true)]
    [InlineData("1.4.9", "1.5.0", false)]
    [InlineData("1.2.10", "1.2.9", true)]
    [InlineData("1.2.3", "1.2", true)]
    [InlineData("1.2", "1.2.0", true)]
    [InlineData("1.2", "1.2.1", false)]
    [InlineData("1.0.0", null, true)]
    [InlineData("1.0.0", "9.x", true)]
    public void TheFirstComponentThatDiffersDecides(string version, string? minimum, bool passes) =>
        Assert.Equal(passes, AppVersion.Meets(version, minimum));
}
