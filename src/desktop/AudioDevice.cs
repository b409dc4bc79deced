using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Mantis.Desktop;

/// <summary>Feeds a mixer to the default audio device from a thread of its own. Without a device it does nothing.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    const int BlockFrames = 256;

    /// <summary>Enough queued sound to ride out the decoding of a clip, yet too little to hear as a delay.</summary>
    const int QueuedFrames = AudioMixer.SampleRate * 60 / 1000;

    static readonly TimeSpan sRefillInterval = TimeSpan.FromMilliseconds(15);

    readonly SDL_AudioStream* mStream;
    readonly Thread? mFeeder;
    volatile bool mIsClosing;

    public AudioDevice(AudioMixer mixer)
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = AudioMixer.SampleRate,
        };
        QuietenAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            mStream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (mStream is null)
        {
            EngineLog.Write(LogLevel.Warning, "No audio device: the game runs silent.");
            return;
        }
        mixer.HasDevice = true;
        mFeeder = new Thread(() => Feed(mixer)) { Name = "Audio", IsBackground = true };
        mFeeder.Start();
        SDL_ResumeAudioStreamDevice(mStream);
    }

    public void Dispose()
    {
        if (mFeeder is null)
            return;
        mIsClosing = true;
        mFeeder.Join();
        SDL_DestroyAudioStream(mStream);
    }

    /// <summary>Without a sound card ALSA prints a page of its own errors, where one warning says it all.</summary>
    static void QuietenAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    void Feed(AudioMixer mixer)
    {
        var block = stackalloc Vector2[BlockFrames];
        while (!mIsClosing)
        {
            var missing = QueuedFrames - SDL_GetAudioStreamQueued(mStream) / sizeof(Vector2);
            for (; missing > 0; missing -= BlockFrames)
            {
                mixer.Mix(new Span<Vector2>(block, BlockFrames));
                SDL_PutAudioStreamData(mStream, (nint)block, BlockFrames * sizeof(Vector2));
            }
            Thread.Sleep(sRefillInterval);
        }
    }
}
