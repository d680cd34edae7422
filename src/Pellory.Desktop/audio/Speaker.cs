using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pellory.Desktop;

/// <summary>Feeds the mix to the default sound device. Without one, the game plays in silence.</summary>
sealed unsafe class Speaker(Mixer mixer) : IDisposable
{
    const int BlockSamples = 512;

    /// <summary>
    /// The sound card is fed 2048 samples at a time, about 46 ms: half as many wake-ups of the sound thread as with SDL's 1024,
    /// which matters to a game that mostly sits still with its music playing, and no later than a player notices a card's sound.
    /// </summary>
    static ReadOnlySpan<byte> DeviceSamples => "2048"u8;

    GCHandle<Mixer> handle = new(mixer);
    SDL_AudioStream* stream;

    public void Open()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, DeviceSamples);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle));
        if (stream is not null)
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void SetPaused(bool paused) => handle.Target.SetPaused(paused);

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var block = stackalloc float[BlockSamples];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= BlockSamples)
        {
            var samples = Math.Min(left, BlockSamples);
            if (mixer.Mix(new Span<float>(block, samples)))
                SDL_PutAudioStreamData(stream, (nint)block, samples * sizeof(float));
        }
    }
}
