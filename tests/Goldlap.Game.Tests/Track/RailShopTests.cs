/*
 * Checks the rail shop: buying and switching rails, the conditions for a purchase, and the button
 * that leads to the element board. AtShop opens the shop on a board arranged by the test, which
 * then clicks a slot, answers the confirmation and reads Data and the track. A rail change takes
 * effect some time after the answer, so tests step time before they look.
 */
using Goldlap.Game.Board;
using Goldlap.Game.Track;
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Track;

public sealed class RailShopTests
{
    [Fact]
    public void BuyingARailRaisesTheGoldAndRestartsTheCarsOnIt()
    {
        using var game = AtShop(data =>
        {
            Array.ForEach([2, 8], level => data.GiveCar(CAR_TYPE.BASIC, level, running: true));
            (data.RubyCnt, data.racingMaxLv[2], data.activeSkillLV[2], data.ActiveSkillApplyTime[2]) = (3000, 9, 1, 30);
        });
        var (track, shop) = (PracticeManager.Instance!, game.Board.railPanel);

        // Rail 3 costs all 3000 rubies and depends on racingMaxLv one index lower, at 2.
        game.Click(shop.slots[3].button);
        Data.railTutorial = false;
        game.ClickTerm("UIK_Yes");
        game.AdvanceUntil(() => Data.railNumber == 3);

        Assert.Equal((0, 5, true, false), (Data.RubyCnt, Data.GoldMultiplier, Data.railTutorial, shop.Active));
        // At the switch the level 2 car still waits at the start, and the shadows return only once
        // the cars are off again.
        Assert.Equal(track.GetCreatePos(false), track.Cars.Single(car => car.isStopped && car.num == 2).WorldPosition);
        Assert.Empty(game.Shown<ShadowCar>());
        game.Advance(0.4f);
        Assert.Equal(2, game.Shown<ShadowCar>().Count());
        Assert.All(game.Shown<PracticeDrive>(), car => Assert.Same(PracticeRail.All[3].Place.Nodes, car.path!.nodes));
        Assert.NotNull(game.Backup());

        game.Click(game.Board.RailButton);
        game.Click(shop.slots[0].button);
        game.ClickTerm("UIK_Yes");
        game.AdvanceUntil(() => Data.railNumber == 0);
        // The multiplier stays at 5 back on rail 0, so the bonus comes from owning rail 3, not
        // from driving on it.
        Assert.Equal((5, 2), (Data.GoldMultiplier, PracticeManager.CountIsAvailable()));
    }

    [Fact]
    public void ARailNeedsItsRaceMapWonAndItsRubiesWhenThePurchaseIsConfirmed()
    {
        using var game = AtShop(data => (data.RubyCnt, data.racingMaxLv[0], data.racingMaxLv[1]) = (1000, 8, 9));
        var slots = game.Board.railPanel.slots;
        // Map 0 stands at 8 and map 1 at 9, so rail 2 is for sale and rail 1 is not. Rail 0 is in
        // use, hence shown but disabled.
        Assert.Equal([true, false, true, false, false], slots.Select(slot => slot.button.IsShown));
        Assert.False(slots[0].button.Interactable);

        game.Click(slots[2].button);
        // Drops the balance one below the price between click and answer, so the answer has to
        // check it again.
        Data.RubyCnt = 999;
        game.ClickTerm("UIK_Yes");
        game.Advance(1);

        Assert.Equal((999, 0, false), (Data.RubyCnt, Data.railNumber, Data.practiceRails[2]));
        Assert.Contains(T("C001002"), game.Texts);
    }

    [Fact]
    public void TheElementLaneLeadsToItsBoardOnceThereIsAnElementCar()
    {
        using var game = AtShop();
        var button = game.Board.railPanel.button;
        Assert.False(button.IsShown);

        // A car that no click made is presented only once the shop has closed.
        CombineManager2.Instance!.CreateNewCar(CAR_TYPE.FIRE, 0);
        game.Advance(PopUpGate.QuietSeconds + 0.1f);
        Assert.False(game.Board._newCarAlertPopUp.Active);
        game.Click(button);

        Assert.Equal(2, LevelManager.Instance!.LV);
        game.Advance(PopUpGate.QuietSeconds + 0.1f);
        Assert.True(game.Board._newCarAlertPopUp.Active);
    }

    private static HeadlessGame AtShop(Action<DataManager>? arrange = null)
    {
        var game = HeadlessGame.AtBoard(arrange);
        game.Click(game.Board.RailButton);
        game.Settle();
        return game;
    }
}
