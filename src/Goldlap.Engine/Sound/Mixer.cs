namespace Goldlap.Engine.Sound;

/// <summary>Sums the run's sound sources for the device. Only <see cref="Mix"/> belongs to the audio thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private readonly Limiter _limiter = new();

    // Replaced whole when a source is added, so the audio thread needs no lock.
    private volatile SoundSource[] _sources = [];

    public SoundSource AddSource(Clip clip, float volume = 1, float pitch = 1, bool loop = false, bool isMusic = false)
    {
        var source = new SoundSource(clip, volume, pitch, loop) { IsMusic = isMusic };
        _sources = [.. _sources, source];
        return source;
    }

    /// <summary>
    /// Overwrites the buffer with the next frames, within -1..1. Never waits; allocates only as the music changes.
    /// </summary>
    public void Mix(Span<float> interleavedStereo)
    {
        var sources = _sources;
        PrepareNextClip(sources);
        ForgetStoppedMusic(sources);
        interleavedStereo.Clear();
        foreach (var source in sources)
        {
            source.AddTo(interleavedStereo);
        }

        _limiter.Apply(interleavedStereo);
    }

    /// <summary>Music that has been stopped and has faded out lets go of its samples, or stops being rendered.</summary>
    private static void ForgetStoppedMusic(SoundSource[] sources)
    {
        foreach (var source in sources)
        {
            if (source is { IsMusic: true, IsInUse: false })
            {
                source.Clip.Forget();
            }
        }
    }

    /// <summary>
    /// Clips are ordered from here so that a run nobody listens to renders none. They go one at a time, which leaves
    /// the other cores to the game's start, but a clip that is wanted now skips the queue.
    /// </summary>
    private static void PrepareNextClip(SoundSource[] sources)
    {
        var earlierAreDone = true;
        foreach (var source in sources)
        {
            if ((earlierAreDone && !source.IsMusic) || source.IsPlaying)
            {
                earlierAreDone &= source.Clip.Prepare().IsCompleted;
            }
        }
    }
}
