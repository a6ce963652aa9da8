/*
 * Covers which sounds the audio manager lets through, and the sound material itself. The switch
 * and name tests only ask the manager what is playing, while the clip tests prepare every listed
 * effect and piece of music and measure its samples. The last test joins both: it plays all
 * effects over music and pulls the mix out block by block, as a sound device would. Each test case
 * gets its own mixer, switches and manager, so no sound carries over.
 */
using Goldlap.Engine.Sound;
using Goldlap.Game.Frame;

namespace Goldlap.Game.Tests.Frame;

public sealed class AudioManagerTests
{
    private readonly Switches _switches = new();
    private readonly Mixer _mixer = new();
    private readonly AudioManager _audio;

    public AudioManagerTests() => _audio = new AudioManager(_mixer, _switches);

    /// <summary>
    /// Taken from the manager's own table, so a clip added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Effects => [.. AudioManager.EffectSounds.Select(sound => sound.Clip)];

    public static TheoryData<string> Music => [.. AudioManager.BgSounds.Select(sound => sound.Clip)];

    /// <summary>
    /// Worked out again at each reading, and in the order of Names, which the expected lists must
    /// follow.
    /// </summary>
    private IEnumerable<string> Playing => AudioManager.Names.Where(_audio.IsPlaying);

    [Theory]
    [InlineData(true, false, "Coin")]
    [InlineData(false, true, "Main")]
    public void EachSwitchDropsItsOwnKindOfSound(bool effectsOn, bool musicOn, string heard)
    {
        (_switches.EffectsOn, _switches.MusicOn) = (effectsOn, musicOn);

        _audio.Play("Coin");
        _audio.BGPlay("Main");

        Assert.Equal([heard], Playing);
    }

    /// <summary>
    /// Names match by exact case and within their own table: Main is music, so Play passes over it.
    /// Stopping an unknown name does nothing.
    /// </summary>
    [Fact]
    public void ANameOfAnotherCaseOrTableIsIgnored()
    {
        _audio.Play("coin");
        _audio.Play("Main");
        _audio.BGPlay("Coin");
        _audio.BGStop("Nothing");

        Assert.Empty(Playing);
    }

    [Fact]
    public void StoppingWorksWithTheSwitchesOffAndLeavesTheRestPlaying()
    {
        // The sounds start while the switches are on, since with them off they would be dropped
        // and there would be nothing to stop.
        _audio.Play("Coin");
        _audio.BGPlay("Main");
        _audio.BGPlay("Racing");
        (_switches.EffectsOn, _switches.MusicOn) = (false, false);

        _audio.BGStop("Main");
        Assert.Equal(["Coin", "Racing"], Playing);
        _audio.BGAllStop();
        Assert.Equal(["Coin"], Playing);
        _audio.SFXAllStop();
        Assert.Empty(Playing);
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public async Task AnEffectIsShortAndCleanAndStartsAndEndsInSilence(string clip)
    {
        var wave = await Clip.Named(clip).Prepare();

        AssertClean(wave);
        Assert.InRange(wave.Frames, 1, 4 * Mixer.SampleRate);
        // The first and last frames must be all but zero, or the effect would click as it starts
        // or stops.
        Assert.InRange(wave[0].Length() + wave[wave.Frames - 1].Length(), 0, 0.002f);
    }

    [Theory]
    [MemberData(nameof(Music))]
    public async Task MusicIsLongAndCleanAndLoopsWithoutAClick(string clip)
    {
        var wave = await Clip.Named(clip).Prepare();

        AssertClean(wave);
        Assert.True(wave.Frames >= 30 * Mixer.SampleRate);
        // In a loop the last frame is followed by the first, so it is the step between them that
        // must be small, not their level.
        Assert.InRange((wave[0] - wave[wave.Frames - 1]).Length(), 0, 0.02f);
    }

    [Fact]
    public async Task EveryEffectAtOnceOverTheMusicDoesNotClip()
    {
        var sounds = AudioManager.EffectSounds.Concat(AudioManager.BgSounds);
        await Task.WhenAll(sounds.Select(sound => Clip.Named(sound.Clip).Prepare()));
        _audio.BGPlay("Racing");
        // A hundredth of a second, with two samples to each frame.
        var block = new float[2 * Mixer.SampleRate / 100];
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // Music may not sound from the first block, so mixing goes on until it does. Only then are
        // the effects started, so that they truly overlap it.
        while (block.All(sample => sample == 0))
        {
            Assert.True(clock.Elapsed < TimeSpan.FromMinutes(1), "The music was never heard.");
            await Task.Delay(1, TestContext.Current.CancellationToken);
            _mixer.Mix(block);
        }

        foreach (var effect in AudioManager.EffectSounds)
        {
            _audio.Play(effect.Name);
        }

        // A device's periods, taken a little faster than it would.
        var output = new float[2 * 4 * Mixer.SampleRate];
        for (var start = 0; start < output.Length; start += block.Length)
        {
            _mixer.Mix(output.AsSpan(start, block.Length));
            await Task.Delay(1, TestContext.Current.CancellationToken);
        }

        Assert.InRange(output.Max(Math.Abs), 0.5f, 0.99f);
        // Four seconds were mixed, the longest an effect may last, so all effects have ended and
        // the music alone goes on.
        Assert.Equal(["Racing"], Playing);
    }

    /// <summary>Audible, short of full scale, and centred on zero.</summary>
    private static void AssertClean(Wave wave)
    {
        var frames = Enumerable.Range(0, wave.Frames).Select(frame => wave[frame]);
        Assert.InRange(frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y))), 0.5f, 0.95f);
        Assert.InRange(frames.Average(frame => frame.X), -0.002f, 0.002f);
    }

    /// <summary>
    /// Both kinds start switched on, and a test can change them while sounds are playing.
    /// </summary>
    private sealed class Switches : ISoundSettings
    {
        public bool EffectsOn { get; set; } = true;

        public bool MusicOn { get; set; } = true;
    }
}
