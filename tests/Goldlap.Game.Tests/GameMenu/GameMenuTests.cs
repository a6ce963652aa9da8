/*
 * Walks through the game menu and its pages: races, jumping, carrying and the dozer, along with
 * the race page of the second season. OpenPage opens the menu and clicks through to a page; the
 * test then uses that page's controls and checks what Data holds, above all the scene chosen and
 * the cars sent there. Preparing the records and cars before the menu opens decides which maps and
 * cars it offers.
 */
using Goldlap.Engine.Input;
using Goldlap.Game.Board;
using Goldlap.Game.GameMenu;
using Goldlap.Game.Skills;
using Goldlap.Tools.Headless;
using static Goldlap.Game.State.DataManager;

namespace Goldlap.Game.Tests.GameMenu;

public sealed class GameMenuTests
{
    [Fact]
    public void OnlyTheLevelAfterTheRecordOfAnOpenMapCanBeEntered()
    {
        // With a record of 1 on the first map, level 2 can be entered, while level 1, already won,
        // cannot.
        using var game = HeadlessGame.AtBoard(data => data.racingMaxLv[0] = 1);
        var menu = OpenPage(game, GamePanel.Page.Race);
        var slot = menu.RacingPanel.racingSlot[0];

        game.Click(slot.dLvUpBtn);
        Assert.Equal((2, true), (slot.dLevel, slot.eButton.Interactable));
        game.Click(slot.dLvDownBtn);
        Assert.Equal((1, false), (slot.dLevel, slot.eButton.Interactable));

        // The handlers are called directly, past any button that is disabled, so they have to
        // refuse by themselves.
        menu.RacingPanel.racingSlot[1].OnEntanceButtonClick();
        menu.CarryPage.OnCarrytEntranceButtonClick(1);
        Assert.False(menu.racingCarSelectPopUp.Active);
    }

    [Fact]
    public void TheFastestCarsAreChosenAndAReplacementRunsInThePlaceItTook()
    {
        using var game = HeadlessGame.AtBoard(data => data.GiveCars(1, 7, 3, 5));
        var menu = OpenPage(game, GamePanel.Page.Race);
        game.Click(menu.RacingPanel.racingSlot[0].eButton);
        var picker = menu.racingCarSelectPopUp;

        // 7, 5 and 3 start out chosen, so this click on the fourth car, 1, finds no free place.
        // The next click drops 5, which leaves the team incomplete, and then 1 takes the middle
        // place: 7, 1, 3.
        game.Click(picker.carButtons[3]);
        game.Click(picker.carButtons[1]);
        Assert.False(picker.EntranceButton.Interactable);
        game.Click(picker.carButtons[3]);
        game.Click(picker.EntranceButton);

        Assert.Equal([7, 1, 3], Data.racingCarNum);
        // The level is stored counting from zero, so level 1 is 0 here, and the race is counted on
        // entering.
        Assert.Equal((SCENE_TYPE.RACING, 0, 0, 1), (Data.SceneType, Data.racingNum, Data.racingDLevel, Data.totalRaceCnt));
    }

    [Fact]
    public void APickerWithTooFewCarsStaysShutAndPausesTheTimedItemsUntilTheBackKeyClosesIt()
    {
        // A race team needs three cars, so two leave the entrance button disabled although the
        // picker itself opens.
        using var game = HeadlessGame.AtBoard(data => data.GiveCars(1, 2));
        var menu = OpenPage(game, GamePanel.Page.Race);
        game.Click(menu.RacingPanel.racingSlot[0].eButton);
        Assert.Equal((false, true), (menu.racingCarSelectPopUp.EntranceButton.Interactable, TimerItemManager.Instance!.isPause));

        game.Press(Key.Escape);
        // The back key closes only the picker. The menu stays open, and the timed items run again.
        Assert.Equal((true, false), (menu.Active, TimerItemManager.Instance.isPause));
    }

    [Fact]
    public void TheCarThatJumpedIsTheOneThatRestsAndIsPassedOverNextTime()
    {
        using var game = HeadlessGame.AtBoard(data => data.GiveCars(2, 6, 4));
        Assert.Equal(6, Jump());
        // Ends the jump without playing it. The board's scene must be back before the menu can be
        // opened again.
        Data.FinishMiniGame();
        Data.SceneType = SCENE_TYPE.COMBINE;
        game.AwaitScene(SCENE_TYPE.COMBINE);

        Assert.Equal(4, Jump());

        // Enters with the car the picker has chosen by itself and returns its level: 6 at first,
        // then 4 while 6 rests.
        int Jump()
        {
            var menu = OpenPage(game, GamePanel.Page.Jump);
            game.Click(menu.MinigameSlot.StartButton);
            game.Click(menu.minigameCarSelectPopUp.EntranceButton);
            game.AwaitScene(SCENE_TYPE.MINIGAME);
            return Data.minigameCarNum;
        }
    }

