/*
 * Plays the start scene's road from the logo through version check, account lookup and record to
 * the start button, including what happens when a step fails, hangs or answers late. Some tests
 * use the game's own local cloud, filled with PutInCloud, and move the clock by Advance. Others
 * run a LoopbackDatabase, whose Intercept can replace single answers, and wait with AwaitServer
 * because those answers come in real time. An index entry under User maps the account to a record
 * id, and the progress lies under GameData with that id.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Goldlap.Engine.Input;
using Goldlap.Game.Online;
using Goldlap.Game.Saving;
using Goldlap.Game.Start;
using Goldlap.Game.Tests.Online;
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Start;

public sealed class StartRoadTests
{
    /// <summary>
    /// The entry where the road looks up the signed-in account's record id. Tests plant "old" here
    /// to stand for an account that has played before.
    /// </summary>
    private const string IndexEntry = "User/GOOGLE/headless-device";

    private const string SignInPage = "<html><body>Sign in to use this network</body></html>";

    /// <summary>How the database itself turns a request down.</summary>
    private static readonly (int, string) Refusal = (500, """{"error": "Internal error"}""");

    [Fact]
    public void ANewPlayerGetsThroughLogoAndIntroToTheBoardAndKeepsTheirRecord()
    {
        using var game = new HeadlessGame();
        game.AdvanceUntil(() => game.Stage.Scene is StartScene);
        // The start scene is due about 2 seconds in and the start button at about 5.6, so a change
        // to the length of logo or intro shows up here.
        Assert.Equal(2, game.Stage.Time, 0.1);
        game.AdvanceUntil(() => game.Road.startButton.Active);
        Assert.Equal(5.6, game.Stage.Time, 0.15);

        game.PassStart();
        var recordId = Data.userInfo.userID;
        Assert.Equal(recordId, (string?)game.InCloud(IndexEntry));
        Assert.Equal("GOOGLE", (string?)game.Backup("UserInfo/Type"));

        FBManager.Instance.SaveData();
        // Plays a frame after the save and before the restart, so that the save is not cut off.
        game.Frame();
        game.Restart().PassStart();
        // The same id after a restart shows that the index entry was found again and no second
        // record was made.
        Assert.Equal(recordId, Data.userInfo.userID);
    }

    [Fact]
    public void CarsKeepPassingOnTheStartScreenOneToALane()
    {
        using var game = new HeadlessGame();
        // Lets the traffic build up first, in coarse steps to save frames.
        game.Advance(40, step: 0.05f);
        var mostSeen = 0;
        for (var look = 0; look < 20; look++)
        {
            game.Advance(0.25f);
            // Cars in one lane share their Y, so distinct values mean one car to a lane. This is
            // checked at 20 moments over 5 seconds.
            Assert.Distinct(game.Shown<StartCar>().Select(car => car.Position.Y));
            mostSeen = Math.Max(mostSeen, game.Shown<StartCar>().Count(car => MathF.Abs(car.Position.X) < 4));
        }

        // At least one car must have been near the middle at some look, or the check for distinct
        // lanes could pass on an empty road.
        Assert.InRange(mostSeen, 1, 6);
    }

    [Fact]
    public void WithoutAConnectionTheRoadWaitsAndGoesOnByItself()
    {
        using var game = new HeadlessGame { IsOnline = false };
        game.Advance(10);
        // Trying again while still offline must bring the panel back, not let the player through.
        game.ClickTerm("UIK_START_TRY_AGAIN");
        game.Settle();
        Assert.True(game.Road.tryAgainPanel.Active);
        Assert.False(game.Road.startButton.Active);

        game.IsOnline = true;
        // Nobody presses the button this time; the road has to notice the connection itself.
        game.PassStart();
    }

    [Fact]
    public void AnOutdatedGameStopsAtTheGateAndOpensTheStorePageOnce()
    {
        using var game = OnlineGames.WithSettings("""{"links": {"storePage": "https://store.example/goldlap"}}""");
        game.PutInCloud("System/Version", "1.0.1");

        game.Advance(20);

        Assert.True(game.Says("UIK_START_OUTDATED"));
        Assert.False(game.Road.startButton.Active);
        // Single also proves that the page was not opened again during the 20 seconds at the gate.
        Assert.Equal("store.example", Assert.Single(game.Host.OpenedLinks).Host);
    }

    [Fact]
    public void AGuestWhoSignsInAfterAllIsOfferedTheProgressOfThatAccount()
    {
        using var game = InstallationWith(OnlineGames.RecordOf(data => data.RubyCnt = 77));
        // The games service is off before the first frame, so the road falls back to a guest, who
        // gets a record under a GUEST entry of its own.
        game.GamesService.Enabled = false;
        game.Advance(7);
        Assert.True(game.Says("S001006") && game.Road.startButton.Active);
        Assert.Equal(Data.userInfo.userID, (string?)game.InCloud("User/GUEST/headless-device"));
        Assert.Equal("Player", Data.userInfo.userName);

        game.GamesService.Enabled = true;
        game.ClickTerm("UIK_START_SIGN_IN");
        game.Advance(1);

        Assert.True(game.Says("S001003"));
        // The start button was already up for the guest and must go, so that the offer is answered
        // before play.
        Assert.False(game.Road.startButton.Active);
    }

    [Fact]
    public void AnOfferPutAwayComesBackAndDecliningTwiceLeavesTheOldRecordAlone()
    {
        using var game = InstallationWith(OnlineGames.RecordOf(data => data.RubyCnt = 77));
        game.AdvanceUntil(() => game.Says("S001003"));
        // Escape closes the offer without answering it. The watchdog then makes it again, which is
        // why the next wait lasts one second longer than the watchdog's.
        game.Press(Key.Escape);
        Assert.False(game.Road.alertPopUp.Active);
        game.AdvanceUntil(() => game.Says("S001003"), StartManager.WatchdogSeconds + 1);

        // No leads back and forth between the offer S001003 and the question S001004. The third No
        // ends on S001004, where Yes settles on a new record.
        foreach (var (answer, next) in new[] { ("UIK_No", "S001004"), ("UIK_No", "S001003"), ("UIK_No", "S001004") })
        {
            game.ClickTerm(answer);
            Assert.True(game.Says(next));
        }

        game.ClickTerm("UIK_Yes");
        game.PassStart();
        FBManager.Instance.SaveData();
        game.Frame();

        // The index now points to the new record with 0 rubies, while the old one keeps its 77 and
        // is merely no longer linked.
        Assert.Equal(Data.userInfo.userID, (string?)game.InCloud(IndexEntry));
        Assert.Equal(0, (int?)game.Backup("GOODS/RUBY"));
        Assert.Equal(77, (int?)game.InCloud("GameData/old/GOODS/RUBY"));
    }

    [Fact]
    public void DismissingAFailedLoadStartsTheRoadAgain()
    {
        // GOODS is text where an object is needed, so the record is found and offered but cannot
        // be loaded.
        using var game = InstallationWith(new JsonObject { ["GOODS"] = "rubbish" });
        game.AdvanceUntil(() => game.Says("S001003"));
        game.ClickTerm("UIK_Yes");
        game.Advance(5);
        Assert.True(game.Says("C020012"));

        game.ClickTerm("UIK_Ok");

        game.AdvanceUntil(() => game.Says("S001003"), 1);
    }

    [Fact]
    public void AnAnswerAboutAnAccountThatWasLeftIsDropped()
    {
        using var game = new HeadlessGame().PassStart();
        var recordId = Data.userInfo.userID;
        // A different id is planted, so that an answer wrongly applied would show as a changed
        // user id.
        game.PutInCloud(IndexEntry, "elsewhere");

        FBManager.Instance.SearchUserId();
        // The account changes between question and answer; the answer arrives while the game
        // settles and no longer fits.
        Data.userInfo.accountID = "someone else";
        game.Settle();

        Assert.Equal(recordId, Data.userInfo.userID);
    }

    [Fact]
    public void ARecordThatCannotBeReadOnAFirstStartIsNotTakenForAnEmptyOne()
    {
        using var server = new LoopbackDatabase { [IndexEntry] = "old", ["GameData/old/GOODS/GOLD"] = 1 };
        // Version and index still answer and only the record is refused, so the road knows that a
        // record exists but not what is in it.
        server.Intercept = request => request.Contains("GameData") ? Refusal : null;
        using var game = new HeadlessGame(new GameOptions(CloudUrl: server.Url));

        game.AwaitServer(() => game.Stage.Scene is StartScene && game.Road is { retryCnt: > 0, sceneCtrl.isReady: true });
        Assert.False(game.Road.startButton.Active);
        // The first-connect mark must stay unset. Were it written now, a later try would no longer
        // count as a first start and the offer would not be made.
        Assert.False(Data.PlainStore.Has(SaveKeys.FirstConnect));

        server.Intercept = _ => null;
        game.AwaitServer(() => game.Says("S001003"));
    }

    [Fact]
    public void AServerSlowerThanTheWatchdogStillLeadsToTheLinkedRecord()
    {
        // Each answer takes 60 ms of real time while every poll plays the longest allowed frame,
        // so the game clock passes the watchdog's wait before an answer is in.
        using var server = new LoopbackDatabase { Delay = _ => TimeSpan.FromMilliseconds(60) };
        using var game = new HeadlessGame(new GameOptions(CloudUrl: server.Url));

        game.AwaitServer(() =>
        {
            game.Frame(Stage.LongestFrame);
            return game.Stage.Scene is StartScene && game.Road.startButton.Active;
        });

        Assert.Equal(Data.userInfo.userID, (string?)server[IndexEntry]);
    }

    /// <summary>
    /// The account's lookup hangs, as on a network that loses a request, so the watchdog asks again and the road gets through.
    /// Then the first lookup fails after all.
    /// </summary>
    [Fact]
    public void ALookupThatFailsAfterTheRoadAskedAgainAndGotThroughLeavesTheStartButtonWorking()
    {
        using var hung = new ManualResetEventSlim();
        using var server = new LoopbackDatabase { [IndexEntry] = "old", ["GameData/old/UserInfo/Type"] = "GOOGLE" };
        var lookups = 0;
        // The order of the conditions matters: only lookups are counted, and only the first one
        // waits for the event and is then refused. The rest get the database's real answer. The
        // count is interlocked because requests can be served beside each other.
        server.Intercept = request => request.StartsWith("GET /User/", StringComparison.Ordinal)
            && Interlocked.Increment(ref lookups) == 1 && hung.Wait(ServiceHost.Patience) ? Refusal : null;
        using var game = new HeadlessGame(new GameOptions(CloudUrl: server.Url));
        game.AwaitServer(() => game.Stage.Scene is StartScene && game.Road.startButton.Active);

        hung.Set();
        // Waits until the late failure has been noticed; otherwise the check of the status could
        // pass before it arrived.
        game.AwaitServer(() => game.Road.retryCnt > 0);

        Assert.True(game.Road.stat == StartManager.STATUS.Complete, $"The late answer took the road back to {game.Road.stat}.");
        game.Click(game.Road.startButton);
        game.AwaitScene(DataManager.SCENE_TYPE.COMBINE);
    }

    [Fact]
    public void ALookupThatComesLateLeavesTheOfferAsThePlayerReadsIt()
    {
        using var game = InstallationWith(OnlineGames.RecordOf(data => data.RubyCnt = 77));
        game.AdvanceUntil(() => game.Says("S001003"));
        game.ClickTerm("UIK_No");
        // The count reveals an offer that was shown again even if the text happens to be the same
        // afterwards.
        var showings = game.Road.alertPopUp.Showings;

        // Stands for a lookup from before the offer that a slow network answers only now: the local database answers this one
        // on the next frame.
        FBManager.Instance.SearchUserId(game.Road);
        game.Settle();

        Assert.True(game.Says("S001004"), "The offer was made again over the question the player was reading.");
        Assert.Equal(showings, game.Road.alertPopUp.Showings);
        game.ClickTerm("UIK_Yes");
        game.PassStart();
        // The late lookup also named "old", so this proves that the player's choice of a new
        // record stood.
        Assert.NotEqual("old", Data.userInfo.userID);
    }

    [Theory]
    [InlineData("\"progress\"")]
    [InlineData("[1, 2]")]
    [InlineData("5")]
    public void ARecordOfTheWrongTypeOnAFirstStartCountsAsOneWithoutProgress(string record)
    {
        using var server = new LoopbackDatabase { [IndexEntry] = "old", ["GameData/old"] = JsonNode.Parse(record) };
        using var game = new HeadlessGame(new GameOptions(CloudUrl: server.Url));

        var from = game.Stage.Time;
        // Plays at least 9 seconds of game time even if the button comes sooner, so that needless
        // repeats would still be heard.
        var asked = PlayAndListen(game, server, 9, TimeSpan.FromMilliseconds(1), done: () => game.Road.startButton.Active);

        Assert.True(game.Road.startButton.Active);
        // The index entry is kept, since only the record's content is unusable. The fallback of 1
        // differs from the expected -1, so a mark that was not stored fails.
        Assert.Equal(("old", -1), (Data.userInfo.userID, Data.PlainStore.Get(SaveKeys.FirstConnect, 1)));
        AssertNoQuestionAskedMoreOftenThanTheWatchdog(asked, game.Stage.Time - from);
    }

    /// <summary>
    /// An array, a number, an object and an empty text are all no usable id, though the database
    /// holds something in each case.
    /// </summary>
    [Theory]
    [InlineData("[\"old\"]")]
    [InlineData("5")]
    [InlineData("{\"id\": \"old\"}")]
    [InlineData("\"\"")]
    public void AnIndexEntryThatIsNoRecordIdIsAnUnknownAccountAndGetsANewRecord(string entry)
    {
        using var server = new LoopbackDatabase { [IndexEntry] = JsonNode.Parse(entry), ["GameData/old/GOODS/GOLD"] = 1 };
        using var game = new HeadlessGame(new GameOptions(CloudUrl: server.Url));

        var from = game.Stage.Time;
        var asked = PlayAndListen(game, server, 9, TimeSpan.FromMilliseconds(1), done: () => game.Road.startButton.Active);

        Assert.True(game.Road.startButton.Active);
        Assert.NotEqual("old", Data.userInfo.userID);
        Assert.Equal(Data.userInfo.userID, (string?)server[IndexEntry]);
        Assert.Equal("GOOGLE", (string?)server[$"GameData/{Data.userInfo.userID}/UserInfo/Type"]);
        // The old record is no longer reachable through the index but must not be changed or
        // deleted.
        Assert.Equal(1, (int?)server["GameData/old/GOODS/GOLD"]);
        AssertNoQuestionAskedMoreOftenThanTheWatchdog(asked, game.Stage.Time - from);
    }

    [Theory]
    [InlineData("GET /System/Version")]
    [InlineData("GET /User/")]
    [InlineData("GET /GameData/old")]
    [InlineData("PATCH /User")]
    public void AServerThatKeepsRefusingIsAskedAgainNoSoonerThanTheWatchdog(string refused)
    {
        using var server = new LoopbackDatabase { ["GameData/old/GOODS/GOLD"] = 1 };
        // The road writes an index entry when it finds none, so the refused write needs an empty
        // index. The other cases need "old" to get as far as reading the record.
        server[IndexEntry] = refused == "PATCH /User" ? null : "old";
        var refusals = 0;
        server.Intercept = request =>
        {
            if (!request.StartsWith(refused, StringComparison.Ordinal))
            {
                return null;
            }

            // Counted on the server's side and read by the game's loop, hence the interlocked
            // increment here and the volatile read there.
            Interlocked.Increment(ref refusals);
            return Refusal;
        };
        using var game = new HeadlessGame(new GameOptions(CloudUrl: server.Url));

        // The database holds the news of a failure back for a while of real time, so the clock must keep to it. A busy machine
        // holds requests back longer still, so the road is heard out until it has asked three times, however long that takes.
        var from = game.Stage.Time;
        // Frames of 0.05 seconds at a pace of 50 ms keep game time no faster than real time. The
        // minimum is 0 seconds, so the third refusal alone ends the play.
        var asked = PlayAndListen(
            game, server, 0, TimeSpan.FromMilliseconds(50), frame: 0.05f, done: () => Volatile.Read(ref refusals) >= 3);

        Assert.False(game.Road.startButton.Active);
        AssertNoQuestionAskedMoreOftenThanTheWatchdog(asked, game.Stage.Time - from);
    }

    /// <summary>What a captive portal or a proxy gives in the database's place, to every request or to one of the road's.</summary>
    [Theory]
    [InlineData("", 200, SignInPage)]
    [InlineData("", 302, "")]
    [InlineData("", 511, SignInPage)]
    [InlineData("", 502, "<html><body>Bad gateway</body></html>")]
    [InlineData("GET /System/Version", 200, "")]
    [InlineData("GET /User/", 200, "\"ol")]
    [InlineData("GET /GameData/old", 200, "{\"UserInfo\": {\"Type\"")]
    [InlineData("PATCH /User", 200, "<html>")]
    public void AnAnswerThatCannotBeReadShowsTheNoConnectionPanelAndTryAgainGoesOn(string broken, int status, string body)
    {
        using var server = Spoiling(broken, status, body);
        using var game = new HeadlessGame(new GameOptions(CloudUrl: server.Url));

        // Waits for the panel or the start button, so a road that wrongly lets the player in fails
        // at once with a message instead of running out of time.
        game.AwaitServer(() =>
            game.Stage.Scene is StartScene && game.Road is { tryAgainPanel.Active: true } or { startButton.Active: true });
        Assert.True(game.Road.tryAgainPanel.Active, "No panel: the road let the player in.");
        Assert.Equal((false, false), (game.Says("UIK_START_CONNECTING"), game.Road.startButton.Active));

        // Pressed while the answer is still spoiled, as a player on such a network does. Once the database answers, the road
        // gets past the step by itself, and a press then would race it.
        game.ClickTerm("UIK_START_TRY_AGAIN");
        server.Intercept = _ => null;
        game.AwaitServer(() => game.Road.startButton.Active);
        Assert.Equal(Data.userInfo.userID, (string?)server[IndexEntry]);
        Assert.False(game.Road.tryAgainPanel.Active);
    }

    /// <summary>
    /// A proxy that spoils one of the road's requests lets the connection probe through, so the road finds the database again
    /// and again, and asks again behind the panel.
    /// </summary>
    [Theory]
    [InlineData("GET /User/")]
    [InlineData("PATCH /User")]
    public void TheNoConnectionPanelStaysWhileTheRoadAsksAgainAndGoesOnceTheSpoiledStepWorks(string spoiled)
    {
        using var server = Spoiling(spoiled, 511, SignInPage);
        using var game = new HeadlessGame(new GameOptions(CloudUrl: server.Url));
        // Counts without removing anything from the queue, so the numbers before and after can be
        // compared.
        int TimesAsked() => server.Requests.Count(request => request.StartsWith(spoiled, StringComparison.Ordinal));
        game.AwaitServer(() => game.Stage.Scene is StartScene && game.Road.tryAgainPanel.Active);

        var before = TimesAsked();
        // The panel is checked at every poll and not just at the end, so that a short flicker
        // during a retry is caught as well. Two more requests prove that the road really asked
        // again.
        game.AwaitServer(() =>
        {
            Assert.True(game.Road.tryAgainPanel.Active, $"The panel went at {game.Road.stat}, and {spoiled} still fails.");
            return TimesAsked() >= before + 2;
        });

        server.Intercept = _ => null;
        game.AwaitServer(() =>
        {
            // The panel has to be up exactly as long as the spoiled step is not passed: one that
            // stays too long fails just like one that goes too early.
            var isPast = game.Road.stat is StartManager.STATUS.AccountReady or StartManager.STATUS.Complete;
            Assert.True(game.Road.tryAgainPanel.Active != isPast, $"At {game.Road.stat} the panel is {(isPast ? "up" : "gone")}.");
            return game.Road.startButton.Active;
        });
    }

    [Fact]
    public void TryAgainTakesThePanelAwayAndConnectsAgainAtOnce()
    {
        // The first lookup meets a sign-in page; those after it hang, so that nothing but the press moves the panel.
        using var hung = new ManualResetEventSlim();
        using var server = Spoiling("GET /User/", 511, SignInPage);
        var lookups = 0;
        // The first lookup gets the sign-in page. Later ones wait for the event and then get the
        // database's real answer, or the page again if nobody sets it in time.
        server.Intercept = request => !request.StartsWith("GET /User/", StringComparison.Ordinal) ? null
            : Interlocked.Increment(ref lookups) == 1 || !hung.Wait(ServiceHost.Patience) ? (511, SignInPage) : null;
        using var game = new HeadlessGame(new GameOptions(CloudUrl: server.Url));
        // The connection must be known to be back before the press, or the press could be answered
        // as one made offline.
        game.AwaitServer(() => game.Stage.Scene is StartScene && game.Road.tryAgainPanel.Active && Data.IsInternetAvailable);

        game.ClickTerm("UIK_START_TRY_AGAIN");
        // Checked directly after the click. The new lookup is still hanging, so no answer can have
        // changed the texts in the meantime.
        Assert.Equal((false, true), (game.Road.tryAgainPanel.Active, game.Says("UIK_START_CONNECTING")));

        hung.Set();
        game.AwaitServer(() => game.Road.startButton.Active);
    }

    [Fact]
    public void TheBackKeyAsksAboutQuitting()
    {
        using var game = new HeadlessGame();
        // Seven seconds are enough to get past the logo and the intro, so that Escape meets the
        // start screen.
        game.Advance(7);
        game.Press(Key.Escape);
        game.ClickTerm("UIK_Yes");

        Assert.True(game.Host.WasAskedToQuit);
    }

    [Fact]
    public void TheShortIntroShowsItsStartButtonOnlyForAReadyAccount()
    {
        using var game = HeadlessGame.AtScene(DataManager.SCENE_TYPE.START);
        // The regular road and its scene controller are removed so that the short intro added
        // below is the one to act on the start scene.
        game.Road.Destroy();
        game.Find<StartSceneCtrl>().Destroy();
        game.IsOnline = false;
        var intro = game.Stage.Scene.Ui.Add(new IntroManager(game.Stage.Scene.World.Add(new StartAnimation())));
        game.Advance(3);
        Assert.True(game.Says("UIK_START_CHECK_INTERNET") && !game.Says("UIK_START_PLAY"));

        game.IsOnline = true;
        // Set by hand, since the road that would have prepared the account is gone.
        intro.Status = IntroManager.START_STATUS.ACCOUNT_READY;
        game.Settle();
        game.ClickTerm("UIK_START_PLAY");
        game.AwaitScene(DataManager.SCENE_TYPE.COMBINE);

        // The time stamp counts seconds since the Unix epoch by the host's clock; 2 seconds are
        // allowed for the change of scene.
        Assert.Equal((game.Host.UtcNow - DateTime.UnixEpoch).TotalSeconds, Data.TimeStamp, 2.0);
    }

    /// <summary>
    /// Plays a frame of the clock for each <paramref name="pace"/> of real time, for so many seconds of it and then until
    /// <paramref name="done"/>, and notes when each request came.
    /// </summary>
    private static List<(double Time, string Request)> PlayAndListen(
        HeadlessGame game,
        LoopbackDatabase server,
        float seconds,
        TimeSpan pace,
        float frame = HeadlessGame.FrameSeconds,
        Func<bool>? done = null)
    {
        List<(double Time, string Request)> asked = [];
        var watch = Stopwatch.StartNew();
        // Goes on while either the time is not yet played or the condition is not met; a missing
        // condition counts as met. With 0 seconds the condition alone decides.
        for (var played = 0f; played < seconds || !(done?.Invoke() ?? true); played += frame)
        {
            // The limit is in real time, so a road that gets stuck fails the test instead of
            // hanging it.
            Assert.True(watch.Elapsed < ServiceHost.Patience, "The game is still waiting for the server.");
            game.Frame(frame);
            Thread.Sleep(pace);
            // Requests are taken out of the queue and stamped with the game time of the frame just
            // played, which is when they were noticed.
            while (server.Requests.TryDequeue(out var request))
            {
                asked.Add((game.Stage.Time, request));
            }
        }

        return asked;
    }

    /// <summary>
    /// A slow answer lets the watchdog ask again, and a refusal the road itself, but never more than once in the watchdog's
    /// wait. Arrival times are not compared here: a busy machine holds some requests back longer than others, and on a fast
    /// clock that is seconds of game time.
    /// </summary>
    private static void AssertNoQuestionAskedMoreOftenThanTheWatchdog(List<(double Time, string Request)> asked, double seconds)
    {
        // One request at the start plus one for each full wait: a span of 2.5 waits allows 2 + 1 =
        // 3.
        var most = (int)(seconds / StartManager.WatchdogSeconds) + 1;
        // Requests are grouped by their whole text, so different questions do not use up each
        // other's allowance.
        foreach (var same in asked.GroupBy(question => question.Request))
        {
            Assert.True(same.Count() <= most, $"{same.Key} asked {same.Count()} times in {seconds:0.0} s");
        }
    }

    /// <summary>
    /// A database whose account has a record, or none when the account's write is spoiled, and whose answers to the requests
    /// that begin so are replaced; an empty beginning spoils every one.
    /// </summary>
    private static LoopbackDatabase Spoiling(string requests, int status, string body)
    {
        var server = new LoopbackDatabase { ["GameData/old/UserInfo/Type"] = "GOOGLE" };
        // Without an entry the road has to write one, which is the request to be spoiled in that
        // case. Otherwise it finds "old" and goes on to read the record.
        server[IndexEntry] = requests == "PATCH /User" ? null : "old";
        server.Intercept = request => request.StartsWith(requests, StringComparison.Ordinal) ? (status, body) : null;
        return server;
    }

    private static HeadlessGame InstallationWith(JsonObject record)
    {
        // The record is planted before the first frame is played, so the road's first lookup
        // already finds it. The caller owns the game and disposes of it.
        var game = new HeadlessGame();
        game.PutInCloud(IndexEntry, "old");
        game.PutInCloud("GameData/old", record);
        return game;
    }
}
