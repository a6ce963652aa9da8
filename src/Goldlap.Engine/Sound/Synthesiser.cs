/*
 * Renders a score offline, in two stages. Each track first becomes a Part, which looks up its
 * instrument, reads its pattern and repeats the notes to fill the loop. Render then sizes one wave
 * and one scratch buffer from the parts, and has each part synthesise its notes into the scratch
 * and mix them into the wave at their placements.
 */
namespace Goldlap.Engine.Sound;

/// <summary>Turns a score into samples.</summary>
public static class Synthesiser
{
    private const float SoftGain = 0.5f;

    /// <summary>Renders the whole score, unless it is cancelled on the way.</summary>
    public static Wave Render(Score score, CancellationToken cancellation = default)
    {
        var parts = PartsOf(score);
        var frames = score.LoopBeats > 0 ? LoopFrames(score) : parts.Max(part => part.EndFrame);
        var wave = new Wave(frames, stereo: score.Tracks.Any(track => track.Pan != 0));
        // As long as the longest sound of any part, since all share it: each sound is mixed into
        // the wave before the next overwrites it.
        var scratch = new float[parts.Max(part => part.Notes.Max(part.FramesOfSound))];
        foreach (var part in parts)
        {
            part.AddTo(wave, scratch, cancellation);
        }

        return wave;
    }

    internal static List<Part> PartsOf(Score score) => [.. score.Tracks.Select(track => new Part(score, track))];

    internal static int LoopFrames(Score score) => FramesOf(score.LoopBeats * 60.0 / score.Tempo);

    private static int FramesOf(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    /// <summary>Where a sound goes, and how loud: the note itself, then its echoes.</summary>
    internal readonly record struct Placement(int StartFrame, float Gain, float Pan);

    /// <summary>A track with its instrument found and its notes laid out in time.</summary>
    internal sealed class Part
    {
        private readonly Track _track;
        private readonly Tone[] _tones;
        private readonly Echo _echo;
        private readonly double _stepSeconds;

        public Part(Score score, Track track)
        {
            _track = track;
            _tones = score.Instruments?.GetValueOrDefault(track.Instrument)
                ?? throw new InvalidDataException($"There is no instrument '{track.Instrument}'.");
            // With no repeats, Placements yields the note alone.
            _echo = track.Echo ?? new Echo(0, 0, Repeats: 0);
            _stepSeconds = 60.0 / score.Tempo / track.StepsPerBeat;

            var pattern = new Pattern(track);
            // A loop of 16 beats at 4 steps a beat has 64 steps, so a 16-step pattern plays 4
            // rounds, while 24 steps leave a remainder of 16 and are refused. Without a loop the
            // pattern plays once. The check for no notes comes first, as an empty pattern has 0
            // steps to divide by.
            var steps = score.LoopBeats > 0 ? score.LoopBeats * track.StepsPerBeat : pattern.Steps;
            if (pattern.Notes.Count == 0 || steps % pattern.Steps != 0)
            {
                throw new InvalidDataException($"The {pattern.Steps} steps of '{track.Instrument}' do not fill {steps}.");
            }

            Notes =
            [
                .. from round in Enumerable.Range(0, steps / pattern.Steps)
                   from note in pattern.Notes
                   select note with { Step = note.Step + round * pattern.Steps },
            ];
        }

        public Note[] Notes { get; }

        /// <summary>
        /// Takes the maximum over all notes, because a long early note can outlast the last one.
        /// The last echo starts latest.
        /// </summary>
        public int EndFrame => Notes.Max(note => StartFrame(note, _echo.Repeats) + FramesOfSound(note));

        public int FramesOfSound(Note note) => FramesOf(note.Steps * _stepSeconds + _tones.Max(tone => tone.Release));

        public void AddTo(Wave wave, float[] scratch, CancellationToken cancellation)
        {
            // Music has thousands of notes but few different ones: each is synthesised once and then only copied.
            foreach (var alike in Notes.GroupBy(note => (note.Key, note.Steps)))
            {
                cancellation.ThrowIfCancellationRequested();
                // Any note of the group will do: softness is left out of the key because
                // Placements applies it as gain.
                var sound = Synthesise(alike.First(), scratch);
                foreach (var note in alike)
                {
                    foreach (var (start, gain, pan) in Placements(note))
                    {
                        wave.Add(sound, start, gain, pan);
                    }
                }
            }
        }

        public IEnumerable<Placement> Placements(Note note)
        {
            var gain = _track.Volume * (note.Soft ? SoftGain : 1);
            var pan = _track.Pan;
            for (var repeat = 0; repeat <= _echo.Repeats; repeat++)
            {
                yield return new(StartFrame(note, repeat), gain, pan);
                gain *= _echo.Gain;
                // Echoes of a track panned to 0.3 go to -0.7, then 0.7. A centred track stays at
                // 0, so it never needs a stereo wave.
                pan = -0.7f * Math.Sign(pan);
            }
        }

        /// <summary>Fills the start of <paramref name="scratch"/> with the note's sound.</summary>
        public Span<float> Synthesise(Note note, Span<float> scratch)
        {
            var sound = scratch[..FramesOfSound(note)];
            // Oscillators add to what is there, and the scratch still holds the previous sound.
            sound.Clear();
            foreach (var tone in _tones)
            {
                new Oscillator(tone).AddTo(sound, note.Hertz, (float)(note.Steps * _stepSeconds));
            }

            return sound;
        }

        /// <summary>
        /// Swing delays odd steps only. At swing 0.2, step 5 starts at 5.2 steps; an echo of 0.75
        /// beats at 4 steps a beat adds 3 for each repeat.
        /// </summary>
        private int StartFrame(Note note, int repeat) =>
            FramesOf((note.Step + note.Step % 2 * _track.Swing + repeat * _echo.Beats * _track.StepsPerBeat) * _stepSeconds);
    }
}
