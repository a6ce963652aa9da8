namespace Goldlap.Desktop;

/// <summary>Holds the game to sixty frames a second on displays that are faster, or that do not make it wait at all.</summary>
internal sealed class FramePacer
{
    public static readonly TimeSpan Period = TimeSpan.FromSeconds(1) / 60;

    private TimeSpan _nextFrame;

    /// <summary>
    /// How long to wait after a frame that ended at <paramref name="now"/>. Frames are due on a fixed beat, so waking late
    /// does not add up; but the time that a slow frame lost is not made up for with a burst of quick ones.
    /// </summary>
    public TimeSpan RestAfterFrame(TimeSpan now)
    {
        _nextFrame += Period;
        if (_nextFrame < now)
        {
            _nextFrame = now;
        }

        return _nextFrame - now;
    }
}
