/*
 * Plays the dozer table, where dropped blocks push prize cars over the edge. `AtDozer` starts a
 * game directly on the table, and a `DozerPlayer` drops the blocks, while one test comes in from
 * the board's menu to follow the cars home. The tests share a bookkeeping rule: cars still on the
 * table plus cars won make up the full prize set. They also cover refills, restarts and how blocks
 * come to rest.
 */
using Goldlap.Game.Board;
using Goldlap.Game.Dozer;
using Goldlap.Game.GameMenu;
using Goldlap.Tools.Headless;
using Goldlap.Tools.Players;
using static Goldlap.Game.State.DataManager;

namespace Goldlap.Game.Tests.Dozer;

public sealed class DozerTests
{
    /// <summary>
    /// Zero-based levels of the fifteen prizes when the best car is at index 7, as `AtDozer`
    /// arranges: five of level 0, then four, three, two and one of level 4.
    /// </summary>
    private static readonly int[] PrizesForLevelEight = [0, 0, 0, 0, 0, 1, 1, 1, 1, 2, 2, 2, 3, 3, 4];

    [Fact]
    public void TenAimedBlocksWinAFewCarsAndAFewRefillsWinThemAll()
    {
        using var game = AtDozer(out var table, rubies: 1000);
        var player = new DozerPlayer(game);
        player.PlayBlocks();
        Assert.InRange(Data.dozerGiftCar.Count, 2, 7);

        player.ClearTable();
        Assert.Equal(PrizesForLevelEight, Data.dozerGiftCar.Order());
        // A refill costs 50 rubies, so this allows two to four of them.
        Assert.InRange(1000 - Data.RubyCnt, 100, 200);
        Assert.Equal(15, Data.dozerTotalGetCnt);

        Assert.True(table.uiManager.exitGamePopup.IsShown);
        game.AdvanceUntil(() => Data.SceneType == SCENE_TYPE.COMBINE, 12);
    }

    [Fact]
    public void CarsWonArriveOnTheBoardOnce()
    {
        using var game = HeadlessGame.AtBoard(data => data.GiveCars(7));
        var menu = game.Open<GamePanel>();
        game.Click(menu.GameButtons[(int)GamePanel.Page.Dozer]);
        game.Click(menu.DozerPage.StartButton);
        game.AwaitScene(SCENE_TYPE.DOZER);

        new DozerPlayer(game).PlayBlocks();
        game.ClickTerm("UIK_DozerLeave");
        game.AwaitScene(SCENE_TYPE.COMBINE);
        // The crash comes after the return to the board, so the cars must already be saved, and
        // loading must not hand them out again.
        game.Restart(crash: true).Continue();

        // Each row pairs a car level with how many were won, so a row for level 4 with a count of
        // 1 yields a single 4.
        var won = Data.dozerGetCarCnt.SelectMany((count, row) => Enumerable.Repeat(Data.dozerLeftCarNum[row], count)).ToList();
        Assert.NotEmpty(won);
        // The car of level 7 was there before, so the board must hold it and the winnings, with
        // nothing missing or doubled.
        Assert.Equal(won.Append(7).Order(), game.Find<CarManager>().cars.Select(car => car.num).Order());
    }

