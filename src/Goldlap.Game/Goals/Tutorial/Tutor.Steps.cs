using Goldlap.Game.Board;
using Goldlap.Game.GameMenu;
using Goldlap.Game.Upgrades;

namespace Goldlap.Game.Goals.Tutorial;

// What each step says and points at.
public sealed partial class Tutor
{
    private const string CreateTerm = "T000001";

    /// <summary>With this many places, the track cannot be given another.</summary>
    private const int FullTrack = 10;

    /// <summary>A held car above this height is over the track, in world units.</summary>
    private const float OverTrack = 0.5f;

    private static List<Car> Cars => CarManager.Instance!.cars;

    /// <summary>The first map with a level left to win, or -1.</summary>
    private static int MapToRace => Array.FindIndex(Data.racingMaxLv, static level => level < DataManager.RACING_MAX_LV);

    /// <summary>The player left the first race before it had taught its two steps, and can enter another.</summary>
    private static bool HasRaceToRepeat =>
        Data.MainTutorial[TutorialStep.Race] && !Data.IsTutComplete() && Data.myCarCnt >= DataManager.RACING_CAR_CNT;

    /// <summary>The closing reminder stays for as long as the player follows it through the game menu.</summary>
    private bool IsLeadingBackToRace => _step == LastStep && HasRaceToRepeat && uimanager._gamePanel.Active;

    private static Hint Recall()
    {
        var running = Cars.Find(static car => car.state == CAR_STATE.RUN);
        return new Hint("T000005", running is null ? Gesture.None : Gesture.Recall) { Car = running };
    }

    private static Hint Send()
    {
        if (CombineManager.Instance!.HeldCar is { } held)
        {
            return new Hint(held.body.Position.Y > OverTrack ? "T000004" : "T000003") { Car = held };
        }

        // The send-all button can fill the track before any car was dragged there.
        return Cars.Find(static car => car.IsIdle) is { body.HasRoomOnTrack: true } idle
            ? new Hint("T000003", Gesture.Send) { Car = idle }
            : Recall();
    }

    private static Hint? FindPair() => CarManager.Instance!.SearchCarToCombine() is var (first, second)
        ? new Hint("T000002", Gesture.Merge) { Car = first, Partner = second }
        : null;

    private Hint HintOfStep() => _step switch
    {
        RailStep =>
            Hint.Press("T000023", uimanager.railPanel.Active ? uimanager.railPanel.slots[1].button : uimanager.RailButton),
        TutorialStep.Create when Data.myCarCnt >= Data.myCarMax => Merge(),
        TutorialStep.Create => Hint.Press(CreateTerm, uimanager.CreateButton),
        TutorialStep.Merge => Merge(),
        TutorialStep.Send => Send(),
        TutorialStep.Recall => Recall(),
        TutorialStep.SendAll => Hint.Press("T000006", uimanager.upAndDownButton),
        TutorialStep.TrackRoom =>
            Hint.Press("T000007", InPanel(uimanager._itemPanel, uimanager._itemPanel.SlotOf(Item.TrackCarMax).Button)),
        TutorialStep.TrackCounter => Hint.Look("T000008", uimanager.practiceCarText),
        TutorialStep.RacingSkill => Hint.Press("T000009", InSkillPanel(uimanager._skillPanel.racingSkillSlot)),
        TutorialStep.Race when Data.myCarCnt < DataManager.RACING_CAR_CNT => Hint.Press("T000010", uimanager.CreateButton),
        TutorialStep.Race => Hint.Press("T000011", WayToRace()),
        TutorialStep.LearnSkill => Hint.Press("T000016", InSkillPanel(uimanager._skillPanel.activeSkillSlots[0])),
        TutorialStep.UseSkill => Hint.Press("T000017", uimanager.Skills1.Buttons[0]),
        TutorialStep.WatchSkill => Hint.Look(SkillTimerTerm, uimanager.Skills1.Buttons[0]),
        TutorialStep.GoldTwice when uimanager._goldTwicePopUp.Active =>
            Hint.Press("T000019", uimanager._goldTwicePopUp.StartButton),
        TutorialStep.GoldTwice => Hint.Press("T000019", uimanager.GoldTwiceButton),
        _ when HasRaceToRepeat => Hint.Press("T000021", WayToRace()),
        _ => new Hint(Data.IsTutComplete() ? "T000022" : "T000021"),
    };

    /// <summary>The steps that no action of the player's ends.</summary>
    private void FinishOwnSteps()
    {
        var isRead = _secondsShown >= ReadingSeconds;
        switch (_step)
        {
            case RailStep: Data.railTutorial |= Data.practiceRails[1]; break;
            case TutorialStep.TrackRoom: Data.MainTutorial[_step] |= Data.practiceCarMax >= FullTrack; break;
            case TutorialStep.Race: Data.MainTutorial[_step] |= MapToRace < 0; break;
            case TutorialStep.TrackCounter or TutorialStep.WatchSkill: Data.MainTutorial[_step] |= isRead; break;
            case LastStep when isRead && !IsLeadingBackToRace: Hide(); break;
        }
    }

    /// <summary>Closes the panel that the step before has left over what this one shows.</summary>
    private void ClearTheWay()
    {
        if (_step == TutorialStep.TrackCounter)
        {
            uimanager._itemPanel.Hide();
        }
        else if (_step == TutorialStep.UseSkill)
        {
            uimanager._skillPanel.Hide();
        }
        else if (_step == TutorialStep.WatchSkill && !Data.isAfterGame && uimanager.PanelOnCheck())
        {
            uimanager.AllPanelOff();
        }
    }

    private Hint Merge() => CombineManager.Instance!.HeldCar is { } held
        ? new Hint("T000002") { Car = held }
        : FindPair() ?? Hint.Press(CreateTerm, uimanager.CreateButton);

    private Widget WayToRace()
    {
        var menu = uimanager._gamePanel;
        if (!menu.RacingPanel.IsShown)
        {
            return InPanel(menu, (menu.IsOnFirstPage ? menu.GameButtons : menu.subButtons.Buttons)[(int)GamePanel.Page.Race]);
        }

        var map = menu.RacingPanel.racingSlot[Math.Max(0, MapToRace)];
        return menu.racingCarSelectPopUp.Active ? menu.racingCarSelectPopUp.EntranceButton
            : map.eButton.Interactable ? map.eButton : map.dLvUpBtn;
    }

    private Widget InSkillPanel(UpgradeSlot slot) =>
        InPanel(uimanager._skillPanel, slot.IsShown ? slot.Button : uimanager._skillPanel.Tabs.Buttons[0]);

    /// <summary>A widget of a panel while the panel is open, else the menu button that opens it.</summary>
    private Widget InPanel(MainPanel panel, Widget target)
    {
        var menu = uimanager.Hud1.Menu.Children;
        for (var i = 0; i < menu.Count && !panel.Active; i++)
        {
            if (menu[i] is MenuButton button && button.Panel == panel)
            {
                return button;
            }
        }

        return target;
    }
}
