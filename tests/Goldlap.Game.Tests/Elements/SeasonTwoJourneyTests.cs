/*
 * Plays the second season from its opening to a full set of elements, driving a headless game by
 * clicks and drops and letting its time run. One test carries a single game through merging,
 * trading, a skill, a race and the mine, then compares Progress after a restart and again after
 * loading the cloud record into a second game. The other starts with one car of each element in
 * turn and limits the time to own all four. BuildTeam and Win are the steps both share.
 */
using System.Text.Json.Nodes;
using Goldlap.Game.Board;
using Goldlap.Game.Elements;
using Goldlap.Game.GameMenu;
using Goldlap.Game.Mine;
using Goldlap.Game.Online;
using Goldlap.Game.Tests.Board;
using Goldlap.Game.Tests.Online;
using Goldlap.Tools.Headless;
using static Goldlap.Game.State.DataManager;
using static Goldlap.Game.Tests.Board.BoardPlay;
using static Goldlap.Game.Tests.Elements.ElementPlay;

namespace Goldlap.Game.Tests.Elements;

public sealed class SeasonTwoJourneyTests(ITestOutputHelper output)
{
    private const int TeamLevel = 3;
    /// <summary>
    /// Win fails the test once this many races in a row are lost.
    /// </summary>
    private const int TriesForARace = 3;

    [Fact]
    public void TwoTopCarsLeadThroughAllOfSeasonTwoAndItSurvivesARestartAndACloudRestore()
    {
        var (progress, record) = PlayThroughAndRestart();

        using var elsewhere = HeadlessGame.AtBoard();
        // The record has to be in the cloud before LoadData asks for it, and the answer is awaited
        // through loadCnt before the board is entered.
        elsewhere.PutInCloud($"{FBManager.gameData}/{HeadlessGame.RecordId}", record);
        FBManager.Instance.LoadData(new CountingNotice());
        elsewhere.AdvanceUntil(() => Data.loadCnt > 0);
        elsewhere.PassStart().ShowElementBoard();
        Assert.Equal(progress, Progress());
        Assert.True(elsewhere.Board.Skills2.Buttons[0].IsShown);
    }

    [Theory]
    [InlineData(CAR_TYPE.FIRE)]
    [InlineData(CAR_TYPE.WATER)]
    [InlineData(CAR_TYPE.GROUND)]
    [InlineData(CAR_TYPE.ELECTRIC)]
    public void OneCarAndNoMoneyReachAllFourElementsWithinAQuarterOfAnHour(CAR_TYPE own)
    {
        using var game = Arrive(type: own);
        // Times are taken from the host's clock, so the limit of 900 below is fifteen minutes on
        // that clock.
        var start = game.Host.UtcNow;
        double Seconds() => (game.Host.UtcNow - start).TotalSeconds;

        game.UpOrDown();
        game.AdvanceUntil(() => Data.Balance(own.Money()) >= S2GetCarPanel.CalculateCost(own, 0), limitSeconds: 60);
        var secondCar = Seconds();
        BuildTeam(game, own);
        var team = Seconds();
        // Sum runs the races here, one element after another. Each of the three other elements
        // takes one to three tries, so the total lies between 3 and 9.
        var races = CarTypes.Elements.Where(type => type != own).Sum(type => Win(game, type));

        output.WriteLine($"{own}: second car {secondCar:0} s, team {team:0} s, all elements {Seconds():0} s, {races} races");
        Assert.Equal(CarTypes.Elements, TypeCars.Select(car => car.type).Distinct().Order());
        Assert.InRange(Seconds(), 0, 900);
    }

