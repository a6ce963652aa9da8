/*
 * Plays the mine scene headlessly and follows its pay, its records and its cool-down, including
 * what survives a restart. Most tests enter through AtMine with a chosen set of cars and step
 * frames until the screen reports gameEnd. The last one starts from the board's menu instead, so
 * that the automatic claim can be watched after the run.
 */
using Goldlap.Game.GameMenu;
using Goldlap.Game.Mine;
using Goldlap.Tools.Headless;
using static Goldlap.Game.State.DataManager;

namespace Goldlap.Game.Tests.Mine;

public sealed class MineTests
{
    /// <summary>
    /// The pay asserted below doubles with the second number: 0 pays 100, 1 pays 200 and 2 pays
    /// 400. The first number picks the element, 0 for fire and 1 for water.
    /// </summary>
    private static readonly TypeCarData[] ThreeFireAndAWater = [new(0, 2), new(0, 0), new(0, 2), new(1, 1)];

    [Fact]
    public void ElementsTakeTurnsLowestCarFirstAndOnlyABetterRunIsRecorded()
    {
        using var game = AtMine(ThreeFireAndAWater);
        (Data.mineBestScore[0], Data.mineBestScore[1]) = (500, 300);
        var screen = game.Find<S2MineUIManager>();
        List<(long Fire, long Water)> purse = [];
        game.AdvanceUntil(() =>
        {
            // Sampling inside the condition catches each intermediate balance. Fire pays 100
            // first, water then takes its turn with 200, and the two remaining fire cars add 400
            // each.
            purse.Add((Data.fire, Data.water));
            return screen.gameEnd;
        });

        Assert.Equal([(0, 0), (100, 0), (100, 200), (500, 200), (900, 200)], purse.Distinct());
        // Each sample counts as one frame, so the number of samples gives the running time, to
        // which the fade is added.
        Assert.Equal(3 + 1.6 + 3, (purse.Count * HeadlessGame.FrameSeconds) + UIManager.FadeSeconds, 0.15);
        Assert.Equal(["+900", "+200", "+0", "+0"], game.Texts.Where(text => text.StartsWith('+')));

        game.Restart(crash: true);
        Assert.Equal([900, 300, 0, 0], Data.mineBestScore);
    }

    [Fact]
    public void WithoutCarsTheResultStillComesAndReturnsToTheBoardByItself()
    {
        using var game = AtMine([]);
        game.AdvanceUntil(() => game.Find<S2MineUIManager>().gameEnd, 6);
        // The return falls between 11.8 and 12.1 seconds after gameEnd, with no click.
        game.Advance(11.8f);
        Assert.Equal(SCENE_TYPE.MINE, Data.SceneType);

        game.Advance(0.3f);
        Assert.Equal(SCENE_TYPE.COMBINE, Data.SceneType);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingOrLosingPowerKeepsThePayAndTheCoolDownButNoRecord(bool crash)
    {
        using var game = AtMine(ThreeFireAndAWater);
        var screen = game.Find<S2MineUIManager>();
        // Stops in mid-run, when water has been paid but two fire cars are still to come.
        game.AdvanceUntil(() => Data.water > 0);
        if (!crash)
        {
            game.Click(screen._backButton);
            game.ClickTerm("UIK_Yes");
            Assert.Equal(SCENE_TYPE.COMBINE, Data.SceneType);
        }

        game.Restart(crash: crash);
        Assert.Equal((200, S2MineManager.mineCooltime), (Data.water, Data.mineCoolTime));
        Assert.Equal([0, 0, 0, 0], Data.mineBestScore);
    }

    [Fact]
    public void ARunFromTheMenuSetsWhatTheAutomaticClaimPaysAfterTheCoolDown()
    {
        using var game = HeadlessGame.AtBoard(data => data.GiveCar(CAR_TYPE.ELECTRIC, 3));
        game.Click(game.Board.moveButtons[0]);
        var menu = game.Open<S2GamePanel>();
        game.Click(menu.GameButtons[1]);
        game.Click(menu.MinePage.AutoClaim.Switch);
        game.Click(menu.MinePage.mineCooltimeBtn);
        game.AwaitScene(SCENE_TYPE.MINE);
        game.AdvanceUntil(() => game.Find<S2MineUIManager>().gameEnd);
        game.ClickTerm("UIK_Ok");
        game.AwaitScene(SCENE_TYPE.COMBINE);
        game.Advance(2);
        Assert.Equal(800, Data.electric);

        // Shortens the wait to one second. The claim then repeats the 800 of the manual run,
        // giving 1600, and starts a new cool-down.
        Data.mineCoolTime = 1;
        game.Advance(4);
        Assert.Equal((1600, 0), (Data.electric, Data.fire));
        Assert.InRange(Data.mineCoolTime, 1795, 1800);
    }

    private static HeadlessGame AtMine(TypeCarData[] cars) =>
        HeadlessGame.AtScene(SCENE_TYPE.MINE, data => data.typeDatas = cars);
}
