namespace Goldlap.Engine.Sound;

/// <summary>Sounds one tone for one note.</summary>
internal struct Oscillator(Tone tone)
{
    /// <summary>
    /// Envelope, pitch and cut-off are worked out once in so many frames; only the level needs smoothing between.
    /// </summary>
    private const int ControlFrames = 16;

    /// <summary>In cycles a frame. Half a cycle is the most that the sample rate can carry.</summary>
    private const float HighestStep = 0.45f;

    private float _phase;
    private uint _noise = 0x9E3779B9;
    private float _band;
    private float _low;

    /// <summary>Adds a note that is held for <paramref name="held"/> seconds to <paramref name="sound"/>.</summary>
    public void AddTo(Span<float> sound, float hertz, float held)
    {
        var frames = Math.Min(sound.Length, (int)((held + tone.Release) * Mixer.SampleRate));
        var level = 0f;
        for (var start = 0; start < frames; start += ControlFrames)
        {
            var time = (start + ControlFrames) / (float)Mixer.SampleRate;
            var levelStep = (tone.LevelAt(time, held) - level) / ControlFrames;
            var step = Math.Min(hertz * tone.RatioAt(time) / Mixer.SampleRate, HighestStep);
            var filter = tone.Filter;
            var cutOff = filter is null ? 0 : float.TanPi(Math.Min(filter.HertzAt(time) / Mixer.SampleRate, HighestStep));
            foreach (ref var output in sound[start..Math.Min(start + ControlFrames, frames)])
            {
                var sample = Next(step);
                output += level * (filter is null ? sample : Filtered(sample, filter, cutOff));
                level += levelStep;
            }
        }
    }

    /// <summary>
    /// Rounds off a jump of the wave at phase 0, whose sharp corner would alias (a polynomial band-limited step).
    /// </summary>
    private static float Corner(float phase, float step) =>
        phase < step ? -Square(1 - phase / step)
        : phase > 1 - step ? Square(1 - (1 - phase) / step)
        : 0;

    private static float Square(float value) => value * value;

    private static float Saw(float phase, float step) => 2 * phase - 1 - Corner(phase, step);

    private static float Wrap(float phase) => phase < 1 ? phase : phase - 1;

    private float Next(float step)
    {
        _phase = Wrap(_phase + step);
        return tone.Wave switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * _phase),
            Waveform.Triangle => 1 - 4 * Math.Abs(Wrap(_phase + 0.25f) - 0.5f),
            Waveform.Square => Saw(Wrap(_phase + 0.5f), step) - Saw(_phase, step),
            Waveform.Saw => Saw(_phase, step),
            _ => NextNoise(),
        };
    }

    /// <summary>Xorshift from a fixed seed: a score always renders to the same samples.</summary>
    private float NextNoise()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return (int)_noise / (float)int.MaxValue;
    }

    /// <summary>A trapezoidal state-variable filter, which stays stable however fast it is swept.</summary>
    private float Filtered(float sample, Filter filter, float cutOff)
    {
        var damping = 1 / filter.Resonance;
        var high = (sample - (damping + cutOff) * _band - _low) / (1 + cutOff * (damping + cutOff));
        var band = cutOff * high + _band;
        var low = cutOff * band + _low;
        _band = cutOff * high + band;
        _low = cutOff * band + low;
        return filter.Pass switch
        {
            Pass.Low => low,
            Pass.Band => band * damping,
            _ => high,
        };
    }
}
