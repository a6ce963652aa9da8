namespace Goldlap.Engine.Sound;

/// <summary>
/// Plays one clip, one instance at a time. The game thread gives the orders; the audio thread carries them out.
/// </summary>
public sealed class SoundSource(Clip clip, float volume, float pitch, bool loop)
{
    /// <summary>A sound that is cut off fades over these 6 ms, since a jump to zero would click.</summary>
    private const int FadeFrames = 256;

    private volatile State _state;

    // The audio thread's own. Positions are in frames of the clip.
    private bool _sounding;
    private double _position;
    private double _fadePosition;
    private int _fadeLeft;

    private enum State
    {
        Stopped,
        Starting,
        Playing,
    }

    public Clip Clip => clip;

    /// <summary>
    /// True from <see cref="Play"/> until <see cref="Stop"/>, or until the mixer has played the clip to its end.
    /// </summary>
    public bool IsPlaying => _state != State.Stopped;

    /// <summary>
    /// Music is rendered only when it is played, and let go of once it has stopped: a piece takes over 10 MB.
    /// </summary>
    internal bool IsMusic { get; init; }

    /// <summary>Whether the audio thread has yet to finish with it.</summary>
    internal bool IsInUse => IsPlaying || _sounding || _fadeLeft > 0;

    /// <summary>Starts from the beginning, as soon as the clip is rendered. A playing sound restarts.</summary>
    public void Play() => _state = State.Starting;

    public void Stop() => _state = State.Stopped;

    internal void AddTo(Span<float> stereo)
    {
        if (clip.Ready is not { } wave)
        {
            return;
        }

        if (_fadeLeft == 0)
        {
            TakeOrders();
        }

        for (var i = 0; i + 1 < stereo.Length && (_sounding || _fadeLeft > 0); i += 2)
        {
            var frame = Vector2.Zero;
            if (_fadeLeft > 0)
            {
                frame += Advance(wave, ref _fadePosition) * (_fadeLeft-- / (float)FadeFrames);
            }

            if (_sounding)
            {
                frame += Advance(wave, ref _position);
                if (_position >= wave.Frames)
                {
                    _sounding = false;
                    Interlocked.CompareExchange(ref _state, State.Stopped, State.Playing);
                }
            }

            stereo[i] += frame.X * volume;
            stereo[i + 1] += frame.Y * volume;
        }
    }

    private void TakeOrders()
    {
        var order = Interlocked.CompareExchange(ref _state, State.Playing, State.Starting);
        if (order == State.Playing)
        {
            return;
        }

        if (_sounding)
        {
            _fadePosition = _position;
            _fadeLeft = FadeFrames;
        }

        _sounding = order == State.Starting;
        _position = 0;
    }

    private Vector2 Advance(Wave wave, ref double position)
    {
        var index = (int)position;
        var next = loop && index + 1 == wave.Frames ? 0 : index + 1;
        var frame = Vector2.Lerp(wave[index], wave[next], (float)(position - index));
        position += pitch;
        if (loop && position >= wave.Frames)
        {
            position %= wave.Frames;
        }

        return frame;
    }
}
