using Goldlap.Engine.Scenes;

namespace Goldlap.Engine.Tweens;

/// <summary>
/// A running change of one property, from the value it has when the tween's delay is over. It then replaces any other tween of
/// that property. It goes on while its node is hidden, and ends when the node is pooled or destroyed.
/// </summary>
public sealed class Tween
{
    public const int Forever = int.MaxValue;

    private readonly int _epoch;
    private readonly float _duration;
    private Vector4 _from;
    private Vector4 _to;
    private double _elapsed;
    private Ease _ease = Ease.OutQuad;
    private int _passes = 1;
    private bool _backAndForth;
    private bool _relative;
    private bool _snapped;
    private bool _unscaled;
    private bool _ended;
    private Action? _completed;

    internal Tween(Node target, Channel channel, Vector4 to, float duration)
    {
        (Target, Channel, _to, _duration, _epoch) = (target, channel, to, duration, target.TweenEpoch);
        Stage.Current.Tweens.Add(this);
    }

    public bool IsRunning => !_ended && _epoch == Target.TweenEpoch && !Target.IsDestroyed;

    internal Node Target { get; }

    internal Channel Channel { get; }

    internal bool HasBegun { get; private set; }

    /// <summary>A departure from the straight line at each point of progress: a jump's arc, a punch's swing.</summary>
    internal Func<float, Vector4>? Detour { get; init; }

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    /// <summary>Plays it several times, each from the start.</summary>
    public Tween Looped(int passes = Forever)
    {
        _passes = passes;
        return this;
    }

    /// <summary>Plays it several times, every second one backwards.</summary>
    public Tween Yoyo(int passes = Forever)
    {
        _backAndForth = true;
        return Looped(passes);
    }

    /// <summary>Takes the end value as a change from the start value.</summary>
    public Tween Relative()
    {
        _relative = true;
        return this;
    }

    /// <summary>Keeps to whole units.</summary>
    public Tween Snapped()
    {
        _snapped = true;
        return this;
    }

    /// <summary>Runs whatever the time scale.</summary>
    public Tween Unscaled()
    {
        _unscaled = true;
        return this;
    }

    /// <summary>Called when it completes; never when it is stopped or replaced.</summary>
    public Tween Then(Action completed)
    {
        _completed += completed;
        return this;
    }

    /// <summary>Leaves the property where it is.</summary>
    public void Stop()
    {
        if (IsRunning && Channel == Channel.Swell)
        {
            Target.Swell = 0;
        }

        _ended = true;
    }

    internal void Update(Stage stage)
    {
        _elapsed += _unscaled ? stage.UnscaledDeltaTime : stage.DeltaTime;
        if (!IsRunning || _elapsed < 0)
        {
            return;
        }

        if (!HasBegun)
        {
            stage.Tweens.StopRivals(this);
            HasBegun = true;
            _from = Channel.Get(Target);
            _to += _relative ? _from : Vector4.Zero;
        }

        var passes = _duration > 0 ? (_elapsed + 1e-6) / _duration : _passes;
        var completes = passes >= _passes;
        _ended = completes;
        var pass = completes ? _passes - 1 : (int)passes;
        var within = completes ? 1 : (float)(passes - pass);
        Apply(_ease.At(_backAndForth && pass % 2 == 1 ? 1 - within : within));
        if (completes)
        {
            _completed?.Invoke();
        }
    }

    private void Apply(float progress)
    {
        var value = Vector4.Lerp(_from, _to, progress);
        if (Detour is not null && progress < 1)
        {
            value += Detour(progress);
        }

        Channel.Set(Target, _snapped ? Vector4.Round(value) : value);
    }
}
