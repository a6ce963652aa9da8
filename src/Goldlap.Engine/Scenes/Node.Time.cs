using Goldlap.Engine.Pools;
using Goldlap.Engine.Timing;

namespace Goldlap.Engine.Scenes;

public partial class Node
{
    /// <summary>Whether it waits in its pool.</summary>
    public bool IsDespawned { get; private set; }

    /// <summary>The pool it was made for, if any.</summary>
    internal Pool? Pool { get; set; }

    /// <summary>Starts a routine, up to its first wait at once. It ends when this node is hidden, pooled or destroyed.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Stage.Routines.Start(this, steps);

    /// <summary>A routine that calls <paramref name="tick"/> every so many seconds, the first time after one period.</summary>
    public Routine Every(float seconds, Action tick) => Run(Repeat(seconds, tick));

    /// <summary>
    /// Calls <paramref name="action"/> later, even while hidden, unless this node is pooled or destroyed first.
    /// </summary>
    public Routine After(float seconds, Action action) =>
        Stage.Routines.Start(this, Delay(seconds, action), outlastsHiding: true);

    /// <summary>Ends this node's routines. Delayed calls stay.</summary>
    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Returns it to its pool; one that came from no pool is destroyed. A second return does nothing.</summary>
    public void Despawn()
    {
        if (Pool is null)
        {
            Destroy();
        }
        else if (!IsDespawned && !IsDestroyed)
        {
            IsDespawned = true;
            Hide();
            TakePoolStep(Step.Despawn);
            Pool.Return(this);
        }
    }

    /// <summary>Returns it later. An earlier return cancels this one, so it never takes the node from its next user.</summary>
    public void Despawn(float delay)
    {
        if (!IsDespawned)
        {
            After(delay, Despawn);
        }
    }

    internal void Spawn()
    {
        IsDespawned = false;
        Show();
        TakePoolStep(Step.Spawn);
    }

    private static IEnumerator<Wait> Repeat(float seconds, Action tick)
    {
        while (true)
        {
            yield return seconds;
            Stage.Guard(tick);
        }
    }

    private static IEnumerator<Wait> Delay(float seconds, Action action)
    {
        yield return seconds;
        action();
    }

    private void TakePoolStep(Step step)
    {
        if (step == Step.Despawn)
        {
            RoutineEpoch++;
            TweenEpoch++;
            Swell = 0;
        }

        Take(step);
        for (var i = _children.Count - 1; i >= 0; i = Math.Min(i, _children.Count) - 1)
        {
            _children[i].TakePoolStep(step);
        }
    }
}
