using Goldlap.Engine.Scenes;

namespace Goldlap.Engine.Animation;

/// <summary>
/// A small state machine of poses, steered by named parameters. It starts in its first state whenever it is shown.
/// </summary>
public sealed class Animator(params AnimationState[] states) : Node
{
    private readonly List<Transition> _transitions = [];
    private readonly Dictionary<string, float> _parameters = [];
    private readonly HashSet<string> _triggers = [];
    private AnimationState? _state;
    private int _nextEvent;
    private int _playCount;

    public string? State => _state?.Name;

    /// <summary>How far the current state has played, 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>The pace of every state; 0 pauses.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>
    /// Adds a transition taken as soon as the condition holds. A null <paramref name="from"/> is any other state.
    /// </summary>
    public Animator When(string? from, string to, Func<Animator, bool> condition)
    {
        _transitions.Add(new Transition(from, to, condition, null));
        return this;
    }

    /// <summary>Adds a transition that uses up a trigger. A null <paramref name="from"/> is any state.</summary>
    public Animator OnTrigger(string trigger, string? from, string to)
    {
        _transitions.Add(new Transition(from, to, null, trigger));
        return this;
    }

    public float GetFloat(string name) => _parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => _parameters[name] = value;

    public int GetInteger(string name) => (int)GetFloat(name);

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Stays set until a transition uses it or the animator is hidden.</summary>
    public void SetTrigger(string name) => _triggers.Add(name);

    /// <summary>Enters a state at its beginning.</summary>
    public void Play(string name)
    {
        var next = Find(name);
        Leave();
        (_state, Progress, _nextEvent) = (next, 0, 0);
        for (var i = 0; i < next.Behaviours.Count; i++)
        {
            next.Behaviours[i].OnStateEnter(this);
        }

        next.Pose?.Invoke(0);
    }

    protected override void OnShown() => Play(states[0].Name);

    protected override void OnHidden()
    {
        Leave();
        _triggers.Clear();
    }

    protected override void OnFrame()
    {
        TakeTransition();
        if (_state is not { } state)
        {
            return;
        }

        var pace = Speed * (state.SpeedParameter is { } name ? _parameters.GetValueOrDefault(name, 1) : 1);
        var reached = Progress + (Stage.DeltaTime * pace / state.Duration);
        Progress = MathF.Min(reached, 1);
        state.Pose?.Invoke(Progress);

        // An event may hide the animator or play another state.
        var playCount = _playCount;
        while (playCount == _playCount && _nextEvent < state.Events.Count && state.Events[_nextEvent].At <= Progress)
        {
            state.Events[_nextEvent++].Call();
        }

        if (playCount != _playCount || reached < 1)
        {
            return;
        }

        if (state.Loops)
        {
            (Progress, _nextEvent) = (reached % 1, 0);
        }
        else if (state.Next is { } next)
        {
            Play(next);
        }
    }

    private AnimationState Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        throw new ArgumentException($"No state is named {name}.");
    }

    private void TakeTransition()
    {
        foreach (var (from, to, condition, trigger) in _transitions)
        {
            if ((from ?? State) == State && (trigger is null ? to != State && condition!(this) : _triggers.Remove(trigger)))
            {
                Play(to);
                return;
            }
        }
    }

    private void Leave()
    {
        var left = _state;
        _state = null;
        _playCount++;
        for (var i = 0; i < left?.Behaviours.Count; i++)
        {
            left.Behaviours[i].OnStateExit(this);
        }
    }

    private sealed record Transition(string? From, string To, Func<Animator, bool>? Condition, string? Trigger);
}
