/*
 * Checks how a stage drives its nodes: the order of their steps, scene loads, faults, pools and
 * drawing. Recorder writes each step it gets to a shared list as name and step, so that whole
 * sequences can be compared. Meddler runs an action from inside a chosen step, to change the tree
 * while the stage is busy with it. Tests that provoke faults clear them before they end.
 */
using Goldlap.Engine.Drawing;
using Goldlap.Engine.Pools;
using Goldlap.Engine.Scenes;
using Goldlap.Engine.Tweens;
using SkiaSharp;

namespace Goldlap.Engine.Tests.Scenes;

public sealed class StageTests : TestStage
{
    private readonly List<string> _steps = [];

    [Fact]
    public void StepsComeInTheDocumentedOrderAndHiddenNodesAreOnlyCreated()
    {
        var parent = Scene.World.Add(new Recorder("a", _steps) { new Recorder("b", _steps), new Recorder("c", _steps).Hidden() });
        // Slightly more than one physics step, so that one is due within this frame and rounding
        // cannot leave it just short.
        Stage.Frame(Stage.PhysicsStep + 0.001f);
        parent.Destroy();

        // Parents come before children in every step, hiding and destruction included. Each node
        // starts right before its own first physics step, not in a round of its own.
        Assert.Equal(
            "a.create b.create c.create a.shown b.shown a.start a.physics b.start b.physics a.frame b.frame "
            + "a.hidden b.hidden a.destroy b.destroy c.destroy",
            string.Join(' ', _steps));
    }

    [Fact]
    public void ALoadReplacesTheSceneAndItsTimeScaleButNotWhatLasts()
    {
        var (passing, lasting) = (Scene.World.Add(new Node()), Stage.Lasting.Add(new Node()));
        // Time stands still when the load is asked for, so the load must not depend on scaled
        // time, and the new scene must begin at 1 again.
        Stage.TimeScale = 0;
        Stage.Load("second");
        Advance(FrameSeconds);

        Assert.Equal(("second", true, true, 1f), (Scene.Name, passing.IsDestroyed, lasting.IsShown, Stage.TimeScale));
    }

    [Fact]
    public void AFaultInOneNodeIsReportedAndTheOthersGoOn()
    {
        Scene.World.Add(Watch.Value<int>(() => throw new InvalidOperationException("broken"), _ => { }));
        // Added after the faulty node, so its frame step shows that the stage went on past the
        // fault.
        Scene.World.Add(new Recorder("next", _steps));
        Advance(FrameSeconds);

        Assert.Contains("next.frame", _steps);
        Assert.NotEmpty(Faults);
        // The number of faults is left open, but each has to be the one thrown above.
        Assert.All(Faults, fault => Assert.Equal("broken", fault.Message));
        Faults.Clear();
    }

    [Fact]
    public void AnEarlyReturnCancelsTheDelayedReturnAndTweensOfThatUse()
    {
        var item = new PoolItem<Recorder>("thing", () => new Recorder("p", _steps));
        var first = Scene.Pools.Spawn(item, Vector2.Zero);
        first.Despawn(1);
        first.MoveTo(Vector2.One, 1);
        first.Despawn();
        // A second return must do nothing, or the list below would show two despawns in a row.
        first.Despawn();

        var second = Scene.Pools.Spawn(item, new Vector2(3, 4));
        // Two seconds outlast both the delay and the tween of the first use. Had either survived,
        // the node would now be hidden or pulled from (3, 4) towards (1, 1).
        Advance(2);

        Assert.Same(first, second);
        Assert.Equal((true, new Vector2(3, 4)), (second.IsShown, second.Position));
        Assert.Equal(["p.spawn", "p.despawn", "p.spawn"], _steps.Where(step => step.EndsWith("spawn", StringComparison.Ordinal)));
        // The first node is still in use here, so the pool has to supply another.
        Assert.NotSame(second, Scene.Pools.Spawn(item, Vector2.Zero));
    }

