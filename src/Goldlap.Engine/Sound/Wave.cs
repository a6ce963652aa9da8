namespace Goldlap.Engine.Sound;

/// <summary>Rendered sound at the mixer's rate, kept as 16-bit samples to halve its size.</summary>
public sealed class Wave(int frames, bool stereo)
{
    private const float FullScale = short.MaxValue;

    private readonly short[] _samples = new short[stereo ? frames * 2 : frames];

    public int Frames => frames;

    public int Bytes => _samples.Length * sizeof(short);

    /// <summary>A frame as (left, right) within -1..1; silence past the end.</summary>
    public Vector2 this[int frame] =>
        frame >= frames ? Vector2.Zero
        : stereo ? new Vector2(_samples[frame * 2], _samples[frame * 2 + 1]) / FullScale
        : new Vector2(_samples[frame] / FullScale);

    /// <summary>
    /// Adds a sound, placed between left (-1) and right (1). What runs past the end goes on at the start, so a loop's
    /// last notes ring on into its first bar.
    /// </summary>
    public void Add(ReadOnlySpan<float> sound, int startFrame, float gain, float pan = 0)
    {
        if (stereo)
        {
            AddToChannel(sound, startFrame * 2, 2, gain * MathF.Sqrt(1 - pan));
            AddToChannel(sound, startFrame * 2 + 1, 2, gain * MathF.Sqrt(1 + pan));
        }
        else
        {
            AddToChannel(sound, startFrame, 1, gain);
        }
    }

    private void AddToChannel(ReadOnlySpan<float> sound, int at, int stride, float gain)
    {
        foreach (var sample in sound)
        {
            if (at >= _samples.Length)
            {
                at %= _samples.Length;
            }

            _samples[at] = (short)Math.Clamp(_samples[at] + (int)(sample * gain * FullScale), -short.MaxValue, short.MaxValue);
            at += stride;
        }
    }
}
