/*
 * Plays the mixer through an SDL stream that calls back whenever it wants more sound. Open wraps
 * the mixer in a handle, gives that to SDL as the callback's user data and starts the stream;
 * Feed, on SDL's thread, turns the handle back into the mixer and reads from it. The handle must
 * therefore live as long as the stream does.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Runemarch.Desktop.Platform;

/// <summary>The default playback device, which pulls from the mixer on a thread of its own.</summary>
internal sealed unsafe class AudioDevice(SDL_AudioStream* stream, GCHandle<Mixer> mixer) : IDisposable
{
    private const int ChunkSamples = 2048;

    /// <summary>Null where there is no device: the game then plays silently.</summary>
    public static AudioDevice? Open(Mixer mixer, Action<string> log)
    {
        var handle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle))
            : null;
        // Both a failed audio start and a failed stream end here. No device takes over the handle
        // then, so it is freed at once, or it would keep the mixer alive.
        if (stream is null)
        {
            log($"Playing silently: {SDL_GetError()}");
            handle.Dispose();
            return null;
        }

        // SDL opens the stream's device paused, so nothing is heard until this call.
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream, handle);
    }

    public void Pause() => SDL_PauseAudioStreamDevice(stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        // The stream goes first: once it is destroyed no callback can come, and only then may the
        // handle that Feed looks up be freed.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[ChunkSamples];
        // Goes in chunks so that the stack buffer keeps one size: 20000 bytes are 5000 samples,
        // sent as 2048, 2048 and 904.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
