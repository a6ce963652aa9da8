/*
 * Starts tweens on one node and checks its properties after simulated time. The node can be made
 * in the constructor because that of TestStage has run before it and loaded the scene.
 */
using Goldlap.Engine.Scenes;
using Goldlap.Engine.Tweens;

namespace Goldlap.Engine.Tests.Tweens;

public sealed class TweenTests : TestStage
{
    private readonly Node _node;

    public TweenTests() => _node = Scene.World.Add(new Node());

    [Fact]
    public void ADelayedTweenStartsFromTheValueOfItsMomentAndCompletesOnce()
    {
        var completions = 0;
        _node.MoveBy(new Vector2(4, 0), 1).Eased(Ease.Linear).Delayed(1).Then(() => completions++);
        _node.Position = new Vector2(10, 0);
        Advance(1.5f);
        // Counted from 10, where the node stands when the delay ends, half of the 4 gives 12; from
        // the 0 at creation it would be 2.
        Assert.Equal(12, _node.Position.X, 0.01f);

        Advance(2);
        Assert.Equal((14f, 1), (_node.Position.X, completions));
    }

    [Fact]
    public void ANewTweenReplacesTheOneOnItsPropertyWithoutCompletingIt()
    {
        _node.FadeTo(0, 2).Then(() => Assert.Fail("A replaced tween completed."));
        _node.ScaleTo(3, 2);
        Advance(0.5f);
        _node.FadeTo(1, 0.5f);
        // Runs past second 2, when the replaced fade would have completed.
        Advance(3);

        Assert.Equal((1f, 3f), (_node.Alpha, _node.Scale.X));
    }

    [Fact]
    public void ATweenStoppedFromItsOwnUpdateDoesNotComplete()
    {
        var completed = false;
        _node.Animate(1, _ => _node.StopTweens()).Then(() => completed = true);
        Advance(2);

        Assert.False(completed);
    }

    [Fact]
    public void AJumpArcsAndLandsExactly()
    {
        _node.JumpTo(new Vector2(2, 0), height: 3, jumps: 1, duration: 1);
        Advance(0.5f);
        Assert.Equal(3, _node.Position.Y, 0.01f);

        Advance(0.5f);
        Assert.Equal(new Vector2(2, 0), _node.Position);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 7)]
    public void LoopsRestartOrTurnBackOnWholeUnitsUntilStopped(bool yoyo, float expected)
    {
        var tween = _node.MoveXTo(10, 1).Eased(Ease.Linear).Snapped();
        _ = yoyo ? tween.Yoyo() : tween.Looped();
        // After 5.33 passes a restarted loop is at 3.3, snapped to 3; the sixth yoyo pass runs
        // backwards and is at 6.7, snapped to 7.
        Advance(5.33f);
        _node.StopTweens();
        Advance(0.3f);

        Assert.Equal(expected, _node.Position.X);
    }
}
