/*
 * Checks that progress saved to the cloud by FBManager comes back whole, and that failed saves and
 * loads leave the local progress alone. Veteran fills a save with distinctive values, from which
 * most load tests take their record; Load puts a record in the cloud and starts loading it. Tests
 * of the connection itself run against a LoopbackDatabase. Many tests end with a crash restart, so
 * that they read what reached the local save and not what was still in memory.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Goldlap.Game.Goals;
using Goldlap.Game.Online;
using Goldlap.Game.Online.Cloud;
using Goldlap.Game.Online.Record;
using Goldlap.Game.Saving;
using Goldlap.Game.Start;
using Goldlap.Game.Tests.Saving;
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Online;

public sealed class CloudBackupTests
{
    /// <summary>
    /// Far above 2^53, where a double no longer holds every whole number, so a record that passed
    /// through a double would come back with other digits.
    /// </summary>
    private const long Fortune = long.MaxValue - 12345;

    /// <summary>Every path of a veteran's record: on each line a prefix, then <see cref="KeyPatterns"/>.</summary>
    private const string Paths = """
        : TUTORIAL RELICS COLLECTION GET_CAR CAR_LOCKED LAST_SAVE_TIME LOAD_CNT REVIEW
        GOODS/: GOLD RUBY EMERALD CarGift/Num CarGift/Pos CarGift/IsBig
        CAR_STATUS/: CarCnt CarCreateCnt CarCreateMax CarBestNum
        CAR_STATUS/CarNumAndPos/CAR_0_: NUM POS ISRUN MINIGAME_COOL_TIME
        CAR_STATUS/CarNumAndPos/CAR_1_: NUM POS ISRUN MINIGAME_COOL_TIME
        COUPON/: tulpeno greytrout pelmwind lumo3748
        S2/: _Fire _Water _Ground _Electric Skill_lv Skill_ct Skill_at CarMax_lv FastGrowth_lv GoldUp_lv Racing_lv DoubleEme_lv
        S2/: TypeCarInitCooltimeLv S2ReinforceLv#4 MineCooltime MineAutoSkip MineBestScore_#4 CarCnt
        S2/: *_TrackMax *_BestNum *_collection *_locked
        S2/CarNumAndPos/CAR_0_: NUM POS ISRUN MINIGAME_COOL_TIME TYPE
        PRACICE_RAIL/: CarMax GoldEarnedCnt IsPurchased RailNum
        STORE/: IsNoAd GrowthPackage GrowthReward Once Repeat EasterEgg TypecarOnce
        STORE/: GoldTwiceLV GoldTwiceCoolTime GoldTwiceApplyTime FreeRubyCoolTime
        SETTING/: SfxOn BgsOn AtCheckCnt AtTimestamp AtCoolTime OtherGames
        ITEM/Lv_: CarMax CarCreateTime CarCreateMax AutoCombine AutoCreate RubyBox EmeraldBox PracticeCarMax
        ITEM/: CarCreateCoolTime AutoCombineCoolTime AutoCreateCoolTime RubyBoxCoolTime EmeraldBoxCoolTime IsCombineOn IsCreateOn
        SKILL/: Passive Racing IsAutoSkill IsAutoSkillS2 ResetSkillCooltime ResetSkillCooltimeS2 S2CreateSkill#4
        SKILL/S2Up: AutoCreate AutoCombine GoldCar SpeedUp DoubleFinish ShadowCar
        SKILL/Active/: Lv Cooltime Applytime SpeedMultiplier InitCooltimeLv
        QUEST/: TotalPlayTime TotalCarCombineCnt TotalCarCreateCnt totalMineCnt totalGiftCnt totalDozerCnt LV Gift GuideNumber
        REPEATQUEST/REPEATQUEST_: NAME TYPE CONDITIONCNT COMPLETECNT REWARDCNT LV
        REPEATQUEST/: CUR_REPEATQUEST IS_SPECIAL_REWARD IS_REPEATQUEST_REWARD_#10
        MINIGAME_JUMP_CAR/: BestJumpScore BestJumpCarNum JumpGameCnt BestJumpTime TotalJumpScore
        RACING/: DLV WonRaceCnt TotalRacCnt
        CARRY/: autoSkip totalCnt totalEmeraldCnt maxEmeraldCnt Cooltime bestScore
        DOZER/: IsReset LeftCarNum DozerCnt GetCarCnt DozerPutCnt RewardCarCnt GiftCarCnt TotalGetCnt
        DOZER/: Dozer/Pos_0 RewardCar/Num_0 RewardCar/Pos_0
        UserInfo/: Type AccountID DeviceID Username LastSaveTime AppVer
        COMPENSATION/V1033/: CsStart CsEnd CsLog
        """;

    [Fact]
    public void ProgressSavedOnOneMachineIsOfferedAndRestoredWholeOnAnother()
    {
        using var server = new LoopbackDatabase();
        var options = new GameOptions(CloudUrl: server.Url);
        // The slash and dots mean something in a path, so both machines reach the same record only
        // if the identifier is turned into a key in the same way each time.
        const string samePlayer = """{"gamesService": {"playerId": "a/../b.c"}}""";
        Dictionary<string, string> saved;
        // The first game is closed before the second opens, because Data is reached statically and
        // serves whichever game is running.
        using (var first = OnlineGames.WithSettings(samePlayer, options))
        {
            Veteran(Data);
            first.AwaitServer(() => first.Stage.Scene is StartScene && first.Road.startButton.Active);
            first.PassStart();
            FBManager.Instance.SaveData(new CountingNotice());
            first.Frame();
            // Taken after one frame and before the server's answer is awaited, as the reference
            // for the second machine.
            saved = Progress();
            first.AwaitServer(() => first.Says("C020011"));
        }

        using var second = OnlineGames.WithSettings(samePlayer, options);
        second.AwaitServer(() => second.Says("S001003"));
        second.ClickTerm("UIK_Yes");
        second.AwaitServer(() => second.Stage.Scene is Title);
        // The crash drops what is in memory, so the comparison below covers what the load wrote to
        // the local save.
        second.Restart(crash: true);

        Assert.Equal(saved, Progress());
        // The load count is 1 after the restore. Progress leaves that path out, so it is checked
        // here by itself.
        Assert.Equal((Fortune, Fortune, 1), (Data.GoldCnt, Data.water, Data.loadCnt));
        Assert.Equal([4, 7], Enumerable.Range(0, Data.myCarCnt).Select(i => SavedCar.Read(Data.Store, i, false).Level));
        Assert.Equal(CAR_TYPE.GROUND, SavedCar.Read(Data.Store, 0, true).Type);
        second.AwaitServer(() => second.Stage.Scene is StartScene && second.Road.startButton.Active);
    }

    [Fact]
    public void TheRecordKeepsItsPathsAndEncodings()
    {
        var record = OnlineGames.RecordOf(Veteran);

        // The text before the colon is put in front of each expanded name: "GOODS/: GOLD RUBY"
        // gives GOODS/GOLD and GOODS/RUBY. The first line has an empty prefix, for paths at the
        // root.
        var known = Paths.Split('\n').Select(line => line.Split(':'))
            .SelectMany(line => KeyPatterns.Expand(line[1]).Select(name => line[0] + name));
        // Equality of the sorted lists works both ways: a path that disappears fails, and so does
        // a new one not added to Paths.
        Assert.Equal(known.Order(), PathsIn(record).Order());
        (string Path, string Json)[] expected =
        [
            ("GOODS/GOLD", $"{Fortune}"), ("S2/_Water", $"{Fortune}"), ("GOODS/CarGift/Num", "-1"),
            ("GOODS/CarGift/Pos", "\"0,0,0\""), ("RACING/DLV", "\"9,2,-1,-1,-1\""), ("PRACICE_RAIL/IsPurchased", "\"1,1,0,0,0\""),
            ("COUPON/greytrout", "true"), ("DOZER/Dozer/Pos_0", "\"1.5,-2.25,0\""), ("CAR_STATUS/CarNumAndPos/CAR_1_NUM", "7"),
            ("S2/CarNumAndPos/CAR_0_TYPE", "2"), ("S2/GROUND_BestNum", "3"), ("SKILL/S2CreateSkill3", "1"),
        ];
        // A path that is missing turns into an empty string, so it fails as a difference that
        // names the path instead of as a null reference.
        Assert.Equal(expected, expected.Select(entry => (entry.Path, CloudTree.Find(record, entry.Path)?.ToJsonString() ?? "")));
    }

    [Fact]
    public void ALoadFromTheBoardReplacesTheCarsAndCreditsNoTimeAway()
    {
        var record = OnlineGames.RecordOf(Veteran);
        using var game = HeadlessGame.AtBoard(data => data.GiveCars(0, 0, 1, 1, 2));
        var notice = Load(game, record);
        // Asks for a save while the load is under way. The cloud must still hold the loaded record
        // afterwards, so this save may not overwrite it with the five cars of the board.
        FBManager.Instance.SaveData();

        game.AwaitScene(DataManager.SCENE_TYPE.START);

        Assert.Equal(1, notice.TimesFreed);
        Assert.True(JsonNode.DeepEquals(record, game.InCloud($"GameData/{HeadlessGame.RecordId}")));
        game.Restart(crash: true);
        Assert.Equal([4, 7], Enumerable.Range(0, Data.myCarCnt).Select(i => SavedCar.Read(Data.Store, i, false).Level));
        // Works out the time away after the restart. Nearly zero means that the time stored with
        // the record earns nothing.
        Data.SetCooltime();
        Assert.InRange(Data.DiffSec, 0, 2);
    }

    [Fact]
    public void ALoadLeavesWhatTheRecordHasNoPlaceForAsItIs()
    {
        var record = OnlineGames.RecordOf(Veteran);
        // None of these four values has a path in the record. Veteran sets _rfSpeedLV[2] to 3, yet
        // the local 1 must survive the load, while the 12 rubies show that the load did happen.
        using var game = HeadlessGame.AtBoard(data =>
            (data._rfSpeedLV[2], data._saGoldAbility[2], data.typeGetCarCnt[1][0], data.railTutorial) = (1, 0.125f, 4, false));

        Load(game, record);
        game.AwaitScene(DataManager.SCENE_TYPE.START);
        game.Restart(crash: true);

        Assert.Equal((12, false), (Data.RubyCnt, Data.railTutorial));
        Assert.Equal((1, 0.125f, 4), (Data._rfSpeedLV[2], Data._saGoldAbility[2], Data.typeGetCarCnt[1][0]));
    }

    /// <summary>
    /// Each fault spoils one path of a sound record: a wrong type, a number out of range, a
    /// malformed list or a count that disagrees with the data. A null inside DOZER is refused here,
    /// although a record with the whole group null loads in the test of an older record.
    /// </summary>
    [Fact]
    public void ASpoiltRecordIsRefusedAndChangesNothing()
    {
        (string Path, string Json)[] faults =
        [
            ("LOAD_CNT", "null"), ("DOZER/TotalGetCnt", "null"), ("ITEM", "3"), ("SETTING/OtherGames", "1"),
            ("STORE/IsNoAd", "\"true\""), ("GOODS/RUBY", "\"5\""), ("GOODS/RUBY", "-5"), ("GOODS/GOLD", "1e30"),
            ("RELICS", "\"1,x\""), ("RACING/DLV", "\"10\""), ("CAR_STATUS/CarCnt", "2000000000"), ("CAR_STATUS/CarBestNum", "50"),
            ("CAR_STATUS/CarNumAndPos/CAR_1_NUM", "50"), ("CAR_STATUS/CarNumAndPos/CAR_0_POS", "\"NaN,0,0\""),
            ("S2/CarNumAndPos/CAR_0_TYPE", "4"), ("PRACICE_RAIL/RailNum", "5"), ("DOZER/DozerPutCnt", "2"),
            ("COUPON/tulpeno", "1"), ("ITEM/Lv_CarMax", "1.5"),
        ];
        var sound = OnlineGames.RecordOf(Veteran);
        using var game = HeadlessGame.AtBoard(data => data.GiveCars(1));
        // Saves first, so that the reference already holds the board's one car and later
        // differences can come only from a load.
        Data.Save();
        game.Frame();
        var before = Progress();

        foreach (var (path, json) in faults)
        {
            // A fresh copy for each round keeps the faults from adding up, so each one has to be
            // refused on its own.
            var record = sound.DeepClone().AsObject();
            CloudTree.Update(record, "", new JsonObject { [path] = JsonNode.Parse(json) }, default);
            var notice = Load(game, record);
            game.Frame();

            // One combined check, so that the message can name the fault that got through. The
            // notice must be freed and isLoading cleared even on refusal, or a later load would be
            // held up.
            Assert.True(game.Says("C020012") && notice.TimesFreed == 1 && !FBManager.Instance.isLoading, $"{path} = {json}");
            Assert.Equal(before, Progress());
            Assert.Equal((0, 1, 1), (Data.GoldCnt, Data.myCarCnt, Data.MyCarBestNum));
            // Hides the message, so that the next round cannot pass on the text left over from
            // this one.
            Data.UIManager!.AlertPopUp.Hide();
        }
    }

    /// <summary>
    /// The two cases get different messages: a record that exists but holds only user information,
    /// and no record at all. Neither leaves the board.
    /// </summary>
    [Theory]
    [InlineData("""{"UserInfo": {"Type": "GUEST"}}""", "C020016")]
    [InlineData("null", "C020012")]
    public void ARecordWithoutProgressIsNotLoaded(string record, string message)
    {
        using var game = HeadlessGame.AtBoard();
        var notice = Load(game, JsonNode.Parse(record));
        game.Frame();

        Assert.True(game.Says(message));
        Assert.Equal((1, DataManager.SCENE_TYPE.COMBINE), (notice.TimesFreed, Data.SceneType));
    }

    [Fact]
    public void AnOlderRecordLoadsWithWhatItHas()
    {
        var record = OnlineGames.RecordOf(Veteran);
        // The gold is long.MaxValue as a double writes it, slightly too large for a long, and must
        // load as long.MaxValue; 1.2e3 must load as 1200. The gift list is longer than the six
        // flags, so its last two entries, the unreadable x among them, are not used.
        var changes = """
            {"S2": null, "CARRY": null, "DOZER": null, "GOODS/GOLD": 9.223372036854776E18, "GOODS/RUBY": 1.2e3,
             "RELICS": "3,4", "QUEST/Gift": "1,2,1,0,0,0,1,x", "REPEATQUEST": {"CUR_REPEATQUEST": 2}}
            """;
        CloudTree.Update(record, "", JsonNode.Parse(changes)!.AsObject(), default);
        using var game = HeadlessGame.AtBoard(data =>
        {
            // Local values that the record lacks, set to see which of them a load clears and which
            // it keeps.
            data.GiveCar(CAR_TYPE.FIRE, 2);
            (data.fire, data.relicCnt[5], data.totalCarryCnt, data.mineBestScore[1]) = (9, 1, 6, 50);
        });

        Load(game, record);
        game.AwaitScene(DataManager.SCENE_TYPE.START);

        // The relics total 3 + 4 = 7, so the local relic at index 5 was replaced and not added.
        Assert.Equal((long.MaxValue, 1200, 7), (Data.GoldCnt, Data.RubyCnt, Data.GetRelicTotalCnt()));
        Assert.Equal([true, false, true, false, false, false], Data.questGift);
        // Without its S2 group the record resets the fire, the typed cars and the opened state to
        // nothing.
        Assert.Equal((0, 0, false), (Data.fire, Data.typeCarCnt, Data.isS2Open));
        // The carry count and the mine score, also absent from the record, keep their local
        // values. A mission number without the mission's details is kept but does not run.
        Assert.Equal(
            (6, 50, 2, false), (Data.totalCarryCnt, Data.mineBestScore[1], Data.curRepeatQuest, Data.repeatQuest.IsRunning));
    }

    [Fact]
    public void AMissionThatARecordHoldsOnlyInPartCanStillBeDone()
    {
        var record = OnlineGames.RecordOf(Veteran);
        // Gives the mission's name, type and number but none of its counts, which have to be
        // filled in for it to be finished.
        const string mission = """{"REPEATQUEST_NAME": "RQ001", "REPEATQUEST_TYPE": 0, "CUR_REPEATQUEST": 0}""";
        CloudTree.Update(record, "", new JsonObject { ["REPEATQUEST"] = JsonNode.Parse(mission) }, default);
        using var game = HeadlessGame.AtBoard();
        Load(game, record);
        game.AwaitScene(DataManager.SCENE_TYPE.START);
        game.Restart(crash: true).Continue();

        RepeatQuestPanel.UpdateRepeatQuestValue(RepeatQuestType.MakeCar, 1);
        game.Frame();
        game.Click(game.Board._repeatPanel);

        // One car completes the mission. Its reward of 10 comes on top of the record's 12 rubies,
        // and the next mission number is 1.
        Assert.Equal((1, 10), (Data.curRepeatQuest, Data.RubyCnt - 12));
    }

    [Fact]
    public void ABackupHoldsWhatChangesRightAfterTheCallAndSoDoesTheLocalSave()
    {
        using var game = HeadlessGame.AtBoard();
        FBManager.Instance.SaveData();
        // Set after the call yet expected in the backup, so the record is put together later than
        // SaveData returns.
        Data.RubyCnt = 40;
        game.Advance(0.1f);
        Assert.Matches(@"^\d{4}/\d\d/\d\d \d\d:\d\d:\d\d$", Data.lastSaveTime);
        Assert.Equal(40, (int?)game.Backup("GOODS/RUBY"));

        Data.totalGiftCnt = 41;
        // No save is requested here; the automatic one has to carry the 41 to the cloud and, as
        // the crash restart shows, to the local save.
        game.Advance(FBManager.AutoSaveSeconds, Stage.LongestFrame);
        Assert.Equal(41, (int?)game.Backup("QUEST/totalGiftCnt"));
        game.Restart(crash: true);
        Assert.Equal(41, Data.totalGiftCnt);
    }

    [Fact]
    public void TheTimeOfTheLastBackupIsOnTheTwentyFourHourClock()
    {
        using var game = new HeadlessGame();
        var now = game.Host.UtcNow.ToLocalTime();
        // Five past one tells the two clocks apart, 13 against 01. Taking the next day keeps the
        // shift positive whatever the hour at which the test runs.
        var afternoon = now.Date.AddDays(1).AddHours(13).AddMinutes(5);
        game.Host.PassTime(afternoon - now);
        game.Enter(DataManager.SCENE_TYPE.COMBINE);

        FBManager.Instance.SaveData();
        game.Advance(0.1f);

        // The invariant culture keeps the slashes, which other cultures may replace with their own
        // date separator.
        Assert.Equal($"{afternoon.ToString("yyyy/MM/dd", CultureInfo.InvariantCulture)} 13:05:00", Data.lastSaveTime);
    }

    [Fact]
    public void ARefusedSaveSaysSoAndCostsNoLocalProgress()
    {
        using var game = HeadlessGame.AtBoard();
        var notice = new CountingNotice();
        (game.IsOnline, Data.RubyCnt) = (false, 40);

        FBManager.Instance.SaveData(notice);
        game.Settle();

        Assert.True(game.Says("C020015"));
        // The notice is freed once, and the empty time shows that a refused save is not recorded
        // as a backup.
        Assert.Equal((1, ""), (notice.TimesFreed, Data.lastSaveTime));
        game.Restart(crash: true);
        Assert.Equal(40, Data.RubyCnt);
    }

    [Fact]
    public void APageInTheDatabasesPlaceFailsASaveAndALoadWithoutTouchingTheProgress()
    {
        using var server = new LoopbackDatabase();
        using var game = new HeadlessGame(new GameOptions(CloudUrl: server.Url));
        game.AwaitServer(() => game.Stage.Scene is StartScene && game.Road.startButton.Active);
        game.PassStart();
        Data.RubyCnt = 40;
        // Answers with status 200, so the failure can be seen only in the body, as with a
        // network's sign-in page.
        server.Intercept = _ => (200, "<html><body>Sign in to use this network</body></html>");

        var notice = new CountingNotice();
        FBManager.Instance.SaveData(notice);
        game.AwaitServer(() => notice.TimesFreed == 1);
        Assert.True(game.Says("C020015"));
        Assert.Equal("", Data.lastSaveTime);
        Data.UIManager!.AlertPopUp.Hide();

        // Uses the same notice again, which is why the count awaited next is 2.
        FBManager.Instance.LoadData(notice);
        game.AwaitServer(() => notice.TimesFreed == 2);
        Assert.True(game.Says("C020012"));
        Assert.Equal((false, 40, DataManager.SCENE_TYPE.COMBINE), (FBManager.Instance.isLoading, Data.RubyCnt, Data.SceneType));
    }

    /// <summary>
    /// Returns as soon as the load is requested. Callers must run frames or await a scene before
    /// they look at the result, and can count on the notice how often the load released it.
    /// </summary>
    private static CountingNotice Load(HeadlessGame game, JsonNode? record)
    {
        var notice = new CountingNotice();
        game.PutInCloud($"GameData/{HeadlessGame.RecordId}", record);
        FBManager.Instance.LoadData(notice);
        return notice;
    }

    /// <summary>
    /// Walks the groups recursively and joins the keys with slashes. An empty group yields no path,
    /// and anything that is not an object counts as a single value.
    /// </summary>
    private static IEnumerable<string> PathsIn(JsonObject group) => group.SelectMany(entry =>
        entry.Value is JsonObject inner ? PathsIn(inner).Select(path => $"{entry.Key}/{path}") : [entry.Key]);

    /// <summary>The saved progress, path by path, but for what a load or a second of play changes.</summary>
    private static Dictionary<string, string> Progress() => CloudRecord.OfSave()
        .Where(entry => entry.Key is not ("LOAD_CNT" or "QUEST/TotalPlayTime"))
        .ToDictionary(entry => entry.Key, entry => entry.Value!.ToJsonString());

    /// <summary>
    /// Sets values that are easy to recognise after a load. Several tests assert them as plain
    /// numbers, such as the car levels 4 and 7 or the 12 rubies, so a change here has to be carried
    /// over there.
    /// </summary>
    private static void Veteran(DataManager data)
    {
        Saves.Settled(data);
        data.GiveCars(4, 7);
        data.GiveCar(CAR_TYPE.GROUND, 3);
        (data.GoldCnt, data.water, data.RubyCnt, data.EmeraldCnt) = (Fortune, Fortune, 12, 34);
        (data.racingMaxLv[0], data.racingMaxLv[1], data.practiceRails[1], data.railNumber) = (9, 2, true, 1);
        (data._rfSpeedLV[2], data.S2CreateSkill[3], data.relicCnt[4]) = (3, 1, 5);
        (data.carMaxLV, data.skillLV[1], data.questLV[11], data.bestJumpScore, data.carryBestScore[4]) = (2, 3, 1, 900, 21);
        (data.isDozerReset, data.dozerLeftCarNum[1], data.typeCarLocked[2][1]) = (false, 3, true);
        // The one dozer car, against which a DozerPutCnt of 2 counts as a fault.
        data.dozerCars.Add(new Vector3(1.5f, -2.25f, 0));
        data.rewardCars.Add(new(3, Vector3.One));
        // Written straight to the store under its own key; the record shows it as
        // COUPON/greytrout.
        data.Store.Set("greytrout", true);
    }
}
