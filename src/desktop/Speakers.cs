/*
 * Opens the default playback device and lets SDL call Feed whenever the stream wants more sound.
 * Feed is a static native callback, so the mixer it drains is static too, shared with the engine
 * through the Mixer property.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pellmoor.Desktop;

/// <summary>The sound device, which drains the mixer from its own thread.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int SamplesAtOnce = 512;

    static readonly Mixer mixer = new();

    readonly SDL_AudioStream* stream;

    Speakers(SDL_AudioStream* stream) => this.stream = stream;

    public Mixer Mixer => mixer;

    /// <summary>Null on a machine without one.</summary>
    public static Speakers? Open()
    {
        using var hush = new HushedStandardError();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream is null) return null;
        // The device opens paused; without this Feed's sound would not play.
        SDL_ResumeAudioStreamDevice(stream);
        return new(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint _, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* samples = stackalloc float[SamplesAtOnce];
        // Whole blocks of 2048 bytes are sent, so a request for 3000 gets 4096, and the surplus
        // waits in the stream. A request for zero sends nothing.
        for (; bytesWanted > 0; bytesWanted -= SamplesAtOnce * sizeof(float))
        {
            mixer.Fill(new Span<float>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtOnce * sizeof(float));
        }
    }
}
