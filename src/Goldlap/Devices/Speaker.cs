/*
 * Opens an SDL audio stream that asks for samples whenever it runs short, and answers it from a
 * mixer. SDL's callback, Feed, is static, so the mixer reaches it as a GC handle passed along as a
 * pointer. The handle therefore has to exist before the stream and outlive it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Goldlap.Engine.Sound;
using SDL;
using static SDL.SDL3;

namespace Goldlap.Devices;

/// <summary>Plays a mixer on the system's default sound device, from SDL's audio thread.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;
    private const int BytesPerFrame = Channels * sizeof(float);
    private const int FramesPerBlock = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    private Speaker(SDL_AudioStream* stream, GCHandle<Mixer> mixer)
    {
        _stream = stream;
        _mixer = mixer;
        // SDL opens a device's stream paused, so it would stay silent without this.
        Resume();
    }

    /// <returns>Null on a machine without a sound device.</returns>
    public static Speaker? TryOpen(Mixer mixer)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return null;
        }

        var handle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        var stream =
            SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle));
        if (stream is null)
        {
            // No Speaker takes ownership on this path, and an unfreed handle would keep the mixer
            // alive.
            handle.Dispose();
            return null;
        }

        return new Speaker(stream, handle);
    }

    public void Pause() => SDL_PauseAudioStreamDevice(_stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        // Destroying the stream waits for a running Feed, so the handle is not in use afterwards.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        // Allocated once, outside the loop, because stack memory is only given back when the
        // method returns.
        var block = stackalloc float[FramesPerBlock * Channels];
        // Rounds up to whole frames of 8 bytes: 4100 bytes become 513 frames, mixed as a block of
        // 512 and a block of 1.
        for (var framesLeft = (bytesWanted + BytesPerFrame - 1) / BytesPerFrame; framesLeft > 0; framesLeft -= FramesPerBlock)
        {
            var frames = Math.Min(framesLeft, FramesPerBlock);
            mixer.Mix(new Span<float>(block, frames * Channels));
            SDL_PutAudioStreamData(stream, (nint)block, frames * BytesPerFrame);
        }
    }
}
