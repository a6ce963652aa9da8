using Goldlap.Engine.Scenes;

namespace Goldlap.Engine.Timing;

/// <summary>A sequence of steps and waits that runs on behalf of a node.</summary>
public sealed class Routine
{
    /// <summary>Sixty frames of 1/60 s add up to a hair under a second.</summary>
    private const double Tolerance = 1e-5;

    private readonly Node _owner;
    private readonly IEnumerator<Wait> _steps;
    private readonly bool _outlastsHiding;
    private readonly int _epoch;
    private Wait _wait;
    private double _remaining;
    private long _waitingSinceFrame;
    private bool _ended;

    internal Routine(Node owner, IEnumerator<Wait> steps, bool outlastsHiding)
    {
        (_owner, _steps, _outlastsHiding) = (owner, steps, outlastsHiding);
        _epoch = OwnerEpoch;
    }

    public bool IsRunning => !_ended && _epoch == OwnerEpoch && !_owner.IsDestroyed;

    private int OwnerEpoch => _outlastsHiding ? _owner.TweenEpoch : _owner.RoutineEpoch;

    public void Stop() => _ended = true;

    internal void Update(Stage stage)
    {
        if (!IsRunning || _waitingSinceFrame == stage.FrameCount)
        {
            return;
        }

        _remaining -= _wait.IsUnscaled ? stage.UnscaledDeltaTime : stage.DeltaTime;
        if (_remaining <= Tolerance && _wait.Other?.IsRunning != true)
        {
            Resume(stage);
        }
    }

    internal void Resume(Stage stage)
    {
        try
        {
            if (_wait.Condition?.Invoke() == false)
            {
                return;
            }

            // The overshoot of a timed wait counts towards the next, so that a once-a-second tick does not drift.
            var overshoot = _wait.Duration > 0 ? Math.Max(_remaining, -Stage.LongestFrame) : 0;
            if (!_steps.MoveNext())
            {
                Stop();
            }

            _wait = _steps.Current;
            _remaining = _wait.Duration + overshoot;
            _waitingSinceFrame = stage.FrameCount;
        }
        catch (Exception fault)
        {
            _ended = true;
            stage.Host.ReportFault(fault);
        }
    }
}
