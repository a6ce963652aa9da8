/*
 * Steps a scene's bodies and collects who touched whom. Step brings each solver counterpart in
 * line with its body, runs the solver, writes the results back, and only then looks for contacts.
 * Solid pairs come from the solver's contact list, pairs with a trigger from a sweep over the
 * bodies. Both go into one contact book, which reports at the end, when no walk over the body list
 * is in progress.
 */
using Goldlap.Engine.Scenes;
using Aether = nkast.Aether.Physics2D;

namespace Goldlap.Engine.Physics;

/// <summary>
/// A scene's bodies. Aether pushes the solids apart; triggers are tested here, along the whole way a body came in a step, so
/// that nothing is too fast to be noticed.
/// </summary>
public sealed partial class PhysicsWorld
{
    private readonly Aether.Dynamics.World _solver = new(Aether.Common.Vector2.Zero);
    private readonly List<Body> _bodies = [];
    private readonly ContactBook _contacts = new();
    /// <summary>
    /// Entry n holds the layers that layer n meets.
    /// </summary>
    private readonly Layer[] _matrix = new Layer[32];

    internal PhysicsWorld() => Meet(Layer.Default, Layer.Default);

    public Vector2 Gravity
    {
        get => new(_solver.Gravity.X, _solver.Gravity.Y);
        set => _solver.Gravity = Solid.ToSolver(value);
    }

    /// <summary>
    /// Lets layers touch each other, from before their bodies are shown. At first only the default meets itself.
    /// </summary>
    public void Meet(Layer first, Layer second)
    {
        // Both directions are written, so the matrix stays symmetric: joining layers 1 and 3 adds
        // bit 3 to entry 1 and bit 1 to entry 3. Bits are only added. A solid copies its entry
        // when it is built, while triggers read theirs on each step.
        for (var number = 0; number < _matrix.Length; number++)
        {
            _matrix[number] |= first.Includes(Layer.Numbered(number)) ? second : default;
            _matrix[number] |= second.Includes(Layer.Numbered(number)) ? first : default;
        }
    }

    internal void Add(Body body) => _bodies.Add(body);

    internal void Remove(Body body)
    {
        _bodies.Remove(body);
        DropSolid(body);
    }

    internal void Step()
    {
        foreach (var body in _bodies)
        {
            PrepareSolid(body);
        }

        if (_solver.BodyList.Count > 0)
        {
            _solver.Step(Stage.PhysicsStep);
        }

        foreach (var body in _bodies)
        {
            body.Solid?.AfterStep();
        }

        // A separate loop, because moving one owner can also shift bodies further down the tree;
        // all owners are in place before the first body finishes.
        foreach (var body in _bodies)
        {
            body.FinishStep();
        }

        FindSolidContacts();
        FindTriggerContacts();
        _contacts.Report();
    }

    /// <summary>
    /// A body of several layers goes by its lowest one: bits 1010 use entry 1. It needs at least
    /// one bit, since for none the count is 32, past the end of the matrix.
    /// </summary>
    private Layer LayersMetBy(Body body) => _matrix[BitOperations.TrailingZeroCount(body.Layer.Bits)];

    private void PrepareSolid(Body body)
    {
        // The kind is part of what makes a solid outdated, so a body turned into a trigger loses
        // its solid here and gets no new one below.
        if (body.Solid?.IsOutdated == true)
        {
            DropSolid(body);
        }

        if (body.Kind != BodyKind.Trigger)
        {
            body.Solid ??= new Solid(body, _solver, LayersMetBy(body));
            body.Solid.BeforeStep();
        }
    }

    private void DropSolid(Body body)
    {
        if (body.Solid is { } solid)
        {
            _solver.Remove(solid.Inner);
            body.Solid = null;
        }
    }

    private void FindSolidContacts()
    {
        // The list is a ring whose head is no contact itself, so the walk ends on coming back to
        // it.
        for (var contact = _solver.ContactList.Next; contact != _solver.ContactList; contact = contact.Next)
        {
            if (contact.IsTouching)
            {
                _contacts.Add((Body)contact.FixtureA.Body.Tag, (Body)contact.FixtureB.Body.Tag);
            }
        }
    }

    private void FindTriggerContacts()
    {
        for (var i = 0; i < _bodies.Count; i++)
        {
            var trigger = _bodies[i];
            var met = LayersMetBy(trigger);
            for (var j = 0; trigger.Kind == BodyKind.Trigger && met != default && j < _bodies.Count; j++)
            {
                var other = _bodies[j];
                // Two triggers meet in this loop from both sides, and only the earlier one records
                // the pair: 2 with 5, not 5 with 2. This also keeps a trigger from meeting itself.
                // A solid is never the outer body, so its pairs always count.
                var isNewPair = j > i || other.Kind != BodyKind.Trigger;
                if (isNewPair && met.Includes(other.Layer) && other.Parent != trigger.Parent && Touch(trigger, other))
                {
                    _contacts.Add(trigger, other);
                }
            }
        }
    }

    private bool Touch(Body first, Body second)
    {
        // Undoes the step as seen from the second body: if the first moved by (3, 0) and the
        // second by (1, 0), the first goes back by (-2, 0) while the second stands still.
        var back = second.Motion - first.Motion;
        if (!Near(first.Min, first.Max, back, second))
        {
            return false;
        }

        // Only a new contact is looked for along the way: one that has just ended would be found there again.
        var way = _contacts.Touched(first, second) ? Vector2.Zero : back * 0.999f;
        return Convex.FirstTouch(first.Outline, way, second.Outline) is not null;
    }

    /// <summary>
    /// Stretches the box over its whole way before comparing: 0 to 1 moved by -2 covers -2 to 1.
    /// Boxes that just touch count as near.
    /// </summary>
    private static bool Near(Vector2 min, Vector2 max, Vector2 motion, Body other) =>
        Vector2.LessThanOrEqualAll(Vector2.MinNative(min, min + motion), other.Max)
        && Vector2.LessThanOrEqualAll(other.Min, Vector2.MaxNative(max, max + motion));
}
