namespace Goldlap.Engine.Sound;

/// <summary>
/// Renders a looping score from its start, as far as it is asked, to the same samples that a whole rendering holds: the
/// loop repeats without end, and the last notes of one round ring on into the next, as they do into the whole loop's start.
/// Each note is synthesised as it comes and placed with its echoes at once, so that only one note's sound is held.
/// </summary>
internal sealed class LoopRenderer
{
    private const float FullScale = short.MaxValue;

    private readonly Played[] _notes;
    private readonly float[] _scratch;
    private long _round;
    private int _next;

    public LoopRenderer(Score score)
    {
        if (score.LoopBeats <= 0)
        {
            throw new InvalidDataException("Only a loop can be rendered as it plays.");
        }

        LoopFrames = Synthesiser.LoopFrames(score);
        Stereo = score.Tracks.Any(track => track.Pan != 0);
        _notes =
        [
            .. from part in Synthesiser.PartsOf(score)
               from note in part.Notes
               let placements = part.Placements(note).ToArray()
               let start = placements[0].StartFrame
               select new Played(
                   part, note, start % LoopFrames, part.FramesOfSound(note),
                   [.. placements.Select(placement => Placed(placement, placement.StartFrame - start))])
               into played
               orderby played.Start
               select played,
        ];
        Reach = _notes.Max(played => played.Reach);
        _scratch = new float[_notes.Max(played => played.Frames)];
        Restart();
    }

    public int LoopFrames { get; }

    public bool Stereo { get; }

    /// <summary>How far past its start a note that is placed now can sound, with its echoes.</summary>
    public int Reach { get; }

    /// <summary>Begins again at the loop's start, with the ringing of the round before it.</summary>
    public void Restart()
    {
        _round = -(Reach + LoopFrames - 1) / LoopFrames;
        _next = 0;
    }

    /// <summary>
    /// Adds every note that starts before frame <paramref name="end"/>, counted from the start, to the ring, whose frame
    /// <c>f</c> is at <c>f % frames</c>. Frames before 0 are left out.
    /// </summary>
    public void AddNotesBefore(long end, short[] ring)
    {
        var channels = Stereo ? 2 : 1;
        var frames = ring.Length / channels;
        for (var at = Start(_next); at < end; at = Start(_next))
        {
            var played = _notes[_next];
            if (at + played.Reach > 0)
            {
                var sound = played.Part.Synthesise(played.Note, _scratch);
                foreach (var (offset, left, right) in played.Placements)
                {
                    var skip = (int)Math.Clamp(-(at + offset), 0, played.Frames);
                    Add(ring, frames, channels, 0, at + offset + skip, sound[skip..], left);
                    if (Stereo)
                    {
                        Add(ring, frames, channels, 1, at + offset + skip, sound[skip..], right);
                    }
                }
            }

            if (++_next == _notes.Length)
            {
                (_next, _round) = (0, _round + 1);
            }
        }
    }

    /// <summary>Adds as a <see cref="Wave"/> does, so that the samples come out the same.</summary>
    private static void Add(short[] ring, int frames, int channels, int channel, long start, ReadOnlySpan<float> sound, float gain)
    {
        var frame = (int)(start % frames);
        foreach (var sample in sound)
        {
            ref var output = ref ring[frame * channels + channel];
            output = (short)Math.Clamp(output + (int)(sample * gain * FullScale), -short.MaxValue, short.MaxValue);
            if (++frame == frames)
            {
                frame = 0;
            }
        }
    }

    private long Start(int note) => _round * LoopFrames + _notes[note].Start;

    /// <summary>The gains of the two channels, worked out as a <see cref="Wave"/> does.</summary>
    private Placement Placed(Synthesiser.Placement placement, int offset) =>
        Stereo
            ? new(offset, placement.Gain * MathF.Sqrt(1 - placement.Pan), placement.Gain * MathF.Sqrt(1 + placement.Pan))
            : new(offset, placement.Gain, 0);

    /// <summary>A note or an echo of it, so many frames after the note.</summary>
    private readonly record struct Placement(int Offset, float Left, float Right);

    /// <summary>A note of the loop, starting at a frame of it.</summary>
    private sealed record Played(Synthesiser.Part Part, Note Note, int Start, int Frames, Placement[] Placements)
    {
        public int Reach { get; } = Placements.Max(placement => placement.Offset) + Frames;
    }
}
