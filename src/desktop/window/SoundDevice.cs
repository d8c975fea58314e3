using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Jigsaw.Desktop;

/// <summary>
/// Plays the mixer. The device pulls on a thread of its own, so a slow frame leaves no gap in the sound. It is opened
/// for the first sound and rests during silence; where there is none, the game is silent.
/// </summary>
internal sealed unsafe class SoundDevice(Mixer mixer) : IDisposable
{
    private const int BlockSamples = 512;

    private static readonly TimeSpan SilenceBeforeRest = TimeSpan.FromSeconds(1);

    private GCHandle<Mixer> mixerHandle;
    private SDL_AudioStream* stream;
    private TimeSpan restsAt;
    private bool isAwake;

    public void Update(TimeSpan now)
    {
        if (mixer.IsAudible)
            restsAt = now + SilenceBeforeRest;
        if (isAwake == now < restsAt)
            return;
        isAwake = !isAwake;
        if (!mixerHandle.IsAllocated)
            Open();
        if (stream is not null)
            _ = isAwake ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
    }

    /// <summary>While the device plays, how soon it may rest if all stays silent: a resting loop must wake for that.</summary>
    public TimeSpan? UntilRest(TimeSpan now) => isAwake ? restsAt - now : null;

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        float* block = stackalloc float[BlockSamples];
        for (int given = 0; given < bytesWanted; given += BlockSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }

    private void Open()
    {
        AlsaChatter.Silence();
        mixerHandle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = AudioClip.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Fill,
                GCHandle<Mixer>.ToIntPtr(mixerHandle)
            );
        if (stream is null)
            Log.Warning($"[Sound] No sound device, so the game is silent: {SDL_GetError()}");
    }
}
