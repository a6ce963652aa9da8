/*
 * Checks Mixer by pulling frames out of it and looking at the samples. Sounds advance by the
 * frames that Listen asks for, so the order of Play, Stop and Listen calls is the timeline of a
 * test. Steady hands out clips that are already rendered and so audible from the first mix, while
 * the tests of rendering build their own Clip and decide how its render ends. xUnit makes a new
 * instance for each test, so each has a mixer of its own.
 */
using Goldlap.Engine.Sound;

namespace Goldlap.Engine.Tests.Sound;

public sealed class MixerTests
{
    private const int ClipFrames = 4000;

    private readonly Mixer _mixer = new();

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.5f, 2f)]
    public async Task ASoundPlaysOnceAtItsVolumeAndPitch(float volume, float pitch)
    {
        var source = _mixer.AddSource(await Steady(0.5f), volume, pitch);
        source.Play();

        var output = Listen(2 * ClipFrames);

        Assert.Equal(0.5f * volume, output.Max(), 0.001f);
        // At pitch 2 the 4000 frames are used up in 2000. Listening for 8000 leaves room for a
        // second pass to show in the count.
        Assert.Equal(ClipFrames / pitch, output.Count(sample => sample != 0));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public async Task ALoopHasNoGapAndFadesOutWhenStopped()
    {
        // At pitch 0.93 a pass lasts about 4301 frames, so the loop point falls between output
        // frames, and the 12100 frames heard before the stop cross it twice.
        var source = _mixer.AddSource(await Steady(0.5f), pitch: 0.93f, loop: true);
        source.Play();
        Listen(100);
        Assert.All(Listen(3 * ClipFrames), sample => Assert.Equal(0.5f, sample, 0.001f));

        source.Stop();
        var tail = Listen(1000);

        Assert.Equal(0.5f, tail[0], 0.001f);
        Assert.Equal(0, tail[^1]);
        // No step may exceed 0.01, so falling from 0.5 to 0 takes at least 50 frames; a hard cut
        // would fail here.
        Assert.All(tail.Zip(tail.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.01f));
    }

    [Fact]
    public async Task PlayingAgainRestartsTheSoundInsteadOfDoublingIt()
    {
        var source = _mixer.AddSource(await Steady(0.25f));
        source.Play();
        Listen(ClipFrames / 2);

        source.Play();
        Listen(500);

        // These 3500 frames are the rest of the second pass. An ignored Play would fall silent
        // after 1500 of them, and a doubled sound would read 0.5.
        Assert.All(Listen(ClipFrames - 500), sample => Assert.Equal(0.25f, sample, 0.001f));
    }

    [Fact]
    public async Task TwentyLoudSoundsAtOnceNeitherClipNorAllocate()
    {
        var clip = await Steady(0.9f);
        for (var i = 0; i < 20; i++)
        {
            _mixer.AddSource(clip).Play();
        }

        Assert.InRange(Listen(1000).Max(), 0.9f, 0.96f);

        var buffer = new float[2000];
        // The counter is this thread's own and brackets Mix alone; Listen would add its own arrays
        // to it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _mixer.Mix(buffer);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public async Task AClipIsRenderedOnlyOnceSomethingIsMixedAndTheMixDoesNotWaitForIt()
    {
        using var started = new SemaphoreSlim(0);
        var finished = new TaskCompletionSource<Wave>();
        var cancellation = TestContext.Current.CancellationToken;
        var clip = new Clip(() =>
        {
            started.Release();
            return finished.Task.Result;
        });
        _mixer.AddSource(clip).Play();
        Assert.False(await started.WaitAsync(50, cancellation));

        // The render is still blocked on finished, which is set only further down, so a mix that
        // waited for it would hang here.
        Assert.Equal(0, Listen(ClipFrames).Max());
        Assert.True(await started.WaitAsync(TimeSpan.FromMinutes(1), cancellation));

        finished.SetResult(SteadyWave(0.5f));
        await clip.Prepare();
        // The clip is heard whole: the frames mixed while it was not ready have not used up any of
        // it.
        Assert.Equal(ClipFrames, Listen(2 * ClipFrames).Count(sample => sample != 0));
    }

    [Fact]
    public async Task StoppedMusicIsLetGoOnceItHasFadedAndComesBackWhenItIsPlayedAgain()
    {
        var music = _mixer.AddSource(await Steady(0.5f), loop: true, isMusic: true);
        music.Play();
        Listen(ClipFrames);

        music.Stop();
        Listen(100);
        Assert.NotNull(music.Clip.Ready);
        Listen(1000);
        // One more mix after the one in which the fade ran out, so a release made at the next call
        // also counts.
        Listen(1);
        Assert.Null(music.Clip.Ready);

        music.Play();
        Listen(1);
        await music.Clip.Prepare();
        Assert.Equal(0.5f, Listen(ClipFrames)[^1], 0.001f);
    }

    [Fact]
    public async Task MusicThatIsStoppedBeforeItIsRenderedStopsRenderingAndStartsAfreshWhenPlayedAgain()
    {
        var renders = 0;
        var clip = new Clip(cancel =>
        {
            // Only the first render waits to be cancelled. If that never came, it would return a
            // wave after a minute and the expected exception would be missing.
            if (Interlocked.Increment(ref renders) == 1)
            {
                SpinWait.SpinUntil(() => cancel.IsCancellationRequested, TimeSpan.FromMinutes(1));
                cancel.ThrowIfCancellationRequested();
            }

            return SteadyWave(0.5f);
        });
        var music = _mixer.AddSource(clip, loop: true, isMusic: true);
        music.Play();
        Listen(1);
        var first = clip.Prepare();

        music.Stop();
        Listen(1);

        await Assert.ThrowsAsync<OperationCanceledException>(() => first);
        music.Play();
        Listen(1);
        await clip.Prepare();
        Assert.Equal(0.5f, Listen(ClipFrames)[^1], 0.001f);
        Assert.Equal(2, renders);
    }

    [Fact]
    public void StreamedMusicStartsFromItsStartEachTimeItIsPlayedAndIsLetGoOnceStopped()
    {
        var tone = new Tone(Waveform.Triangle, Release: 0.5f);
        // Four half-beat steps fill the two-beat loop, a second a beat, and the ring of E5 and the
        // echoes run over into the rest at its start.
        var track = new Track("lead", ". A4 C5 E5", 0.5f, StepsPerBeat: 2, Pan: 0.3f, Echo: new Echo(0.5f, 0.5f));
        var score = new Score(60, [track], new Dictionary<string, Tone[]> { ["lead"] = [tone] }, LoopBeats: 2);
        var whole = Synthesiser.Render(score, TestContext.Current.CancellationToken);
        var start = Enumerable.Range(0, 4000).Select(frame => whole[frame].X).ToArray();
        var music = _mixer.AddSource(Clip.Streamed(score), loop: true, isMusic: true);

        music.Play();
        Assert.Equal(start, ListenUntilHeard(start.Length), Close);
        var buffer = new float[2000];
        var before = GC.GetAllocatedBytesForCurrentThread();
        _mixer.Mix(buffer);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Listen(3 * ClipFrames);
        music.Play();
        // These frames are thrown away, so the comparison holds only if the old pass is gone and
        // the new one has not yet begun to sound.
        Listen(400);
        Assert.Equal(start, ListenUntilHeard(start.Length), Close);

        music.Stop();
        Listen(300);
        Listen(1);
        Assert.Null(music.Clip.Stream);
        Listen(ClipFrames);
        music.Play();
        Assert.Equal(start, ListenUntilHeard(start.Length), Close);
    }

    [Fact]
    public async Task AClipThatFailsToRenderIsSilentAndHoldsUpNoOther()
    {
        var broken = new Clip(() => throw new InvalidDataException());
        await Assert.ThrowsAsync<InvalidDataException>(broken.Prepare);
        _mixer.AddSource(broken).Play();
        _mixer.AddSource(await Steady(0.5f)).Play();

        Assert.Equal(0.5f, Listen(1000).Max(), 0.001f);
    }

    private static Wave SteadyWave(float level)
    {
        var wave = new Wave(ClipFrames, stereo: false);
        wave.Add(Enumerable.Repeat(level, ClipFrames).ToArray(), 0, 1);
        return wave;
    }

    private static async Task<Clip> Steady(float level)
    {
        var clip = new Clip(() => SteadyWave(level));
        await clip.Prepare();
        return clip;
    }

    private static readonly IEqualityComparer<float> Close = EqualityComparer<float>.Create((one, other) => Math.Abs(one - other) < 1e-6f);

    /// <summary>The left channel of the next frames from the first that is not silent, as a device would take them.</summary>
    private float[] ListenUntilHeard(int frames)
    {
        var heard = new List<float>();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (heard.Count < frames && clock.Elapsed < TimeSpan.FromMinutes(1))
        {
            // Zeros are dropped only before the first sound; later ones stay, so a gap shows up as
            // a mismatch.
            heard.AddRange(Listen(441).SkipWhile(sample => heard.Count == 0 && sample == 0));
            Thread.Sleep(1);
        }

        return [.. heard.Take(frames)];
    }

    /// <summary>The left channel of the next frames.</summary>
    private float[] Listen(int frames)
    {
        var stereo = new float[2 * frames];
        _mixer.Mix(stereo);
        return [.. stereo.Where((_, index) => index % 2 == 0)];
    }
}
