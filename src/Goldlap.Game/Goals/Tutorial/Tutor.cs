using Goldlap.Game.Board;
using Goldlap.Game.Race;

namespace Goldlap.Game.Goals.Tutorial;

/// <summary>
/// Leads a new player through the first board in fifteen steps, and later to the second rail. Whoever performs an action sets its
/// step's flag; the tutor teaches the first step whose flag is unset. It never blocks the pointer.
/// </summary>
public sealed partial class Tutor : Widget
{
    private const int LastStep = DataManager.TUTORIAL_CNT;
    private const int RailStep = -1;
    private const float ReadingSeconds = 5;

    private readonly UIManagerCombine uimanager;
    private int _step;

    /// <summary>How long this step has been in sight.</summary>
    private float _secondsShown;

    public Tutor(UIManagerCombine screen)
    {
        uimanager = screen;
        Add([_marker.Hidden(), tutorTextObject.With(new Row(20) { new Icon("ui/emblem", 96), tutorText.Grow() }).Hidden()]);
    }

    /// <summary>For use inside the board scene only.</summary>
    public static Tutor Instance => UIManagerCombine.Instance.Tutor;

    /// <summary>For developers: starts a new game.</summary>
    public static void ResetTutorial() => Data.DeleteAll();

    /// <summary>Goes to the first unfinished step from this one on. The two that a race teaches are passed over.</summary>
    public void DoMainTutorial(int num)
    {
        while (num < LastStep && (Data.MainTutorial[num] || num is TutorialStep.Stopper or TutorialStep.Booster))
        {
            num++;
        }

        (_step, _secondsShown, Active) = (num, 0, true);
        ClearTheWay();
    }

    public void CompletedAllMainTutorials() => DoMainTutorial(LastStep);

    protected override void OnStart()
    {
        var hasWonFirstMap = Data.racingMaxLv[0] >= DataManager.RACING_MAX_LV;
        Data.MainTutorial[TutorialStep.Stopper] |= hasWonFirstMap;
        Data.MainTutorial[TutorialStep.Booster] |= hasWonFirstMap;
        if (hasWonFirstMap && !Data.railTutorial)
        {
            _step = RailStep;
        }
        else
        {
            CheckTutorialOrderAfterRailTut();
        }
    }

    protected override void OnFrame()
    {
        FinishOwnSteps();
        if (_step == RailStep && Data.railTutorial)
        {
            CheckTutorialOrderAfterRailTut();
        }
        else if (_step is > RailStep and < LastStep && Data.MainTutorial[_step])
        {
            DoMainTutorial(_step + 1);
        }

        Present(Active ? Reachable(HintOfStep()) : null);
        _secondsShown += Current is null ? 0 : Stage.DeltaTime;
    }

    private void CheckTutorialOrderAfterRailTut()
    {
        if (Data.IsTutComplete())
        {
            Hide();
        }
        else
        {
            DoMainTutorial(0);
        }
    }
}
