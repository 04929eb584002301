using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using TarviCricket.Platform.Audio;
using static SDL.SDL3;

namespace TarviCricket.Desktop;

/// <summary>Feeds a mixer to the system's default output. Where there is none, the game plays on in silence.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>About 11 ms at the usual device rates, so the bat is heard in the frame in which it is seen.</summary>
    const int BufferFrames = 512;

    GCHandle<Mixer> mixerHandle;
    Task? opening;
    SDL_AudioStream* stream;

    public Mixer Mixer { get; } = new();

    /// <summary>For after the first frame. A sleeping device is slow to wake, so it opens on another thread.</summary>
    /// <param name="sounds">Made ahead of need, in this order, if there is a device to hear them.</param>
    public void Open(IEnumerable<Sound> sounds)
    {
        AlsaMessages.Silence();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferFrames}");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            opening = Task.Run(() => OpenStream(sounds));
        else
            Log.Write($"No audio: {SDL_GetError()}");
    }

    public void Dispose()
    {
        opening?.Wait();
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        mixerHandle.Dispose();
    }

    void OpenStream(IEnumerable<Sound> sounds)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Sound.Rate };
        mixerHandle = new(Mixer);
        var forFeed = GCHandle<Mixer>.ToIntPtr(mixerHandle);
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, forFeed);
        if (stream is not null && SDL_ResumeAudioStreamDevice(stream))
            _ = Sound.PrepareInTurn(sounds);
    }

    /// <summary>Runs on SDL's audio thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var block = stackalloc float[BufferFrames];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= BufferFrames)
        {
            var count = Math.Min(left, BufferFrames);
            mixer.Render(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