    [Fact]
    public void AnElementRaceListsItsOwnElementFirst()
    {
        using var game = HeadlessGame.AtBoard(data =>
            Array.ForEach([CAR_TYPE.WATER, CAR_TYPE.FIRE, CAR_TYPE.GROUND, CAR_TYPE.ELECTRIC], type => data.GiveCar(type, 1)));
        // The second season's menu belongs to the other board, so the switch comes first.
        LevelManager.Instance!.OnLVSwitchButtonClick();
        var menu = game.Open<S2GamePanel>();
        game.Click(menu.GameButtons[0]);
        game.Click(menu.RacingPanel.racingSlot[2].eButton);
        game.Click(menu.Picker.EntranceButton);

        // The third slot is the ground race, so ground leads the team. The cars were given in
        // another order, and water is the one left out.
        Assert.Equal([CAR_TYPE.GROUND, CAR_TYPE.ELECTRIC, CAR_TYPE.FIRE], Data.racingCarTypes);
        Assert.Equal((SCENE_TYPE.RACING2, 2), (Data.SceneType, Data.racingNum));
    }

    [Fact]
    public void TheMenuIsNamedAfterTheGameOnShowUntilItIsOpenedAgain()
    {
        using var game = HeadlessGame.AtBoard();
        var menu = OpenPage(game, GamePanel.Page.Race);
        Assert.Equal(T("UIK_GameRace"), menu.Sheet.Title.Text);

        game.Press(Key.Escape);
        // Opening the menu again must bring back its own title in place of the race's.
        Assert.Equal(T("C014001"), game.Open<GamePanel>().Sheet.Title.Text);
    }

    [Fact]
    public void AutoClaimPaysPlayedOpenMapsOnceAndLeavesAnUnplayedOneToPlay()
    {
        // The first map is open and played, the second open but unplayed. The fifth has a score of
        // 90 but isn't open, so the payment is 37 and not 127.
        using var game = HeadlessGame.AtBoard(data =>
            (data.racingMaxLv[0], data.racingMaxLv[1], data.carryBestScore[0], data.carryBestScore[4]) = (9, 9, 37, 90));
        var page = OpenPage(game, GamePanel.Page.Carry).CarryPage;

        game.Click(page.AutoClaim.Switch);
        game.Advance(3);

        Assert.Equal((37L, 1, 1), (Data.EmeraldCnt, Data.totalMineCnt, CarryClaims.ReadyCarryMaps));
        Assert.Equal((false, true), (page.Entrances[0].Interactable, page.Entrances[1].Interactable));
        // The cool-down counts from 1800, and at most the three seconds advanced above have run
        // off it.
        Assert.InRange(Data.carryCooltime[0], 1797, 1800);
    }

    /// <summary>
    /// One car of level 6 is too low a level, and 101 cars of level 7 are too many. Either way the
    /// menu stays on its first page and gives the reason.
    /// </summary>
    [Theory]
    [InlineData(6, 1, "D001004")]
    [InlineData(7, 101, "D001008")]
    public void TheDozerRefusesABeginnerAndAFullBoard(int level, int cars, string refusal)
    {
        using var game = HeadlessGame.AtBoard(data => data.GiveCars([.. Enumerable.Repeat(level, cars)]));

        var menu = OpenPage(game, GamePanel.Page.Dozer);

        Assert.Equal((true, T(refusal)), (menu.IsOnFirstPage, game.Board.AlertPopUp.AlertText));
    }

    [Fact]
    public void TheDozerOffersTheFiveLevelsFromThreeBelowTheBestUntilAllAreWon()
    {
        using var game = HeadlessGame.AtBoard(data => data.GiveCars(9));
        var page = OpenPage(game, GamePanel.Page.Dozer).DozerPage;
        // The best car is 9, so the list starts at 9 - 3 = 6 and runs down to 2.
        Assert.Equal([6, 5, 4, 3, 2], Data.dozerLeftCarNum);

        // Fills in the counts for all five levels as won. Start then has nothing to offer: it
        // raises an alert, and the scene stays the board.
        new[] { 1, 2, 3, 4, 5 }.CopyTo(Data.dozerGetCarCnt, 0);
        game.Click(page.StartButton);
        Assert.Equal((SCENE_TYPE.COMBINE, true), (Data.SceneType, game.Board.AlertPopUp.Active));
    }

    /// <summary>
    /// The page's number is also the index of its button, so the enum and GameButtons must keep the
    /// same order. The page may refuse to open, as the dozer does, and the menu is returned all the
    /// same.
    /// </summary>
    private static GamePanel OpenPage(HeadlessGame game, GamePanel.Page page)
    {
        var menu = game.Open<GamePanel>();
        game.Click(menu.GameButtons[(int)page]);
        return menu;
    }
}
