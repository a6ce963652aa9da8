using Goldlap.Game.Board;

namespace Goldlap.Game.Goals.Tutorial;

// What of a hint the player can act on right now, and how it is shown.
public sealed partial class Tutor
{
    private const string SkillTimerTerm = "T000018";

    private readonly TutorMarker _marker = new();
    private readonly Label tutorText = new Label(Lettering.BoldHeading).Wrapped();
    private readonly Plate tutorTextObject = new Plate(Theme.Purple.Mixed(Theme.Navy, 0.25f), 40) { Rim = 6 }
        .Padded(Insets.Sides(30, 22)).Wide(860).Anchored(Anchor.Centre);

    private (string Term, int Count, bool IsOffer, int Language) _worded;

    /// <summary>What is on the screen; null while the tutor keeps out of the way.</summary>
    public Hint? Current { get; private set; }

    public string Text => tutorText.Text;

    /// <summary>
    /// Whether a lesson of the first board is on the screen asking for a click or a drag, which a popup must not catch. The rail
    /// lesson, which may point at its button for days, is not one of them.
    /// </summary>
    public bool WaitsForPress => _step != RailStep && IsShown && Current is { Gesture: not (Gesture.None or Gesture.Look) };

    /// <summary>The banner that the words are written on.</summary>
    public Widget TextBox => tutorTextObject;

    /// <summary>Whether this step leads through the menus, and so stays in sight while a panel is open.</summary>
    private bool ShowsOverPanels => IsLeadingBackToRace || _step is RailStep or TutorialStep.Create or TutorialStep.TrackRoom
        or TutorialStep.RacingSkill or TutorialStep.Race or TutorialStep.LearnSkill;

    /// <summary>
    /// Never points at what cannot be pressed: it waits for a popup, also one that is still growing in and lets clicks through,
    /// leads out of a panel, and scrolls to a row.
    /// </summary>
    private Hint? Reachable(Hint hint)
    {
        var cover = Stage.Input.WidgetAt(hint.From);
        if (Data.IsChangingScene || LevelManager.Instance!.LV != 1 || (!ShowsOverPanels && uimanager.PanelOnCheck())
            || uimanager.Gate.IsShowingUnseen
            || hint.Target is { IsShown: false } || cover?.Ancestor<PopUp>() != hint.Target?.Ancestor<PopUp>())
        {
            return null;
        }

        if (hint is not { Gesture: Gesture.Press, Target: Pressable target })
        {
            return hint;
        }

        if (cover?.Ancestor<Pressable>() == target)
        {
            return target.Interactable ? hint : hint with { Gesture = Gesture.None };
        }

        if (target.Ancestor<ScrollView>() is { } list)
        {
            // Only as the row is first pointed at: after that the list is the player's to scroll.
            if (Current?.Target != target)
            {
                list.ScrollTo(target);
            }

            return hint with { Gesture = Gesture.None };
        }

        return cover?.Ancestor<MainPanel>()?.Sheet.CloseButton is { } close ? hint with { Target = close } : null;
    }

    private void Present(Hint? shown)
    {
        var isSameHint = Current == shown;
        Current = shown;
        (tutorTextObject.Active, _marker.Active) = (shown is not null, shown is { Gesture: not Gesture.None });
        if (shown is not { } hint)
        {
            return;
        }

        _marker.Follow(hint);
        Word(hint);
        if (hint.Gesture != Gesture.None || hint.Car is null)
        {
            Place(hint, isSameHint);
        }
    }

    private void Word(Hint hint)
    {
        var count = _step == TutorialStep.Create && hint.Term == CreateTerm ? CombineManager.Instance!.createCnt : -1;
        var words = (hint.Term, Count: count, IsOffer: hint.Target == uimanager._goldTwicePopUp.StartButton, Stage.Terms.Version);
        if (words != _worded)
        {
            _worded = words;
            tutorText.Text = T(hint.Term)
                + (count < 0 ? "" : $"({Number(count)}/{Number(CombineManager.TutorialCars)})")
                + (words.IsOffer ? "\n" + T("T000020") : "");
            tutorTextObject.Punch(0.04f, 0.25f);
        }
    }
}
