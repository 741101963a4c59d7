using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Daro.Desktop.Audio;

/// <summary>The system's default output. It pulls from the mixer on a thread of its own, so a slow frame leaves no gap.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int BlockSamples = 512 * AudioClip.Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    private AudioDevice(SDL_AudioStream* stream, GCHandle mixerHandle)
    {
        this.stream = stream;
        this.mixerHandle = mixerHandle;
    }

    /// <summary>Starts playing the mixer. Where there is no device it gives null, and the game runs silent.</summary>
    public static AudioDevice? Open(AudioMixer mixer)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            ReportSilence();
            return null;
        }

        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioClip.Channels,
            freq = AudioClip.SampleRate,
        };
        var handle = GCHandle.Alloc(mixer);
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, (nint)handle);
        var device = new AudioDevice(stream, handle);
        if (stream is null)
        {
            ReportSilence();
            device.Dispose();
            return null;
        }

        mixer.Connect();
        device.Resume();
        return device;
    }

    /// <summary>Holds every sound where it is, as the frames are held while the window is minimised.</summary>
    public void Pause() => SDL_PauseAudioStreamDevice(stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        if (!mixerHandle.IsAllocated)
            return;
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Free();
    }

    private static void ReportSilence() => Log.Info($"Playing without sound: {SDL_GetError()}");

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BlockBytes = BlockSamples * sizeof(float);
        var mixer = (AudioMixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        float* block = stackalloc float[BlockSamples];
        for (int fed = 0; fed < bytesWanted; fed += BlockBytes)
        {
            mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
