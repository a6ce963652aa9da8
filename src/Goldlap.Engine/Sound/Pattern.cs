using System.Globalization;

namespace Goldlap.Engine.Sound;

/// <summary>A note of a pattern. Its key counts semitones, with middle C at 60.</summary>
public readonly record struct Note(int Step, int Steps, int Key, bool Soft)
{
    public float Hertz => 440 * float.Exp2((Key - 69) / 12f);
}

/// <summary>
/// A track's notes, read from words separated by spaces, one step a word. <c>C4</c>, <c>F#5</c> and <c>Bb3</c> are notes,
/// <c>C4+E4+G4</c> is a chord, <c>x</c> is a hit on something without pitch, and <c>?</c> after any of them plays it softly.
/// <c>-</c> holds what came before and <c>.</c> rests. <c>@name</c> stands for one of the track's phrases, <c>*3</c> after
/// any word repeats it, and <c>|</c> is a bar line, there for the reader.
/// </summary>
public sealed class Pattern
{
    private const int UnpitchedKey = 60;

    private readonly List<Note> _notes = [];
    private readonly Track _track;

    public Pattern(Track track)
    {
        _track = track;
        ReadWords(track.Notes);
    }

    public IReadOnlyList<Note> Notes => _notes;

    public int Steps { get; private set; }

    private static int KeyOf(string name)
    {
        if (name == "x")
        {
            return UnpitchedKey;
        }

        if (name is not [>= 'A' and <= 'G' and var letter, .. ("" or "#" or "b") and var sign, >= '0' and <= '9' and var octave])
        {
            throw new InvalidDataException($"'{name}' is not a note.");
        }

        var accidental = sign switch { "#" => 1, "b" => -1, _ => 0 };
        return (octave - '0' + 1) * 12 + "C D EF G A B".IndexOf(letter, StringComparison.Ordinal) + accidental;
    }

    private void ReadWords(string text)
    {
        foreach (var word in text.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = word.Split('*', 2);
            var times = parts is [_, var count] ? int.Parse(count, CultureInfo.InvariantCulture) : 1;
            for (var i = 0; i < times; i++)
            {
                ReadWord(parts[0]);
            }
        }
    }

    private void ReadWord(string word)
    {
        if (word is ['@', .. var name])
        {
            var bars = _track.Phrases?.GetValueOrDefault(name) ?? throw new InvalidDataException($"There is no phrase '{name}'.");
            ReadWords(string.Join(' ', bars));
            return;
        }

        if (word == "-")
        {
            for (var i = _notes.Count - 1; i >= 0 && _notes[i].Step + _notes[i].Steps == Steps; i--)
            {
                _notes[i] = _notes[i] with { Steps = _notes[i].Steps + 1 };
            }
        }
        else if (word != ".")
        {
            _notes.AddRange(word.TrimEnd('?').Split('+').Select(note => new Note(Steps, 1, KeyOf(note), word.EndsWith('?'))));
        }

        Steps++;
    }
}
