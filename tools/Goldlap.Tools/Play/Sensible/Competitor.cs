/*
 * Decides which side game to enter from the first board, and plays the one whose screen is up.
 * Enter tries them in a fixed order and takes one step through the menu per call, so getting in
 * takes several calls. After the scene has changed, Play picks the routine by the current UI
 * manager. A lost race or a visit to the dozer sets a time before which that game is not entered
 * again, so that other work gets its turn.
 */
using Goldlap.Game.Board;
using Goldlap.Game.Carry;
using Goldlap.Game.Dozer;
using Goldlap.Game.GameMenu;
using Goldlap.Game.Goals;
using Goldlap.Game.Jump;
using Goldlap.Game.Race;
using Goldlap.Tools.Headless;
using Goldlap.Tools.Players;

namespace Goldlap.Tools.Play.Sensible;

/// <summary>Enters the games of the first board's menu when they are worth it, and plays them.</summary>
public sealed class Competitor(HeadlessGame game, Hands hands, int seed)
{
    /// <summary>Rivals this much faster look beatable with the booster.</summary>
    private const float Optimism = 1.05f;

    /// <summary>The most seconds by which a jump comes early or late.</summary>
    private const float Sloppiness = 0.08f;

    private static readonly TimeSpan Sulk = TimeSpan.FromMinutes(10);

    /// <summary>By race map: when it is worth another try after a defeat.</summary>
    private readonly TimeSpan[] _nextTry = new TimeSpan[DataManager.RACING_CNT];

    private TimeSpan _nextDozer;

    public int RacesLost { get; private set; }

    /// <summary>
    /// CarManager.Instance can be null away from the board, so this is for the methods behind Enter
    /// and not for those behind Play.
    /// </summary>
    private static List<Car> Cars => CarManager.Instance!.cars;

    private GamePanel Menu => game.Board._gamePanel;

    /// <summary>Takes a step towards a game that is worth playing now. False when there is none.</summary>
    public bool Enter() => EnterDozer() || EnterCarry() || EnterRace() || EnterJump();

    /// <summary>Plays the game on show to its end, or takes a step back to the board.</summary>
    public bool Play() => Data.UIManager switch
    {
        RelayUIManager screen => Race(screen),
        CarryUIManager screen => hands.Press(screen.AlertPopUp.Active ? screen.AlertPopUp._yesButton : screen.skillButton),
        UIManagerMinigame screen => Jump(screen),
        DozerUIManager screen => Doze(screen),
        _ => hands.Wait(),
    };

    /// <summary>A picker opens with the best cars chosen, if there are enough.</summary>
    public bool Confirm(CarSelectPopUp picker) =>
        picker.EntranceButton.Interactable ? hands.Press(picker.EntranceButton) : hands.Escape();

    private static bool LooksWinnable(int map)
    {
        // The highest-numbered cars, one for each runner, against the rivals of the level above
        // racingMaxLv. With an Optimism of 1.05, a team whose speeds add up to 100 takes on rivals
        // of up to about 105.
        var team = Cars.Select(car => car.num).OrderDescending().Take(RaceTables.Runners).Sum(Data.RacingCarSpeed);
        var rivals = Enumerable.Range(0, RaceTables.Runners)
            .Sum(runner => RelayEnemy.Speed(false, map, Data.racingMaxLv[map] + 1, runner));
        return team * Optimism >= rivals;
    }

    /// <summary>
    /// False once the menu is open at this page, so callers chain the button that starts the game
    /// behind it. The first page has its own buttons; the tab strip serves when another page is
    /// showing.
    /// </summary>
    private bool TurnTo(GamePanel.Page page) => hands.Open(Menu)
        || (Menu.IsOnFirstPage ? hands.Press(Menu.GameButtons[(int)page]) : hands.Choose(Menu.subButtons, (int)page));