    [Fact]
    public void AFaultInOneHandlerDoesNotRobTheNextOfItsCall()
    {
        var calls = 0;
        // Subscribed first and so called first: a plain invocation of the event would stop at this
        // exception and never reach the counter.
        Stage.FrameEnding += () => throw new InvalidOperationException("broken");
        Stage.FrameEnding += () => calls++;
        Advance(FrameSeconds);

        Assert.Equal((1, 1), (calls, Faults.Count));
        Faults.Clear();
    }

    [Theory]
    [InlineData("create")]
    [InlineData("shown")]
    public void ANodeThatReordersItselfInAStepCostsNoSiblingItsTurn(string step)
    {
        var sibling = new Node();
        // The meddler changes the order of the children while the stage walks through them, where
        // a simple walk by index could pass over the sibling.
        Scene.World.Add(new Node { new Meddler(step, node => node.BringToFront()), sibling });

        Assert.True(sibling.IsShown);
    }

    [Fact]
    public void ANodeThatDestroysItselfWhenHiddenIsDestroyedOnce()
    {
        // Destroying hides the node first, and the meddler then calls Destroy again from inside
        // that call. The child must still be destroyed just once.
        Scene.World.Add(new Meddler("hidden", node => node.Destroy()) { new Recorder("a", _steps) }).Destroy();

        Assert.Single(_steps, "a.destroy");
    }

    [Fact]
    public void ANodeDestroyedInItsPoolIsNotHandedOutAgain()
    {
        var item = new PoolItem<Node>("thing", () => new Node());
        var first = Scene.Pools.Spawn(item, Vector2.Zero);
        first.Despawn();
        first.Destroy();

        Assert.False(Scene.Pools.Spawn(item, Vector2.Zero).IsDestroyed);
    }

    [Fact]
    public void TheWorldIsDrawnByLayerThenOrderWithYUp()
    {
        static Sprite Square(SKColor colour) => new(Art.Painted("square", new Vector2(160), canvas => canvas.DrawColor(colour)));
        // The sorting is set on the parent and has to carry over to the red square inside. Red
        // ends on top: its layer 2 beats blue's 1 despite blue's order of 9, and its order of 1
        // puts it over green.
        Scene.World.Add(new Node { Square(SKColors.Red) }.At(0, 3).Sorted(2, 1));
        Scene.World.Add(Square(SKColors.Green).At(0, 3).Sorted(2));
        Scene.World.Add(Square(SKColors.Blue).At(0, 3).Sorted(1, 9));

        using var picture = Draw();

        // The two pixels mirror each other about row 480. Only the upper one is coloured, so a
        // positive y is up although rows count downwards.
        Assert.Equal((SKColors.Red, SKColors.Black), (picture.GetPixel(270, 240), picture.GetPixel(270, 720)));
    }

    private sealed class Meddler(string step, Action<Node> meddle) : Node
    {
        protected override void OnCreate() => MeddleAt("create");

        protected override void OnShown() => MeddleAt("shown");

        protected override void OnHidden() => MeddleAt("hidden");

        private void MeddleAt(string now)
        {
            if (now == step)
            {
                meddle(this);
            }
        }
    }

    private sealed class Recorder(string name, List<string> steps) : Node
    {
        protected override void OnCreate() => steps.Add($"{name}.create");

        protected override void OnShown() => steps.Add($"{name}.shown");

        protected override void OnStart() => steps.Add($"{name}.start");

        protected override void OnPhysicsStep() => steps.Add($"{name}.physics");

        protected override void OnFrame() => steps.Add($"{name}.frame");

        protected override void OnHidden() => steps.Add($"{name}.hidden");

        protected override void OnSpawn() => steps.Add($"{name}.spawn");

        protected override void OnDespawn() => steps.Add($"{name}.despawn");

        protected override void OnDestroy() => steps.Add($"{name}.destroy");
    }
}
