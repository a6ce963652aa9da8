using Goldlap.Game.Board;
using Goldlap.Game.Elements;
using Goldlap.Game.GameMenu;
using Goldlap.Game.Race;
using Goldlap.Game.Tests.Board;
using Goldlap.Tools.Headless;
using static Goldlap.Game.State.DataManager;
using static Goldlap.Game.Tests.Board.BoardPlay;

namespace Goldlap.Game.Tests.Elements;

/// <summary>What a player does in season 2, all of it with the pointer.</summary>
internal static class ElementPlay
{
    private const float LongestWait = 600;

    public static long[] Coins => [Data.fire, Data.water, Data.ground, Data.electric];

    /// <summary>At the element board with one idle car of the first level.</summary>
    public static HeadlessGame Arrive(Action<DataManager>? arrange = null, CAR_TYPE type = CAR_TYPE.FIRE)
    {
        var game = HeadlessGame.AtBoard(data =>
        {
            data.GiveCar(type, 0);
            arrange?.Invoke(data);
        });
        game.SwitchBoard();
        return game;
    }

    extension(HeadlessGame game)
    {
        /// <summary>
        /// Clicks away the news of cars, and whatever else is waiting for an OK, which comes a quiet second after the last.
        /// </summary>
        public void Acknowledge()
        {
            game.Advance(1);
            while (game.Board.AlertPopUp.Active || game.Board._newCarAlertPopUp.Active)
            {
                game.ClickTerm("UIK_Ok");
                game.Advance(PopUpGate.QuietSeconds + 0.1f);
            }
        }

        public void ShowElementBoard()
        {
            game.Acknowledge();
            if (game.Board._goldPopUp.Active)
            {
                game.ClickTerm("UIK_OfflineCollect");
                game.Advance(1);
            }

            if (LevelManager.Instance!.LV == 1)
            {
                game.SwitchBoard();
            }
        }

        public void Close(MainPanel panel) => game.Click(panel.Sheet.CloseButton!);

        /// <summary>Lets the lane earn the price, then buys one car.</summary>
        public void EarnAndBuy(CAR_TYPE type, int level)
        {
            game.AdvanceUntil(() => Data.Balance(type.Money()) >= S2GetCarPanel.CalculateCost(type, level), LongestWait);
            var shop = game.Open<S2GetCarPanel>();
            game.Click(shop.SlotsOf(type)[level].Button);
            game.Close(shop);
            game.Advance(1);
        }

        /// <summary>Sends the best cars to the lane, or calls them all back.</summary>
        public void UpOrDown()
        {
            game.AdvanceUntil(() => game.Board.upAndDownButton2.Interactable);
            game.Click(game.Board.upAndDownButton2);
            game.Advance(1.5f);
        }

        /// <summary>Buys the twin of the one car there is, merges the two and sends the result to the lane.</summary>
        public void RaiseTheCar()
        {
            game.EarnAndBuy(TypeCars[0].type, TypeCars[0].num);
            game.UpOrDown();
            game.DropOn(TypeCars[0], TypeCars[1]);
            game.Acknowledge();
            game.UpOrDown();
        }

        /// <summary>Runs an element's next race with the proposed team, and returns to the element board.</summary>
        public bool Race(CAR_TYPE map)
        {
            var menu = game.Open<S2GamePanel>();
            game.Click(menu.GameButtons[0]);
            game.Click(menu.RacingPanel.racingSlot[(int)map].eButton);
            game.Click(menu.Picker.EntranceButton);
            game.AwaitScene(SCENE_TYPE.RACING2);
            var isWon = new RacePilot(game).Drive();
            var exit = game.Find<ResultPopUp>().exitButtonOnPanel;
            game.AdvanceUntil(() => exit.IsShown);
            game.Click(exit);
            game.AwaitScene(SCENE_TYPE.COMBINE);
            game.ShowElementBoard();
            return isWon;
        }
    }
}
