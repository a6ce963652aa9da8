using Goldlap.Engine.Hosting;

namespace Goldlap.Engine.Sound;

/// <summary>An effect or a piece of music, written down.</summary>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="Tracks">They all start together.</param>
/// <param name="Instruments">Each is a stack of tones that sound together.</param>
/// <param name="LoopBeats">The length of a loop, which shorter tracks repeat to fill; 0 for a sound that rings out.</param>
public sealed record Score(
    float Tempo,
    IReadOnlyList<Track> Tracks,
    IReadOnlyDictionary<string, Tone[]>? Instruments = null,
    int LoopBeats = 0)
{
    /// <summary>Reads a shipped score, and adds the instruments that all scores share to its own.</summary>
    public static Score Read(string name)
    {
        var score = ContentFiles.Read<Score>($"sounds/{name}.json");
        var shared = ContentFiles.Read<Dictionary<string, Tone[]>>("sounds/instruments.json");
        return score with { Instruments = (score.Instruments ?? shared).UnionBy(shared, entry => entry.Key).ToDictionary() };
    }
}

/// <summary>What one instrument plays.</summary>
/// <param name="Instrument">A name among the score's instruments.</param>
/// <param name="Notes">In the notation of <see cref="Pattern"/>.</param>
/// <param name="Volume">A linear gain.</param>
/// <param name="StepsPerBeat">4 makes a step a sixteenth note.</param>
/// <param name="Pan">From left (-1) to right (1). A score that pans nothing is stored as mono.</param>
/// <param name="Swing">How late every second step comes, as a share of a step.</param>
/// <param name="Echo">Repeats of every note.</param>
/// <param name="Phrases">Runs of bars that the notes call by name.</param>
public sealed record Track(
    string Instrument,
    string Notes,
    float Volume,
    int StepsPerBeat = 4,
    float Pan = 0,
    float Swing = 0,
    Echo? Echo = null,
    IReadOnlyDictionary<string, string[]>? Phrases = null);

/// <summary>
/// Repeats that come <paramref name="Beats"/> apart from alternate sides, each <paramref name="Gain"/> times the last.
/// </summary>
public sealed record Echo(float Beats, float Gain, int Repeats = 2);