    [Fact]
    public void ATableFinishedByItsLastBlockNeverOffersARefill()
    {
        using var game = AtDozer(out var table, arrange: data =>
        {
            (data.IsDozerReset, data.dozerCnt) = (false, 1);
            // Row 0 stands for the best prize, level 4. With the other rows at their full counts
            // and this one at 0, a single car is left to win.
            int[] levels = [4, 3, 2, 1, 0];
            levels.CopyTo(data.dozerLeftCarNum);
            DozerManager.leftCarCnt.CopyTo(data.dozerGetCarCnt);
            data.dozerGetCarCnt[0] = 0;

            // A column from the blade's furthest reach to the top prize, which lies on the brink.
            data.dozerCars.AddRange(Enumerable.Range(0, 5).Select(i => new Vector3(0, 1.3f - (i * 0.97f), 0)));
            data.rewardCars.Add(new(4, new Vector3(0, -3.45f, 0)));
        });
        var popup = table.uiManager.exitGamePopup;
        new DozerPlayer(game).DropBlock();
        // The dangerous moment: no block is left, yet the last prize has not fallen. An offer made
        // now would sell a refill for a table about to be finished.
        Assert.Equal((0, false), (Data.dozerCnt, DozerManager.IsComplete));

        game.AdvanceUntil(() => popup.IsShown);
        // Leaves time for a late refill offer to show up before the checks.
        game.Advance(5);
        Assert.Contains(T("D001002"), game.Texts);
        Assert.False(popup.initPopupPurchaseDozerButton.IsShown || table.uiManager.purchaseDozerButton.Interactable);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATableLooksTheSameAfterARestartWithNoCarLostOrDoubled(bool crash)
    {
        using var game = AtDozer(out var table);
        new DozerPlayer(game).PlayBlocks();
        // Sorted by X because the order of the pieces may differ after loading.
        var poses = table.Pieces.Select(piece => piece.Pose).OrderBy(pose => pose.X).ToList();
        var won = Data.dozerGiftCar.ToList();

        table = game.Restart(crash: crash).Continue(SCENE_TYPE.DOZER).Find<DozerManager>();
        // After a crash the table gets time to settle. A clean restart gets none, as its poses are
        // compared with those from before.
        game.Advance(crash ? 8 : 0);

        var onTable = table.Pieces.OfType<DozerCar>().Select(car => car.Num);
        Assert.Equal(PrizesForLevelEight, onTable.Concat(Data.dozerGiftCar).Order());
        // More cars may fall after the restart, so the earlier winnings need only be the start of
        // the list, in the same order.
        Assert.Equal(won, Data.dozerGiftCar.Take(won.Count));
        Assert.Equal(0, Data.dozerCnt);
        if (!crash)
        {
            var restored = table.Pieces.Select(piece => piece.Pose).OrderBy(pose => pose.X);
            Assert.Equal(poses, restored, (a, b) => Vector3.Distance(a, b) < 0.2f);
        }
    }

    [Fact]
    public void BlocksDroppedInABurstComeToRestApartAndBetweenTheWalls()
    {
        using var game = AtDozer(out var table);
        // Twelve clicks on a supply of ten: the last two must not drop anything.
        for (var click = 0; click < 12; click++)
        {
            game.Click(Screen.Centre);
        }

        game.AdvanceUntil(() => table.NeedsRefill);
        // `ToList` freezes the positions here. Left as a query, it would be read after the seven
        // seconds and match itself.
        var rest = table.Pieces.Select(piece => piece.Position).ToList();
        game.Advance(7);

        var blocks = table.Pieces.Where(piece => piece is not DozerCar).ToList();
        Assert.Equal((10, 10), (blocks.Count, Data.totalDozerCnt));
        Assert.Equal(rest, table.Pieces.Select(piece => piece.Position), (a, b) => Vector2.Distance(a, b) < 0.02f);
        Assert.All(rest, place => Assert.True(MathF.Abs(place.X) < DozerDesign.Values.HalfWidth));
        // A block is at distance 0 from itself, so the single match is the block and no other lies
        // closer than its size, less a tolerance of 0.02.
        Assert.All(blocks, block => Assert.Single(
            blocks, other => Vector2.Distance(block.Position, other.Position) < DozerDesign.Values.BlockSize - 0.02f));
    }

    [Theory]
    [InlineData(50, 0, 10)]
    [InlineData(49, 49, 0)]
    public void ARefillCostsFiftyRubiesOrLeadsToTheStore(int rubies, int rubiesAfter, int blocksAfter)
    {
        using var game = AtDozer(out var table, rubies);
        var popup = table.uiManager.exitGamePopup;
        new DozerPlayer(game).PlayBlocks();
        game.Click(popup.Descendants().OfType<UICloseButton>().Single());
        // The closed popup must stay away, although the table still has no blocks; the purchase
        // button is what brings it back.
        game.Advance(1);
        Assert.False(popup.IsShown);

        game.Click(table.uiManager.purchaseDozerButton);
        game.Click(popup.initPopupPurchaseDozerButton);
        Assert.Equal((rubiesAfter, blocksAfter), (Data.RubyCnt, Data.dozerCnt));
        if (blocksAfter == 0)
        {
            // With 49 rubies the purchase turns into a question. Accepting it leaves for the board
            // with the store flagged to open.
            game.ClickTerm("UIK_Yes");
            Assert.Equal((SCENE_TYPE.COMBINE, true), (Data.SceneType, Data.popStorePanel));
        }
    }

    private static HeadlessGame AtDozer(out DozerManager table, int rubies = 0, Action<DataManager>? arrange = null)
    {
        var game = HeadlessGame.AtScene(SCENE_TYPE.DOZER, data =>
        {
            (data.myCarBestNum, data.RubyCnt) = (7, rubies);
            // Comes after the defaults, so a test can replace the best level or the rubies.
            arrange?.Invoke(data);
        });
        table = game.Find<DozerManager>();
        return game;
    }
}
