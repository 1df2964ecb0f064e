/*
 * Connects the engine's mixer to an SDL audio stream. TryOpen opens the stream, makes the mixer
 * the listener's output and starts playback; from then on SDL calls Feed whenever it wants
 * samples. Dispose detaches the mixer and closes the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ruckzam.Desktop;

/// <summary>Plays the game's mix on the default output, which asks for samples on a thread of its own.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int CHUNK_LENGTH = 1024;

    /// <summary>
    /// Static, because the native callback has no instance to reach it through.
    /// </summary>
    private static readonly Mixer mixer = new();

    private readonly SDL_AudioStream* stream;

    private SoundDevice(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Call before the first frame. Null without a device: the game is then silent.</summary>
    public static SoundDevice? TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioClip.CHANNELS, freq = AudioClip.SAMPLE_RATE };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        // Reached when either the audio system or the stream fails to open.
        if (stream is null)
        {
            Log.Info($"No sound device, playing in silence: {SDL_GetError()}");
            return null;
        }

        AudioListener.Output = mixer;
        // SDL opens the stream paused, so no samples are requested before the mixer is connected.
        SDL_ResumeAudioStreamDevice(stream);
        return new SoundDevice(stream);
    }

    public void Dispose()
    {
        AudioListener.Output = null;
        SDL_DestroyAudioStream(stream);
    }

    /// <summary>
    /// SDL calls this through a plain function pointer, so it must be static and must not let an
    /// exception escape.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint context, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int CHUNK_BYTES = CHUNK_LENGTH * sizeof(float);
        var chunk = stackalloc float[CHUNK_LENGTH];
        // Rounds up to whole chunks of 4096 bytes: a request for 5000 gets 8192, and the stream
        // keeps the surplus for later. A request for 0 mixes nothing.
        for (var fed = 0; fed < bytesWanted; fed += CHUNK_BYTES)
        {
            mixer.Read(new Span<float>(chunk, CHUNK_LENGTH));
            SDL_PutAudioStreamData(stream, (nint)chunk, CHUNK_BYTES);
        }
    }
}
