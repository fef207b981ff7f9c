/*
 * Opens the default playback device through SDL and feeds it 32-bit float samples. SDL calls back
 * on its audio thread whenever the stream runs low, and the callback copies from the mixer into
 * the stream. The mixer is open for as long as the callback can run.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace LadleLane.Desktop;

/// <summary>The default sound output, which pulls samples from the mixer on a thread of its own.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int ChunkSamples = 1024 * Mixer.Channels;

    private readonly SDL_AudioStream* _stream;

    private SoundDevice(SDL_AudioStream* stream)
    {
        this._stream = stream;
        // SDL opens the device paused, so the mixer is ready before the first callback.
        Mixer.Open();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null when there is no device: the game then runs silent.</summary>
    public static SoundDevice? TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, 0)
            : null;
        if (stream is not null)
            return new SoundDevice(stream);

        Log.Info($"No sound device ({SDL_GetError()}): playing silent.");
        return null;
    }

    public void Dispose()
    {
        // Destroying the stream also closes its device and ends the callbacks, so nothing reads
        // the mixer once it closes.
        SDL_DestroyAudioStream(_stream);
        Mixer.Close();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[ChunkSamples];
        // Works in whole sample frames; a remainder smaller than one is left out. With two
        // channels, 20000 bytes are 5000 floats, read as 2048, 2048 and 904.
        for (var left = bytesWanted / sizeof(float); left >= Mixer.Channels; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples) / Mixer.Channels * Mixer.Channels;
            Mixer.Read(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
