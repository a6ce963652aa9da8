/*
 * Takes one animator with three states through a trigger, a timed event, a handover and a
 * condition. The test class is itself the swing state's behaviour, so entering and leaving it land
 * in the same list as the event, and their order can be compared.
 */
using Goldlap.Engine.Animation;

namespace Goldlap.Engine.Tests.Animation;

public sealed class AnimatorTests : TestStage, IStateBehaviour
{
    private readonly List<string> _calls = [];

    void IStateBehaviour.OnStateEnter(Animator animator) => _calls.Add("enter");

    void IStateBehaviour.OnStateExit(Animator animator) => _calls.Add("exit");

    [Fact]
    public void ATriggerPlaysAStateOnceAtItsPaceWithItsEventsAndBehaviours()
    {
        var animator = Scene.World.Add(new Animator(
            new AnimationState("idle") { Loops = true },
            new AnimationState("swing")
            {
                Next = "idle",
                SpeedParameter = "pace",
                Events = [(0.5f, () => _calls.Add("hit"))],
                Behaviours = [this]
            },
            new AnimationState("asleep")));
        animator.OnTrigger("attack", "idle", "swing").When(null, "asleep", a => a.GetBool("tired"));
        animator.SetFloat("pace", 2);
        animator.SetTrigger("attack");
        // The pace matters here: 0.3 doubled is 0.6, past the event at 0.5, which 0.3 alone would
        // not reach.
        Advance(0.3f);
        Assert.Equal(["enter", "hit"], _calls);

        Advance(2);
        Assert.Equal(("idle", "enter hit exit"), (animator.State, string.Join(' ', _calls)));

        animator.SetBool("tired", true);
        Advance(FrameSeconds);
        Assert.Equal("asleep", animator.State);
    }
}
