/*
 * Puts bodies on a stage and checks their contacts, a push and the spatial queries. Place sets a
 * body on the x axis, by default a trigger one unit square, and the tests then move its node and
 * advance the stage.
 */
using Goldlap.Engine.Physics;
using Goldlap.Engine.Scenes;
using Goldlap.Engine.Tweens;

namespace Goldlap.Engine.Tests.Physics;

public sealed class PhysicsTests : TestStage
{
    private static readonly Layer Cars = Layer.Numbered(1);
    private static readonly Layer Lines = Layer.Numbered(2);
    private static readonly Layer Ghosts = Layer.Numbered(3);

    [Theory]
    [InlineData(16, 0.02f)]
    [InlineData(16, 0.6f)]
    [InlineData(1, 0.02f)]
    public void ACarEntersAndLeavesEveryThinTriggerOnceOnTheLayersThatMeet(float speed, float length)
    {
        Scene.Physics.Meet(Cars, Lines);
        var car = Place(0, Shape.Box(length, 0.3f), layer: Cars);
        List<string> contacts = [];
        car.Entered += other => contacts.Add("in" + other.Tag);
        car.Left += other => contacts.Add("out" + other.Tag);
        for (var line = 1; line <= 7; line++)
        {
            Place(line * 1.37f, Shape.Box(0.02f, 1), layer: line == 4 ? Ghosts : Lines).Tag = $"{line}";
        }

        // At speed 16 the trip takes 0.75 seconds and at speed 1 it takes 12, both within the 13
        // advanced. The last line stands at 9.59, so the car also leaves that one.
        car.Owner.MoveXTo(12, 12 / speed).Eased(Ease.Linear);
        Advance(13);

        Assert.Equal("in1 out1 in2 out2 in3 out3 in5 out5 in6 out6 in7 out7", string.Join(' ', contacts));
    }

    [Fact]
    public void ABodyTakenAwayInAContactIsLeftAndTouchesNothingMore()
    {
        // The gem reaches from -0.5 to 0.5 and overlaps both collectors, which end at -0.2 and
        // begin at 0.2, so they do not touch each other.
        var (first, second, gem) = (Place(-0.7f), Place(0.7f), Place(0));
        var (taken, left) = (0, 0);
        foreach (var collector in new[] { first, second })
        {
            collector.Entered += other =>
            {
                taken++;
                other.Owner.Destroy();
            };
        }

        first.Left += other => left += other == gem ? 1 : 0;
        Advance(0.2f);

        Assert.Equal((1, 1), (taken, left));
    }

    [Fact]
    public void AKinematicPusherShovesADynamicBodyWithoutOverlappingIt()
    {
        var (pusher, block) = (Place(0, kind: BodyKind.Kinematic), Place(1.5f, kind: BodyKind.Dynamic));
        var touches = 0;
        block.Damping = 20;
        block.Entered += _ => touches++;
        pusher.Owner.MoveXTo(3, 2).Eased(Ease.Linear);
        Advance(3);

        // The pusher stops at 3, so the unit boxes just touch with the block at 4. The range
        // leaves 0.03 for overlap and 0.2 for sliding on.
        Assert.InRange(block.Owner.Position.X, 3.97f, 4.2f);
        Assert.NotEqual(0, touches);
    }

    [Fact]
    public void QueriesAnswerNearestFirstFromWhereBodiesAreNow()
    {
        var (far, near, behind) = (Place(9), Place(0.1f), Place(-3));
        // Moved without advancing the stage, so a query that relied on the last step's positions
        // would miss it at the origin.
        far.Owner.Position = new Vector2(0.4f, 0);
        var physics = Scene.Physics;

        Assert.Equal<object>([near, far], physics.AtPoint(Vector2.Zero, Layer.All), ReferenceEqualityComparer.Instance);
        Assert.Same(behind, physics.OnRay(new Vector2(-3, 0), Vector2.UnitX, 10, Layer.All)[0]);
        // The circle's lower edge runs at 0.4, under the boxes' top at 0.5. The box below runs at
        // 0.6 and passes over them.
        Assert.Same(far, physics.SweepCircle(new Vector2(5, 0.7f), 0.3f, new Vector2(-10, 0), Layer.All)[0]);
        Assert.Empty(physics.SweepBox(new Vector2(5, 0.9f), new Vector2(0.6f), new Vector2(-10, 0), Layer.All));
        // The nearest corner is 0.25 away on both axes, about 0.35 in all, so a test of bounding
        // boxes alone would wrongly find it.
        Assert.Empty(physics.InCircle(new Vector2(-3.75f, 0.75f), 0.3f, Layer.All));
        Assert.Empty(physics.AtPoint(Vector2.Zero, Cars));
    }

    private Body Place(float x, Shape? shape = null, BodyKind kind = BodyKind.Trigger, Layer? layer = null) =>
        Scene.World.Add(new Node().At(x, 0)).Add(new Body(shape ?? Shape.Box(1, 1), kind) { Layer = layer ?? Layer.Default });
}
