namespace Goldlap.Engine.Sound;

/// <summary>
/// A loop rendered on a thread of its own into a ring, a second ahead of the frame that the audio thread needs next. The
/// audio thread only reads and writes plain fields: it never waits, and a frame that is not there yet is heard as silence.
/// </summary>
internal sealed class MusicStream
{
    private const int AheadFrames = Mixer.SampleRate;
    private const int BlockFrames = 4096;
    private static readonly TimeSpan Rest = TimeSpan.FromMilliseconds(10);

    private readonly LoopRenderer _renderer;
    private readonly short[] _ring;
    private readonly int _ringFrames;

    // Written by the audio thread: the first frame it still needs, and the round of playing that it waits for.
    private long _needed;
    private int _wanted;

    // Written by the rendering thread: the round that the ring holds, and the frames of it that are complete.
    private int _round;
    private long _rendered;

    public MusicStream(LoopRenderer renderer)
    {
        _renderer = renderer;
        _ringFrames = AheadFrames + BlockFrames + renderer.Reach + 1;
        _ring = new short[renderer.Stereo ? 2 * _ringFrames : _ringFrames];
    }

    public int Bytes => _ring.Length * sizeof(short);

    /// <summary>For the audio thread: starts again from the loop's start. Frames come once they are rendered anew.</summary>
    public void Restart()
    {
        Volatile.Write(ref _needed, 0);
        Volatile.Write(ref _wanted, _wanted + 1);
    }

    /// <summary>For the audio thread: whether a frame, counted since the last start, has been rendered.</summary>
    public bool Has(long frame) => Volatile.Read(ref _round) == _wanted && frame < Volatile.Read(ref _rendered);

    /// <summary>For the audio thread, of a frame that it <see cref="Has"/>.</summary>
    public Vector2 this[long frame]
    {
        get
        {
            var at = (int)(frame % _ringFrames);
            const float fullScale = short.MaxValue;
            return _renderer.Stereo ? new Vector2(_ring[2 * at], _ring[2 * at + 1]) / fullScale : new Vector2(_ring[at] / fullScale);
        }
    }

    /// <summary>For the audio thread: the frames before this one may be written over.</summary>
    public void Release(long frame) => Volatile.Write(ref _needed, frame);

    /// <summary>Keeps the ring ahead of the audio thread until cancelled.</summary>
    public void Render(CancellationToken cancellation)
    {
        var round = -1;
        long rendered = 0;
        long cleared = 0;
        while (!cancellation.IsCancellationRequested)
        {
            var wanted = Volatile.Read(ref _wanted);
            if (wanted != round)
            {
                Volatile.Write(ref _rendered, 0);
                Array.Clear(_ring);
                _renderer.Restart();
                (round, rendered, cleared) = (wanted, 0, _ringFrames);
                Volatile.Write(ref _round, round);
            }

            if (rendered >= Volatile.Read(ref _needed) + AheadFrames)
            {
                Thread.Sleep(Rest);
                continue;
            }

            // The notes of this block sound at most its reach past it, and the frames there have been played by now.
            var end = rendered + BlockFrames;
            cleared = Clear(cleared, end + _renderer.Reach);
            _renderer.AddNotesBefore(end, _ring);
            rendered = end;
            Volatile.Write(ref _rendered, rendered);
        }
    }

    /// <returns><paramref name="end"/>, once the frames from <paramref name="start"/> to it are silent.</returns>
    private long Clear(long start, long end)
    {
        var channels = _renderer.Stereo ? 2 : 1;
        var from = (int)(start % _ringFrames);
        var count = (int)Math.Max(end - start, 0);
        var first = Math.Min(count, _ringFrames - from);
        _ring.AsSpan(from * channels, first * channels).Clear();
        _ring.AsSpan(0, (count - first) * channels).Clear();
        return Math.Max(start, end);
    }
}
