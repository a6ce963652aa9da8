namespace Goldlap.Engine.Sound;

public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

/// <summary>One oscillator with its envelope and filter. Times are in seconds, and changes of pitch in semitones.</summary>
/// <param name="Wave">The oscillator's shape.</param>
/// <param name="Level">A linear gain.</param>
/// <param name="Ratio">The frequency as a multiple of the note's: 2 is an octave up, 1.004 a slight detuning.</param>
/// <param name="Attack">The rise from silence.</param>
/// <param name="Decay">The time constant of the fall towards the sustain; 0 holds the full level.</param>
/// <param name="Sustain">The share of the level that never decays.</param>
/// <param name="Release">The fade to silence after the note's end.</param>
/// <param name="Slide">How far from the note the pitch starts.</param>
/// <param name="SlideTime">The time constant of the slide to the note.</param>
/// <param name="Vibrato">The depth of the pitch's wobble.</param>
/// <param name="VibratoRate">Wobbles a second.</param>
/// <param name="Filter">Shapes the oscillator's colour.</param>
public sealed record Tone(
    Waveform Wave,
    float Level = 1,
    float Ratio = 1,
    float Attack = 0.003f,
    float Decay = 0,
    float Sustain = 0,
    float Release = 0.05f,
    float Slide = 0,
    float SlideTime = 0.03f,
    float Vibrato = 0,
    float VibratoRate = 5.5f,
    Filter? Filter = null)
{
    /// <summary>The envelope at a time after the start of a note that is held for <paramref name="held"/>.</summary>
    internal float LevelAt(float time, float held)
    {
        var rise = Math.Min(time / Attack, 1);
        var body = Decay > 0 ? float.Lerp(Sustain, 1, MathF.Exp(-time / Decay)) : 1;
        var fade = Math.Clamp(1 - (time - held) / Release, 0, 1);
        return Level * rise * body * fade * fade;
    }

    /// <summary>The frequency at a time after the start of a note, as a multiple of the note's.</summary>
    internal float RatioAt(float time)
    {
        var semitones = Slide * MathF.Exp(-time / SlideTime) + Vibrato * MathF.Sin(MathF.Tau * VibratoRate * time);
        return Ratio * float.Exp2(semitones / 12);
    }
}

public enum Pass
{
    Low,
    Band,
    High,
}

/// <summary>A two-pole filter whose cut-off can sweep.</summary>
/// <param name="Pass">What it lets through.</param>
/// <param name="Hertz">The cut-off that it settles on.</param>
/// <param name="Sweep">Octaves above (or below) that at which a note starts.</param>
/// <param name="SweepTime">The time constant of the sweep, in seconds.</param>
/// <param name="Resonance">The filter's Q: 0.7 is flat, more rings at the cut-off.</param>
public sealed record Filter(Pass Pass, float Hertz, float Sweep = 0, float SweepTime = 0.1f, float Resonance = 0.7f)
{
    internal float HertzAt(float time) => Hertz * float.Exp2(Sweep * MathF.Exp(-time / SweepTime));
}
