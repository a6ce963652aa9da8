/*
 * Runs two independent jobs for the length of a race. Each frame, a press that is not over the UI
 * raises the barriers near the pointer; and if either tutorial flag is unset at the start, a
 * lesson coroutine runs once. They meet through Data.MainTutorial: Stopper.MouseClick sets one
 * flag, casting the booster sets the other, and the lesson waits for them.
 */
namespace Goldlap.Game.Race.Hazards;

/// <summary>Raises the barrier under a click, and teaches that and the booster to a player who has not tried them yet.</summary>
public sealed class StopperManager(RacingManager race, IReadOnlyList<Stopper> stoppers) : Node
{
    private const float ClickRadius = 0.5f;
    private const float LessonDelay = 3.5f;
    private const float PraiseSeconds = 3;

    private static bool KnowsStopper => Data.MainTutorial[TutorialStep.Stopper];

    private static bool KnowsBooster => Data.MainTutorial[TutorialStep.Booster];

    protected override void OnStart()
    {
        if (!KnowsStopper || !KnowsBooster)
        {
            Run(Teach(race.uiManager.Coach));
        }
    }

    protected override void OnFrame()
    {
        if (Stage.Input.WentDown && !Stage.Input.IsOverUi)
        {
            foreach (var hit in Scene.Physics.InCircle(Stage.Input.PointerInWorld, ClickRadius, RaceLayers.Stopper))
            {
                // A click on a bar that is already up also completes the lesson, since MouseClick
                // sets the flag without checking the bar.
                hit.Ancestor<Stopper>()?.MouseClick();
            }
        }
    }

    private IEnumerator<Wait> Teach(RaceCoach coach)
    {
        yield return LessonDelay;
        // Read again after the delay, so a player who has clicked a barrier meanwhile skips this
        // step.
        if (!KnowsStopper)
        {
            var obstacleGuide = Add(new Node().With(stoppers.Select(stopper => WarningMark.Ring().At(stopper.Position))));
            coach.Say("T000012");
            // The end of the race also ends the wait, so the rings and text do not outlast it.
            yield return Wait.Until(() => KnowsStopper || race.GameOver);
            obstacleGuide.Destroy();
        }

        if (!KnowsBooster && !race.GameOver)
        {
            coach.Say(race.uiManager.skillButton.Active ? "T000013" : "T000014", pointsAtBooster: true);
            yield return Wait.Until(() => KnowsBooster || race.GameOver);
        }

        if (!race.GameOver)
        {
            coach.Say(Data.IsTutComplete() ? "T000022" : "T000015");
            yield return PraiseSeconds;
        }

        coach.Hide();
    }
}
