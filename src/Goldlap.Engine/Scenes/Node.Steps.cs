namespace Goldlap.Engine.Scenes;

public partial class Node
{
    private bool _created;
    private bool _subtreeCreated;
    private bool _started;

    internal enum Step
    {
        Create,
        Shown,
        Start,
        Physics,
        Frame,
        Hidden,
        Spawn,
        Despawn,
        Destroy,
    }

    /// <summary>Counts how often routines were ended, so that each one can tell whether it is still wanted.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>The same for tweens and delayed calls, which outlast being hidden.</summary>
    internal int TweenEpoch { get; private set; }

    internal void Enter(Scene scene)
    {
        Join(scene);
        Create();
        RefreshShown();
    }

    internal void StartOnce()
    {
        if (IsShown && !_started)
        {
            _started = true;
            Take(Step.Start);
        }
    }

    /// <summary>Runs one step. An exception in it is reported and leaves every other node's step untouched.</summary>
    internal void Take(Step step)
    {
        try
        {
            switch (step)
            {
                case Step.Create: OnCreate(); break;
                case Step.Shown: OnShown(); break;
                case Step.Start: OnStart(); break;
                case Step.Physics: OnPhysicsStep(); break;
                case Step.Frame: OnFrame(); break;
                case Step.Hidden: OnHidden(); break;
                case Step.Spawn: OnSpawn(); break;
                case Step.Despawn: OnDespawn(); break;
                case Step.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception fault)
        {
            Stage.Host.ReportFault(fault);
        }
    }

    internal void CollectShown(List<Node> nodes)
    {
        if (IsShown)
        {
            nodes.Add(this);
            foreach (var child in _children)
            {
                child.CollectShown(nodes);
            }
        }
    }

    /// <summary>Once, when it enters a scene, shown or not. The whole tree added with it is already in place.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Each time it becomes shown, parents first.</summary>
    protected virtual void OnShown()
    {
    }

    /// <summary>Once, after it is first shown and before its first frame.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Every <see cref="Stage.PhysicsStep"/> while shown, before bodies move and contacts are found.</summary>
    protected virtual void OnPhysicsStep()
    {
    }

    /// <summary>Every frame while shown.</summary>
    protected virtual void OnFrame()
    {
    }

    /// <summary>Each time it stops being shown, also on its way to being destroyed. Its routines have ended.</summary>
    protected virtual void OnHidden()
    {
    }

    /// <summary>When it, or an ancestor, has been taken from a pool, placed and shown.</summary>
    protected virtual void OnSpawn()
    {
    }

    /// <summary>When it, or an ancestor, has gone back to its pool. Its tweens have ended.</summary>
    protected virtual void OnDespawn()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    private void Join(Scene scene)
    {
        _scene = scene;
        foreach (var child in _children)
        {
            child.Join(scene);
        }
    }

    private void Create()
    {
        if (!_created)
        {
            _created = true;
            Take(Step.Create);
        }

        VisitChildren(static child => child.Create());
        _subtreeCreated = true;
    }

    // A step may add, remove and reorder children. The walk then starts over, so a second visit must do nothing.
    private void VisitChildren(Action<Node> visit)
    {
        for (var i = 0; i < _children.Count;)
        {
            var child = _children[i];
            visit(child);
            i = i < _children.Count && _children[i] == child ? i + 1 : 0;
        }
    }

    private void RefreshShown()
    {
        var shown = _active && _subtreeCreated && (Parent?.IsShown ?? this is Scene);
        if (shown == IsShown)
        {
            return;
        }

        IsShown = shown;
        if (!shown)
        {
            RoutineEpoch++;
        }
        else if (!_started)
        {
            Stage.AwaitStart(this);
        }

        Take(shown ? Step.Shown : Step.Hidden);
        VisitChildren(static child => child.RefreshShown());
    }

    private void End()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        RoutineEpoch++;
        TweenEpoch++;
        if (_created)
        {
            Take(Step.Destroy);
        }

        foreach (var child in _children.ToArray())
        {
            child.End();
        }
    }
}
