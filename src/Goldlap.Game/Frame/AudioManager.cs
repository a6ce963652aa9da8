using Goldlap.Engine.Hosting;
using Goldlap.Engine.Sound;

namespace Goldlap.Game.Frame;

/// <summary>The run's sound service: effects and music by name, each on a source of its own. Unknown names are ignored.</summary>
public sealed class AudioManager(Mixer mixer, ISoundSettings settings)
{
    private static readonly Tables Design = ContentFiles.Read<Tables>("design/sounds.json");

    // Effects first: the mixer renders clips in the order of their sources, and the first button comes before any music.
    private readonly Dictionary<string, SoundSource> _effects = AddSources(mixer, EffectSounds);
    private readonly Dictionary<string, SoundSource> _music = AddSources(mixer, BgSounds, isMusic: true);

    /// <summary>Raised with the name of every effect or piece of music that starts.</summary>
    public event Action<string>? Played;

    public static AudioManager Instance => GameRun.Current.Audio;

    public static IReadOnlyList<Sound> EffectSounds => Design.EffectSounds;

    public static IReadOnlyList<Sound> BgSounds => Design.BgSounds;

    /// <summary>The names of all effects and all music.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. EffectSounds.Concat(BgSounds).Select(sound => sound.Name)];

    /// <summary>Plays an effect from its beginning, unless effects are off.</summary>
    public void Play(string name)
    {
        if (settings.EffectsOn)
        {
            Start(_effects, name);
        }
    }

    /// <summary>Plays a piece of music from its beginning, unless music is off.</summary>
    public void BGPlay(string name)
    {
        if (settings.MusicOn)
        {
            Start(_music, name);
        }
    }

    public void BGStop(string name) => _music.GetValueOrDefault(name)?.Stop();

    public void BGAllStop() => StopAll(_music);

    public void SFXAllStop() => StopAll(_effects);

    /// <summary>Whether an effect or a piece of music is on. Without a sound device, nothing ends until it is stopped.</summary>
    public bool IsPlaying(string name) => (_effects.GetValueOrDefault(name) ?? _music.GetValueOrDefault(name))?.IsPlaying == true;

    private static Dictionary<string, SoundSource> AddSources(Mixer mixer, IEnumerable<Sound> table, bool isMusic = false) =>
        table.ToDictionary(
            sound => sound.Name,
            sound => mixer.AddSource(
                isMusic && sound.Loop ? Clip.Streamed(sound.Clip) : Clip.Named(sound.Clip), sound.Volume, sound.Pitch, sound.Loop, isMusic));

    private static void StopAll(Dictionary<string, SoundSource> table)
    {
        foreach (var source in table.Values)
        {
            source.Stop();
        }
    }

    private void Start(Dictionary<string, SoundSource> table, string name)
    {
        if (table.TryGetValue(name, out var source))
        {
            source.Play();
            Played?.Invoke(name);
        }
    }

    private sealed record Tables(Sound[] EffectSounds, Sound[] BgSounds);
}
