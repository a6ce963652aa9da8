namespace Goldlap.Engine.Sound;

/// <summary>Turns the mix down just ahead of a peak that would clip, and leaves anything quieter untouched.</summary>
internal sealed class Limiter
{
    /// <summary>The output runs these frames (1.5 ms) late, which is the time the gain has to glide down in.</summary>
    private const int LookAhead = 64;

    /// <summary>The gain's growth per frame after a peak: 6 dB in 160 ms.</summary>
    private const float Recovery = 1.0001f;

    /// <summary>Below 1 by more than the gain can recover within the look-ahead.</summary>
    private const float Ceiling = 0.95f;

    private readonly (Vector2 Frame, float Cut)[] _recent = new (Vector2, float)[LookAhead];
    private int _oldest;
    private float _allowedGain = 1;
    private double _cutSum;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var frame = new Vector2(stereo[i], stereo[i + 1]);
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            _allowedGain = Math.Min(_allowedGain * Recovery, Ceiling / Math.Max(peak, Ceiling));

            // Averaged over the look-ahead, a cut is complete by the time the frame that asked for it comes out.
            var leaving = _recent[_oldest];
            var output = leaving.Frame * (float)(1 - _cutSum / LookAhead);
            var cut = 1 - _allowedGain;
            _cutSum += (double)cut - leaving.Cut;
            _recent[_oldest] = (frame, cut);
            _oldest = (_oldest + 1) % LookAhead;

            stereo[i] = output.X;
            stereo[i + 1] = output.Y;
        }
    }
}
