using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Heartwood.Desktop;

/// <summary>Plays the game's mix on the default sound device. Without one it does nothing, and the game is silent.</summary>
public sealed unsafe class AudioOutput : IDisposable
{
    const int BlockSamples = 256;

    readonly SoundMix mix = new();
    readonly SDL_AudioStream* stream;
    GCHandle<SoundMix> mixHandle;

    public AudioOutput()
    {
        mixHandle = new(mix);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = AudioClip.SampleRate,
        };
        AlsaMessages.Silence();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<SoundMix>.ToIntPtr(mixHandle)
            );
        if (!HasDevice)
        {
            Log.Info($"Playing in silence: {SDL_GetError()}");
            return;
        }

        SetPaused(false);
        Task.Run(MakeAllClips);
    }

    public bool HasDevice => stream is not null;

    /// <summary>Holds every sound where it is, as while the window is minimised.</summary>
    public void SetPaused(bool paused)
    {
        if (HasDevice)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>To be called on the game's thread after each picture's frames.</summary>
    public void Update()
    {
        if (HasDevice)
            mix.Listen();
    }

    public void Dispose()
    {
        if (HasDevice)
            SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixHandle.Dispose();
    }

    static void MakeAllClips()
    {
        foreach (var clip in SoundBanks.Clips)
            clip.Render();
    }

    // Runs on SDL's audio thread whenever the device wants more.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int BlockBytes = BlockSamples * sizeof(float);

        var mix = GCHandle<SoundMix>.FromIntPtr(mixHandle).Target;
        var block = stackalloc float[BlockSamples];
        for (; bytesNeeded > 0; bytesNeeded -= BlockBytes)
        {
            mix.Render(new(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