    private static (string[] Progress, JsonNode? Record) PlayThroughAndRestart()
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            // Two cars of the last level, with just the emeralds and rubies that the first active
            // skill and the first extra car place cost later on.
            data.GiveCars(GAME_CAR_CNT - 1, GAME_CAR_CNT - 1);
            (data.EmeraldCnt, data.RubyCnt) = (ElementPrices.ActiveSkill[0], ElementPrices.CarCount[0]);
        });
        Assert.False(game.Board.moveButtons[0].IsShown);
        game.DropOn(Cars[0], Cars[1]);
        game.ClickTerm("BOARD_Merge");
        game.Acknowledge();
        // Merging the two top cars uses both up, opens the second season and moves the player to
        // its board.
        Assert.Equal((true, 2, 0), (Data.isS2Open, LevelManager.Instance!.LV, Cars.Count));
        // The test doesn't fix which element the new car has, so all later steps are written in
        // terms of own and other.
        var own = Assert.Single(TypeCars).type;
        var other = CarTypes.Elements.First(type => type != own);

        game.DropOnTrack(TypeCars[0]);
        BuildTeam(game, own);
        Assert.Equal([TeamLevel, TeamLevel, TeamLevel], TypeCars.Select(car => car.num));

        game.Click(game.Open<S2ItemPanel>().CarCountSlot.Button);
        game.AdvanceUntil(() => Data.Balance(own.Money()) >= 100, 120);
        var trades = game.Open<S2ExchangePanel>().exchangeSlots;
        game.Click(trades.Single(slot => (slot.type1, slot.type2) == (own, other)).exchangeButton);
        // The trade turned 100 of own's coin into 10 of the other, and the place bought above
        // raised the car limit to 5.
        Assert.Equal((10L, 5), (Data.Balance(other.Money()), Data.TypeCarMax));

        // Infection: the one element on the lane now earns at all four lines.
        game.Click(game.Open<S2SkillPanel>().activeSkillSlots[0].Button);
        game.Close(game.Board.S2SkillPanel);
        game.AdvanceUntil(() => game.Board.Skills2.Buttons[0] is { IsShown: true, Interactable: true });
        game.Click(game.Board.Skills2.Buttons[0]);
        // The smallest of the four balances has to reach the gold of own's level 3 row, so earning
        // in own's coin alone would not end the wait.
        game.AdvanceUntil(() => Coins.Min() >= Data.CarRow(own, TeamLevel).gold);

        Win(game, other);
        Assert.Contains(TypeCars, car => (car.type, car.num) == (other, 0));

        var beforeMine = Data.Balance(other.Money());
        var menu = game.Open<S2GamePanel>();
        game.Click(menu.GameButtons[1]);
        game.Click(menu.MinePage.mineCooltimeBtn);
        game.AwaitScene(SCENE_TYPE.MINE);
        game.AdvanceUntil(() => game.Find<S2MineUIManager>().gameEnd);
        game.ClickTerm("UIK_Ok");
        game.AwaitScene(SCENE_TYPE.COMBINE);
        game.ShowElementBoard();
        // A mine played to its end adds exactly 100 of the other element's coin.
        Assert.Equal(beforeMine + 100, Data.Balance(other.Money()));

        // With the lane empty the coins stand still, and can be compared.
        game.UpOrDown();
        var progress = Progress();
        game.Restart().Continue().ShowElementBoard();
        Assert.Equal(progress, Progress());
        Assert.True(Data.mineCoolTime > 0);

        // The save comes first and gets a frame before the backup is read, because the caller
        // expects the record to hold the same progress.
        FBManager.Instance.SaveData();
        game.Frame();
        return (progress, game.Backup());
    }

    /// <summary>
    /// Leaves three cars of level 3: the loop brings one up from level 0, a level each pass, and
    /// the other two are bought at that level.
    /// </summary>
    private static void BuildTeam(HeadlessGame game, CAR_TYPE own)
    {
        for (var level = 0; level < TeamLevel; level++)
        {
            game.RaiseTheCar();
        }

        game.EarnAndBuy(own, TeamLevel);
        game.EarnAndBuy(own, TeamLevel);
    }

    /// <returns>How many races it took.</returns>
    private static int Win(HeadlessGame game, CAR_TYPE map)
    {
        // The range is lazy, so racing stops at the first win. A loss and then a win give 2; three
        // losses give the default 0, which fails below.
        var tries = Enumerable.Range(1, TriesForARace).FirstOrDefault(_ => game.Race(map));
        Assert.True(tries > 0, $"The {map} race was lost {TriesForARace} times.");
        return tries;
    }

    /// <summary>
    /// Everything is turned into text, so that two states compare by content and a failure shows
    /// the values. Cars are sorted, as their order may differ after loading. Coins are included, so
    /// none may be earned between two calls that are compared.
    /// </summary>
    private static string[] Progress() =>
    [
        Join(TypeCars.Select(car => (car.type, car.num)).Order()),
        Join(Coins),
        Join(Data.typeCar.Select(element => element.bestNum)),
        Join(Data.typeCarActiveSkillLV),
        Join(Data.typeRacingMaxLv),
        Join(Data.mineBestScore),
        $"{Data.TypeCarMax} {Data.isS2Open}",
    ];

    private static string Join<T>(IEnumerable<T> values) => string.Join(' ', values);
}
