namespace Goldlap.Game.Frame;

/// <summary>The player's two sound switches.</summary>
public interface ISoundSettings
{
    bool EffectsOn { get; }

    bool MusicOn { get; }
}
