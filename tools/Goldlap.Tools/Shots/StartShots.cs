/*
 * Pictures the way into the game: the intro, the loading scene, and the different ways in which
 * signing in and fetching the cloud save can turn out. Most outcomes come from Outcome, which
 * changes a new game before its first frame and takes one picture after eight seconds. The cloud's
 * answers are written as a file into the game's data folder, while the sign-in page is served over
 * a real local socket and so needs real time to pass.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Goldlap.Game;
using Goldlap.Game.Online;
using Goldlap.Game.Online.Cloud;
using Goldlap.Game.Online.Games;
using Goldlap.Game.Start;
using Goldlap.Tools.Headless;

namespace Goldlap.Tools.Shots;

public sealed class StartShots : IShotScript
{
    /// <summary>
    /// The device's entry names the record "r", and GameData holds a record under that name, so an
    /// earlier save is found.
    /// </summary>
    private const string KnownAccount = """{"User": {"GOOGLE": {"headless-device": "r"}}, "GameData": {"r": {"GOODS": 1}}}""";

    public void Take(Studio studio)
    {
        Intro(studio);
        Outcome(studio, "start-guest", game => ((LocalGamesService)GPGSManager.Instance.Service).Enabled = false);
        Outcome(studio, "start-offline", game => game.IsOnline = false);
        Outcome(studio, "start-outdated", game => Serve(game, """{"System": {"Version": "999"}}"""));
        // The account entry is the number 0 here, where KnownAccount has a record's name.
        Outcome(studio, "start-connecting", game => Serve(game, """{"User": {"GOOGLE": {"headless-device": 0}}}"""));
        Outcome(studio, "start-offer", game => Serve(game, KnownAccount));
        BehindASignInPage(studio);
    }

    /// <summary>A network that answers every request with its own sign-in page, as in a hotel or on a train.</summary>
    private static void BehindASignInPage(Studio studio)
    {
        // Port 0 lets the system pick a free one, which LocalEndpoint gives only after Start.
        using var portal = new TcpListener(IPAddress.Loopback, 0);
        portal.Start();
        // Serves in the background until the portal is disposed at the end of the method; the
        // pending accept then throws, which ends the task.
        _ = Task.Run(async () =>
        {
            const string page = "<html><body>Sign in to use this network</body></html>";
            // The page is plain ASCII, so its length in characters is also its length in bytes.
            var answer = Encoding.ASCII.GetBytes(
                $"HTTP/1.1 200 OK\r\nContent-Type: text/html\r\nContent-Length: {page.Length}\r\nConnection: close\r\n\r\n{page}");
            while (true)
            {
                using var client = await portal.AcceptTcpClientAsync();
                using var reader = new StreamReader(client.GetStream(), Encoding.ASCII, leaveOpen: true);
                // Reads the request's header lines up to the blank one, or to the end of the
                // stream, before answering.
                while (await reader.ReadLineAsync() is { Length: > 0 })
                {
                }

                await client.GetStream().WriteAsync(answer);
            }
        });

        using var game = studio.NewGame(new GameOptions(CloudUrl: $"http://{portal.LocalEndpoint}/"));
        // The answer arrives in real time, so frames are run against a real clock, with short
        // sleeps, for at most 20 seconds.
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < TimeSpan.FromSeconds(20); Thread.Sleep(2))
        {
            game.Frame();
            if (game.Stage.Scene is StartScene && game.Find<StartManager>().tryAgainPanel.Active)
            {
                break;
            }
        }

        game.Advance(1);
        studio.Shoot(game, "start-unreadable");
    }

    private static void Serve(HeadlessGame game, string tree) =>
        File.WriteAllText(Path.Combine(game.Host.DataFolder, LocalCloudDatabase.FileName), tree);

    private static void Intro(Studio studio)
    {
        using var game = studio.NewGame();
        // Each wait adds to those before it: the pictures come at 0.8, 4.15, 4.65 and 9.65
        // seconds.
        foreach (var (seconds, name) in new[] { (0.8f, "logo"), (3.35f, "intro-cars"), (0.5f, "intro-merge"), (5f, "start") })
        {
            game.Advance(seconds);
            studio.Shoot(game, name);
        }

        game.PassStart();
        Data.SceneType = DataManager.SCENE_TYPE.START;
        // Loading is only passed through on the way to the next scene, so the picture is taken as
        // soon as it appears.
        game.AdvanceUntil(() => game.Stage.Scene is Loading);
        studio.Shoot(game, "loading");
    }

    private static void Outcome(Studio studio, string name, Action<HeadlessGame> arrange)
    {
        using var game = studio.NewGame();
        arrange(game);
        game.Advance(8);
        studio.Shoot(game, name);
    }
}
