using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>The default playback device, opened for the first sound. Without one, every clip is skipped.</summary>
public sealed unsafe class Speaker : IAudio, IDisposable
{
    // Long enough for the device to play out what it holds.
    const long RestAfterMs = 2000;

    readonly AudioMixer mixer = new();
    GCHandle<AudioMixer> mixerHandle;
    SDL_AudioStream* stream;
    long? lastSoundAt;

    public IDisposable Play(AudioClip clip, float volume = 1, bool loop = false)
    {
        if (!mixerHandle.IsAllocated)
            Open();
        if (stream == null)
            return new Unheard();

        var voice = mixer.Play(clip, volume, loop);
        lastSoundAt = Environment.TickCount64;
        SDL_ResumeAudioStreamDevice(stream);
        return voice;
    }

    /// <summary>Stops feeding the device once nothing has played for a while. Called every frame.</summary>
    public void RestIfSilent()
    {
        if (!mixer.IsSilent)
        {
            lastSoundAt = Environment.TickCount64;
        }
        else if (Environment.TickCount64 - lastSoundAt > RestAfterMs)
        {
            lastSoundAt = null;
            SDL_PauseAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        stream = null;
        mixerHandle.Dispose();
    }

    void Open()
    {
        // On a machine without a sound card, merely asking ALSA for one fills the console with its complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        mixerHandle = new(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var state = GCHandle<AudioMixer>.ToIntPtr(mixerHandle);
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, state);
        }
        if (stream == null)
            Log.Info($"No sound: {SDL_GetError()}");
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint state, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int BlockLength = 256;
        var mixer = GCHandle<AudioMixer>.FromIntPtr(state).Target;
        var block = stackalloc float[BlockLength];
        for (; neededBytes > 0; neededBytes -= BlockLength * sizeof(float))
        {
            mixer.Mix(new Span<float>(block, BlockLength));
            SDL_PutAudioStreamData(stream, (nint)block, BlockLength * sizeof(float));
        }
    }

    sealed class Unheard : IDisposable
    {
        public void Dispose() { }
    }
}