    private bool EnterRace()
    {
        // Maps are tried from the lowest, and a later one gets its turn only if those before it
        // are finished, locked, resting after a defeat or too strong. With fewer cars than runners
        // the loop ends at once.
        for (var map = 0; map < DataManager.RACING_CNT && Cars.Count >= RaceTables.Runners; map++)
        {
            var hasLevelOpen = Data.racingMaxLv[map] < DataManager.RACING_MAX_LV && !GameMenuDesign.Shipped.IsRaceLocked(map);
            if (hasLevelOpen && game.TimePlayed >= _nextTry[map] && LooksWinnable(map))
            {
                return TurnTo(GamePanel.Page.Race) || hands.Press(Menu.RacingPanel.racingSlot[map].eButton);
            }
        }

        return false;
    }

    private bool EnterCarry()
    {
        // -1 stands for no map, since 0 is a valid one.
        var map = Enumerable.Range(0, DataManager.CARRY_CNT).FirstOrDefault(CarryClaims.CanEnterCarry, -1);
        // While carryAutoSkip is off, its switch is pressed in place of the entrance, which
        // follows in a later call once the flag is set.
        return map >= 0 && Cars.Count >= DataManager.CARRY_CAR_CNT && (TurnTo(GamePanel.Page.Carry)
            || hands.Press(Data.carryAutoSkip ? Menu.CarryPage.Entrances[map] : Menu.CarryPage.AutoClaim.Switch));
    }

    private bool EnterJump()
    {
        // Past the end of the guide the element is null, and then only the repeat quest can ask
        // for a jump.
        var isAsked = ScNewGuideManager.GuideList.ElementAtOrDefault(Data.GuideNumber)?.Need_Key == "MiniGame"
            || Data.curRepeatQuest == (int)RepeatQuestType.MiniGame;
        return isAsked && Cars.Exists(car => car.miniGameCoolTime <= 0)
            && (TurnTo(GamePanel.Page.Jump) || hands.Press(Menu.MinigameSlot.StartButton));
    }

    private bool EnterDozer()
    {
        // Without a reset, going in makes sense only with the rubies for new blocks, the same sum
        // that Doze checks before it buys them.
        var hasBlocks = Data.IsDozerReset || (!DozerManager.IsComplete && Data.RubyCnt >= DozerManager.DOZER_INIT_RUBY_CNT);
        return hasBlocks && game.TimePlayed >= _nextDozer && Data.MyCarBestNum >= DozerPage.LowestBestCar
            && Data.myCarCnt <= DozerPage.DOZER_LIMIT_CNT
            && (TurnTo(GamePanel.Page.Dozer) || hands.Press(Menu.DozerPage.StartButton));
    }

    private bool Race(RelayUIManager screen)
    {
        if (game.Find<RacingManager>().GameOver)
        {
            return hands.Press(screen.resultPopUp.exitButtonOnPanel);
        }

        if (!new RacePilot(game) { ClickGap = Hands.ActionSeconds }.Drive())
        {
            // Only the lost map rests: after a defeat at 1:00 of play it is left alone until 1:10,
            // while the others stay open to EnterRace.
            _nextTry[Data.racingNum] = game.TimePlayed + Sulk;
            RacesLost++;
        }

        // The result is not left in this call. A later one finds GameOver set and presses the exit
        // button.
        return hands.Wait();
    }

    private bool Jump(UIManagerMinigame screen)
    {
        new JumpPlayer(game, Sloppiness, seed) { ClickGap = Hands.ActionSeconds }.Play();
        // Wait always answers true, so && does both in one call: time passes first, then the
        // button is pressed.
        return hands.Wait() && hands.Press(screen.Result._yesButton);
    }

    private bool Doze(DozerUIManager screen)
    {
        new DozerPlayer(game).PlayBlocks();
        // Set even if more blocks are bought below, as it holds back only the next entry from the
        // board and not the play that goes on here.
        _nextDozer = game.TimePlayed + Sulk;
        var offer = screen.exitGamePopup;
        // More blocks are bought through the popup if it is up, or else with the screen's own
        // button. To leave, an open popup is escaped first, and the back button follows in the
        // same call.
        return !DozerManager.IsComplete && Data.RubyCnt >= DozerManager.DOZER_INIT_RUBY_CNT
            ? hands.Press(offer.Active ? offer.initPopupPurchaseDozerButton : screen.purchaseDozerButton)
            : offer.Active ? hands.Escape() && hands.Press(screen._backButton) : hands.Press(screen._backButton);
    }
}
