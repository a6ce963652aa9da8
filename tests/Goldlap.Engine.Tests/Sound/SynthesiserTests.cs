/*
 * Renders short scores written in the track notation, and the shipped music, and checks the notes
 * or samples that come out. The Render helper fixes the tempo at one step a second, so a step's
 * position in the text is also its second in the wave. The streaming test works both ends of a
 * MusicStream: a thread of its own renders while the test reads and releases the frames in order.
 */
using Goldlap.Engine.Sound;

namespace Goldlap.Engine.Tests.Sound;

public sealed class SynthesiserTests
{
    [Fact]
    public void TheNotationReadsChordsHoldsRestsAndRepeatedPhrases()
    {
        var phrases = new Dictionary<string, string[]> { ["turn"] = ["Bb3?", "."] };

        // The chord starts at step 0 and is held over two more, giving length 3. The hold after
        // the rest at step 3 has nothing to lengthen, the bar takes no step, and the two-step
        // phrase fills steps 5 to 8, hence 9 steps.
        var pattern = new Pattern(new Track("lead", "C4+F#4 -*2 . - | @turn*2", 1, Phrases: phrases));

        Assert.Equal([new(0, 3, 60, false), new(0, 3, 66, false), new(5, 1, 58, true), new Note(7, 1, 58, true)], pattern.Notes);
        Assert.Equal(9, pattern.Steps);
    }

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Triangle)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Saw)]
    public void EveryWaveformIsInTune(Waveform shape)
    {
        var wave = Render(new Tone(shape), "A4");

        // Counts upward crossings of zero, one a cycle, so 440 for A4, give or take one.
        var cyclesInASecond = Enumerable.Range(0, Mixer.SampleRate).Count(frame => wave[frame].X < 0 && wave[frame + 1].X >= 0);

        Assert.InRange(cyclesInASecond, 439, 441);
    }

    [Fact]
    public void TheLastNoteOfALoopRingsOnIntoItsStart()
    {
        var tone = new Tone(Waveform.Sine, Release: 0.5f);
        var once = Render(tone, ". A4");

        var loop = Render(tone, ". A4", loopBeats: 2);

        Assert.Equal(2 * Mixer.SampleRate, loop.Frames);
        Assert.NotEqual(0, loop[10].X);
        // The loop opens with a rest, so its first samples can only be what sounds after second 2
        // in the unlooped render.
        Assert.All(Enumerable.Range(0, 1000), frame => Assert.Equal(once[loop.Frames + frame], loop[frame]));
    }

    /// <summary>
    /// Two rests hold no note, and three one-beat steps do not go evenly into a loop of four.
    /// </summary>
    [Theory]
    [InlineData("H4")]
    [InlineData("@missing")]
    [InlineData(". .")]
    [InlineData("C4 D4 E4")]
    public void AMiswrittenLoopIsRefused(string notes) =>
        Assert.Throws<InvalidDataException>(() => Render(new Tone(Waveform.Sine), notes, loopBeats: 4));

    [Theory]
    [InlineData("main")]
    [InlineData("racing")]
    [InlineData("dozer")]
    public async Task ShippedMusicRenderedAsItPlaysHasTheSamplesOfTheWholeLoopRoundItsSeamInAFractionOfItsMemory(string clip)
    {
        var whole = await Clip.Named(clip).Prepare();
        var stream = new MusicStream(new LoopRenderer(Score.Read(clip)));
        using var stop = new CancellationTokenSource();
        var rendering = Task.Factory.StartNew(
            () => stream.Render(stop.Token), TestContext.Current.CancellationToken, TaskCreationOptions.LongRunning, TaskScheduler.Default);

        var wrong = new List<long>();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (long frame = 0; frame < whole.Frames + 2 * Mixer.SampleRate; frame++)
        {
            while (!stream.Has(frame))
            {
                // Without this, a render that threw would leave the loop polling for the whole
                // minute.
                Assert.False(rendering.IsCompleted, "The rendering stopped.");
                Assert.True(clock.Elapsed < TimeSpan.FromMinutes(1), "The rendering fell behind for good.");
                Thread.Sleep(1);
            }

            if (stream[frame] != whole[(int)(frame % whole.Frames)])
            {
                wrong.Add(frame);
            }

            stream.Release(frame);
        }

        await stop.CancelAsync();
        // Render has to return on cancellation; an exception from it would surface here.
        await rendering;
        Assert.Empty(wrong.Take(10));
        Assert.InRange(stream.Bytes, 1, whole.Bytes / 5);
    }

    [Fact]
    public void ARenderThatIsCancelledStops()
    {
        var score = new Score(60, [new Track("lead", "A4", 1)], new Dictionary<string, Tone[]> { ["lead"] = [new(Waveform.Sine)] });

        Assert.Throws<OperationCanceledException>(() => Synthesiser.Render(score, new CancellationToken(canceled: true)));
    }

    /// <summary>Renders one track at a step a second.</summary>
    private static Wave Render(Tone tone, string notes, int loopBeats = 0)
    {
        var instruments = new Dictionary<string, Tone[]> { ["lead"] = [tone] };
        return Synthesiser.Render(new Score(60, [new Track("lead", notes, 0.5f, StepsPerBeat: 1)], instruments, loopBeats));
    }
}
