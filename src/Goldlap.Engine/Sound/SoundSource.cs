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
    private bool _restartAfterFade;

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
    /// Music is rendered only while it is played, and let go of once it has stopped and faded out.
    /// </summary>
    internal bool IsMusic { get; init; }

    /// <summary>Whether the audio thread has yet to finish with it.</summary>
    internal bool IsInUse => IsPlaying || _sounding || _fadeLeft > 0;

    /// <summary>Starts from the beginning, as soon as the clip is rendered. A playing sound restarts.</summary>
    public void Play() => _state = State.Starting;

    public void Stop() => _state = State.Stopped;

    internal void AddTo(Span<float> stereo)
    {
        if (clip.Stream is { } stream)
        {
            AddStreamTo(stereo, stream);
            return;
        }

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

    /// <summary>
    /// Plays a streamed loop, whose positions count on from its start instead of going round.
    /// </summary>
    private void AddStreamTo(Span<float> stereo, MusicStream stream)
    {
        if (_fadeLeft == 0)
        {
            TakeStreamOrders(stream);
        }

        for (var i = 0; i + 1 < stereo.Length && (_sounding || _fadeLeft > 0); i += 2)
        {
            var frame = _fadeLeft > 0
                ? Advance(stream, ref _fadePosition) * (_fadeLeft-- / (float)FadeFrames)
                : Advance(stream, ref _position);
            stereo[i] += frame.X * volume;
            stereo[i + 1] += frame.Y * volume;
        }

        stream.Release((long)(_fadeLeft > 0 ? _fadePosition : _position));
    }

    private void TakeStreamOrders(MusicStream stream)
    {
        var order = Interlocked.CompareExchange(ref _state, State.Playing, State.Starting);
        var start = order == State.Starting || (order == State.Playing && _restartAfterFade);
        if (order == State.Playing && !start)
        {
            return;
        }

        // The ring holds what is ahead of the old position, not the start: that waits until the old position has faded.
        if (_sounding)
        {
            (_fadePosition, _fadeLeft, _sounding, _restartAfterFade) = (_position, FadeFrames, false, start);
            return;
        }

        _restartAfterFade = false;
        _sounding = start;
        _position = 0;
        if (start)
        {
            stream.Restart();
        }
    }

    /// <summary>Waits where a frame is not rendered yet, which is heard as a gap instead of a jump.</summary>
    private Vector2 Advance(MusicStream stream, ref double position)
    {
        var index = (long)position;
        if (!stream.Has(index + 1))
        {
            return Vector2.Zero;
        }

        var frame = Vector2.Lerp(stream[index], stream[index + 1], (float)(position - index));
        position += pitch;
        return frame;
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
