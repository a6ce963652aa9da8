/*
 * Builds the cloud, games and ad managers as child nodes and hands each its back end. The games
 * and ad back ends are local ones, while the cloud's depends on the address that is configured.
 * The constructor makes everything, OnCreate switches the time server on, and OnDestroy disposes
 * of it.
 */
using Goldlap.Game.Online.Ads;
using Goldlap.Game.Online.Cloud;
using Goldlap.Game.Online.Games;
using Goldlap.Game.Online.Time;
using Goldlap.Game.Settings;

namespace Goldlap.Game.Online;

/// <summary>The run's online managers, each put together with the back end that the settings ask for.</summary>
public sealed class OnlineServices : Node
{
    private readonly TimeServer? _timeServer;

    public OnlineServices(GameSettings settings, GameOptions options)
    {
        var games = new LocalGamesService(settings.GamesService, Stage.Lasting.Ui);
        // Both ad networks show their ads on this one card.
        var card = Stage.Lasting.Ui.Add(new AdCard());
        // An address from the options goes before the one in the settings; the token comes from
        // the options alone.
        Cloud = Add(new FBManager(OpenDatabase(options.CloudUrl ?? settings.CloudUrl, options.CloudToken)));
        Games = Add(new GPGSManager(games, settings.GamesService.Ids));
        Ads = Add(new ADManager(
            new LocalFirstAdNetwork(settings.FirstAdNetwork.Enabled, card, Stage.Post),
            new LocalSecondAdNetwork(settings.SecondAdNetwork.Enabled, card, Stage.Post),
            settings));
        // A blank host means no time server, which is why OnCreate and OnDestroy allow for null.
        _timeServer = string.IsNullOrWhiteSpace(settings.TimeHost) ? null : new TimeServer(Stage.Host, settings.TimeHost);
    }

    public FBManager Cloud { get; }

    public GPGSManager Games { get; }

    public ADManager Ads { get; }

    protected override void OnCreate() => _timeServer?.Enabled = true;

    protected override void OnDestroy() => _timeServer?.Dispose();

    /// <summary>
    /// A blank address gives the local database and a valid one the HTTP database. A rejected one
    /// gives a local database marked unreachable.
    /// </summary>
    private static ICloudDatabase OpenDatabase(string? url, string? token)
    {
        if (string.IsNullOrWhiteSpace(url))
        {
            return new LocalCloudDatabase(Stage.Host, Stage.Post);
        }

        if (HttpCloudDatabase.TryParseAddress(url, out var address))
        {
            return new HttpCloudDatabase(address, token, Stage.Post);
        }

        // Staying offline shows the mistake. Falling back on the local file would pass for a backup that is not there.
        Stage.Host.Log("The cloud address is not used: it must be https, or http to this machine.");
        return new LocalCloudDatabase(Stage.Host, Stage.Post) { IsReachable = false };
    }
}
