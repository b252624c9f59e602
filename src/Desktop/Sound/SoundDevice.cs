using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Zelmora.Engine.Audio;
using static SDL.SDL3;

namespace Zelmora.Desktop.Sound;

/// <summary>Feeds a game's mixer to the system's default output. With no sound card the game plays on, unheard.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;

    /// <summary>About 12 ms: a sound waits at most this long for the next buffer.</summary>
    private const int BufferFrames = 512;

    /// <summary>Long enough for the device to play the mixer's fade before it is stopped.</summary>
    private static readonly TimeSpan FadePatience = TimeSpan.FromMilliseconds(50);

    private readonly App app;
    private SDL_AudioStream* stream;
    private GCHandle mixer;

    public SoundDevice(App app)
    {
        this.app = app;
        mixer = GCHandle.Alloc(app.Mixer);
        HushAlsa();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferFrames}");
        stream = TryOpen();
        if (stream is null)
        {
            Log.Error($"There is no sound: {SDL_GetError()}");
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
            stream = TryOpen();
        }

        if (stream is null)
            return;

        app.Mixer.IsAudible = true;
        app.PauseChanged += SetPaused;
        SetPaused(app.IsPaused);
    }

    public void Dispose()
    {
        app.PauseChanged -= SetPaused;
        app.Mixer.IsAudible = false;
        Close();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int FrameBytes = Channels * sizeof(float);
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var buffer = stackalloc float[BufferFrames * Channels];
        for (var framesLeft = (bytesWanted + FrameBytes - 1) / FrameBytes; framesLeft > 0; framesLeft -= BufferFrames)
        {
            var frames = Math.Min(framesLeft, BufferFrames);
            mixer.Mix(new Span<float>(buffer, frames * Channels));
            SDL_PutAudioStreamData(stream, (nint)buffer, frames * FrameBytes);
        }
    }

    /// <summary>Left to itself, Linux's sound library prints a screenful of errors on finding no card.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        { }
    }

    private SDL_AudioStream* TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        return SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0 || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixer))
            : null;
    }

    /// <summary>The device is closed, not paused: a paused one still wakes for every buffer, to play silence.</summary>
    private void SetPaused(bool paused)
    {
        if (paused)
        {
            Thread.Sleep(FadePatience);
            Close();
            return;
        }

        if (stream is null)
            stream = TryOpen();
        SDL_ResumeAudioStreamDevice(stream);
    }

    private void Close()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }
}
