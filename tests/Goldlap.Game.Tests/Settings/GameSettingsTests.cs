/*
 * Checks how the settings file in the host's data folder is read and which links may be opened.
 * Both tests load GameSettings from a fresh HeadlessHost and take its log lines or opened links as
 * evidence.
 */
using Goldlap.Game.Settings;
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Settings;

public sealed class GameSettingsTests
{
    /// <summary>
    /// A comment and a trailing comma are accepted, but an unknown key, a null name or broken JSON
    /// discards the whole file and logs one line.
    /// </summary>
    [Theory]
    [InlineData("""{"gamesService": {"playerName": "Ada"}, /* by hand */ }""", "Ada", 0)]
    [InlineData("""{"gamesService": {"playerName": "Ada", "typo": 1}}""", "Racer", 1)]
    [InlineData("""{"gamesService": {"playerName": null}}""", "Racer", 1)]
    [InlineData("{broken", "Racer", 1)]
    public void ASettingsFileOverlaysTheDefaultsOrIsIgnoredWhole(string json, string name, int complaints)
    {
        using var host = new HeadlessHost();
        File.WriteAllText(Path.Combine(host.DataFolder, GameSettings.FileName), json);

        var service = GameSettings.Load(host).GamesService;

        Assert.Equal((name, true, complaints), (service.PlayerName, service.Enabled, host.LogLines.Count));
    }

    [Fact]
    public void OnlyWebLinksAreOpened()
    {
        using var host = new HeadlessHost();
        var settings = GameSettings.Load(host);

        Assert.DoesNotContain([null, "", "file:///etc/passwd", "--help"], settings.OpenLink);
        Assert.True(settings.OpenLink("https://example.org/"));

        Assert.Equal([new Uri("https://example.org/")], host.OpenedLinks);
    }
}
