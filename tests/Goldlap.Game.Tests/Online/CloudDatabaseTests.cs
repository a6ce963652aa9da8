using System.Text.Json.Nodes;
using Goldlap.Game.Online.Cloud;

namespace Goldlap.Game.Tests.Online;

public sealed class CloudDatabaseTests : IDisposable
{
    private const string Token = "top secret";

    private static readonly HttpTiming Brisk =
        new(ServiceHost.Patience, TimeSpan.Zero, TimeSpan.FromMilliseconds(20), TimeSpan.MaxValue);

    private readonly ServiceHost _host = new();
    private readonly LoopbackDatabase _server;

    public CloudDatabaseTests() => _server = new LoopbackDatabase(_host.Machine.UtcNow);

    public void Dispose()
    {
        _server.Dispose();
        _host.Dispose();
    }

    [Theory, InlineData(false), InlineData(true)]
    public void AWrittenPathReplacesItsNodeAndLeavesTheOthers(bool http)
    {
        using ICloudDatabase database = http ? Http() : Local();
        Assert.Equal(CloudAnswer.Success(), Read(database, "r"));

        database.Update("r", Json("""{"a/x": 1, "a/y": {"old": 1}, "gone/z": 1, "list/": "1,2", "big": 9223372036854775807}"""));
        database.Update("r/", Json("""{"a/y": {"new": true}, "gone/z": {}, "at": {".sv": "timestamp"}}"""));

        var expected =
            Json("""{"a": {"x": 1, "y": {"new": true}}, "list": "1,2", "big": 9223372036854775807, "at": 1767268800000}""");
        Assert.True(JsonNode.DeepEquals(expected, Read(database, "r/").Value));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void NoIdCanNameTheNodeOfAnother(bool http)
    {
        using ICloudDatabase database = http ? Http() : Local();
        string[] ids = ["a", "a/", "a/b", "a%2Fb", "..", "../User", "", "%", "a.json?x=#", "$[]", "한 글"];
        foreach (var id in ids)
        {
            database.Update($"User/{CloudPath.Key(id)}", new JsonObject { ["id"] = id });
        }

        Assert.Equal(ids, Read(database, "User").Value!.AsObject().Select(entry => (string)entry.Value!["id"]!));
    }

    [Fact]
    public void TheLocalDatabaseIsThereAfterARestartAndKeepsADamagedFileAside()
    {
        Local().Update("r", Json("""{"a": 1}"""));
        Assert.Equal(1, (int)Read(Local(), "r/a").Value!);

        var file = Path.Combine(_host.Machine.DataFolder, LocalCloudDatabase.FileName);
        File.WriteAllText(file, "{broken");
        Assert.Equal(CloudAnswer.Success(), Read(Local(), "r/a"));
        Assert.Equal("{broken", File.ReadAllText(file + ".damaged"));
    }

    [Fact]
    public void ALocalWriteThatMissesTheDiskFailsAndIsNotReadBack()
    {
        using var database = Local();
        Directory.CreateDirectory(Path.Combine(_host.Machine.DataFolder, LocalCloudDatabase.FileName + ".new"));

        Assert.False(_host.Ask(answered => database.Update("r", Json("""{"a": 1}"""), answered)).Succeeded);
        Assert.Null(Read(database, "r").Value);
    }

    [Fact]
    public void ASlowWriteIsNotOvertaken()
    {
        using var database = Http();
        _server.Delay = body => TimeSpan.FromMilliseconds(body.Contains("first") ? 200 : 0);
        database.Update("r", Json("""{"a": "first"}"""));
        database.Update("r", Json("""{"a": "second"}"""));

        Assert.Equal("second", (string)Read(database, "r/a").Value!);
        Assert.Equal("GET /r/a.json?auth=top%20secret", _server.Requests.Last());
    }

    /// <summary>Only the database answers in JSON. Anything else is what stands in its way, as an offline network does.</summary>
    [Theory]
    [InlineData(200, "<html>", 1, false)]
    [InlineData(200, "", 1, false)]
    [InlineData(200, """{"a": [1, 2""", 1, false)]
    [InlineData(200, """{"a": 1, "a": 2}""", 1, false)]
    [InlineData(302, "null", 1, false)]
    [InlineData(200, "1", HttpCloudDatabase.MaxAnswerBytes + 1, true)]
    [InlineData(503, "<html>", 1, false)]
    [InlineData(511, "", 1, false)]
    [InlineData(401, """{"error": "Permission denied"}""", 1, true)]
    public void ARefusalOrRubbishIsAFailureThatDoesNotQuoteTheToken(int status, string body, int repeats, bool reached)
    {
        using var database = Http(Brisk with { OfflineProbe = TimeSpan.FromDays(1) });
        _server.Intercept = _ => (status, string.Concat(Enumerable.Repeat(body, repeats)));

        Func<CloudAnswer>[] requests =
            [() => Read(database, "r"), () => _host.Ask(answered => database.Update("r", Json("""{"a": 1}"""), answered))];
        foreach (var answer in requests.Select(request => request()))
        {
            Assert.False(answer.Succeeded);
            Assert.DoesNotContain("secret", answer.Error);
            Assert.Equal(reached, database.IsReachable);
        }
    }

    [Fact]
    public void AServerThatNeverAnswersTimesOut()
    {
        using var database = Http(Brisk with { Timeout = TimeSpan.FromMilliseconds(100) });
        _server.Delay = _ => TimeSpan.FromMinutes(1);

        Assert.False(Read(database, "r").Succeeded);
        Assert.False(database.IsReachable);
    }

    [Fact]
    public void ReachabilityFollowsTheConnectionWithoutBeingAsked()
    {
        using var database = Http();
        _server.IsDown = true;
        Assert.False(Read(database, "r").Succeeded);
        Assert.False(database.IsReachable);

        _server.IsDown = false;
        ServiceHost.WaitUntil(() => database.IsReachable);

        _server.Intercept = _ => (200, "<html>");
        Assert.False(Read(database, "r").Succeeded);
        Thread.Sleep(Brisk.OfflineProbe * 5);
        Assert.False(database.IsReachable);

        _server.Intercept = _ => null;
        ServiceHost.WaitUntil(() => database.IsReachable);
    }

    [Theory]
    [InlineData("https://db.example/game", true)]
    [InlineData("http://localhost:9000", true)]
    [InlineData("http://db.example", false)]
    [InlineData("file:///etc", false)]
    [InlineData("db.example", false)]
    public void PlainHttpIsForThisMachineOnly(string address, bool accepted) =>
        Assert.Equal(accepted, HttpCloudDatabase.TryParseAddress(address, out _));

    [Fact]
    public void PushKeysSortByTheirTimeAndNeverRepeatWithinOneMillisecond()
    {
        var moment = new DateTime(2026, 5, 1, 12, 0, 0, DateTimeKind.Utc);
        var keys = Enumerable.Range(0, 2000).Select(_ => CloudPath.PushKey(moment)).ToArray();
        var later = CloudPath.PushKey(moment.AddMilliseconds(1));

        Assert.All(keys, key => Assert.Matches("^[-0-9A-Z_a-z]{20}$", key));
        Assert.Equal(keys.Length, keys.Distinct().Count());
        Assert.All(keys, key => Assert.True(string.CompareOrdinal(key, later) < 0));

        // Each of the twelve random places takes every one of the 64 characters, about 31 times in 2000 keys.
        Assert.All(Enumerable.Range(8, 12), place => Assert.Equal(64, keys.Select(key => key[place]).Distinct().Count()));
    }

    private static JsonObject Json(string text) => JsonNode.Parse(text)!.AsObject();

    private CloudAnswer Read(ICloudDatabase database, string path) => _host.Ask(answered => database.Read(path, answered));

    private LocalCloudDatabase Local() => new(_host.Machine, _host.Post);

    private HttpCloudDatabase Http(HttpTiming? timing = null) => new(new Uri(_server.Url), Token, _host.Post, timing ?? Brisk);
}
