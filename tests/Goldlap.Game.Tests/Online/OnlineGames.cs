using System.Diagnostics;
using System.Text.Json.Nodes;
using Goldlap.Game.Online;
using Goldlap.Game.Online.Cloud;
using Goldlap.Game.Online.Games;
using Goldlap.Game.Settings;
using Goldlap.Game.Start;
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Online;

internal static class OnlineGames
{
    public static HeadlessGame WithSettings(string json, GameOptions? options = null)
    {
        var host = new HeadlessHost();
        File.WriteAllText(Path.Combine(host.DataFolder, GameSettings.FileName), json);
        return new HeadlessGame(options, host);
    }

    /// <summary>The record of a player arranged so, as the database stores it.</summary>
    public static JsonObject RecordOf(Action<DataManager> arrange)
    {
        using var game = HeadlessGame.AtBoard(arrange);
        FBManager.Instance.SaveData();
        game.Frame();
        return game.Backup()!.DeepClone().AsObject();
    }

    extension(HeadlessGame game)
    {
        public LocalGamesService GamesService => (LocalGamesService)game.Run.Online.Games.Service;

        public StartManager Road => game.Find<StartManager>();

        public void PutInCloud(string path, JsonNode? value) =>
            game.Run.Online.Cloud.Database.Update("", new JsonObject { [path] = value?.DeepClone() });

        public JsonNode? InCloud(string path) => CloudTree.Find(
            JsonNode.Parse(File.ReadAllText(Path.Combine(game.Host.DataFolder, LocalCloudDatabase.FileName))), path);

        public bool Says(string term) => game.Texts.Any(text => text.StartsWith(T(term), StringComparison.Ordinal));

        /// <summary>Runs frames no faster than a real server can be expected to answer, until the condition holds.</summary>
        public void AwaitServer(Func<bool> condition)
        {
            for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
            {
                Assert.True(watch.Elapsed < ServiceHost.Patience, "The game is still waiting for the server.");
                game.Frame();
            }
        }
    }
}

internal sealed class CountingNotice : ICloudNotice
{
    public int TimesFreed { get; private set; }

    public void SetFree() => TimesFreed++;
}
