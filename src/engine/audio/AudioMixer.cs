namespace Mantis.Engine;

/// <summary>Sums the playing voices for an audio device, or lets them run out unheard when there is none.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    /// <summary>Up to this level the sum is left as it is; above, it bends towards 1 instead of clipping.</summary>
    const float Knee = 0.8f;

    readonly Lock mLock = new();
    readonly List<AudioVoice> mVoices = [];

    // Voices are decoded from this copy, outside the lock, so that starting a sound never waits for that.
    readonly List<AudioVoice> mMoving = [];

    /// <summary>Raised for every voice that starts.</summary>
    public event Action<AudioVoice>? Started;

    /// <summary>Set by a device that pulls with <see cref="Mix"/>, which then is what moves the voices on.</summary>
    public bool HasDevice { get; set; }

    /// <summary>The voices that have not finished, paused ones included.</summary>
    public IReadOnlyList<AudioVoice> Voices
    {
        get
        {
            lock (mLock)
                return mVoices.FindAll(voice => !voice.IsFinished);
        }
    }

    public AudioVoice Play(AudioClip clip, float volume = 1, bool loop = false, float pitch = 1)
    {
        var voice = new AudioVoice(clip)
        {
            Volume = volume,
            Loop = loop,
            Pitch = pitch,
        };
        lock (mLock)
            mVoices.Add(voice);
        Started?.Invoke(voice);
        return voice;
    }

    /// <summary>Called every frame; stands in for the device when there is none.</summary>
    public void Advance(float seconds)
    {
        if (HasDevice)
            return;
        foreach (var voice in MovingVoices())
        {
            try
            {
                voice.Skip(seconds);
            }
            catch (Exception exception)
            {
                Abandon(voice, exception);
            }
        }
    }

    /// <summary>Fills <paramref name="output"/> with the next (left, right) pairs, on the device's thread.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        foreach (var voice in MovingVoices())
        {
            try
            {
                voice.AddTo(output);
            }
            catch (Exception exception)
            {
                Abandon(voice, exception);
            }
        }
        foreach (ref var frame in output)
            frame = new(Limit(frame.X), Limit(frame.Y));
    }

    List<AudioVoice> MovingVoices()
    {
        mMoving.Clear();
        lock (mLock)
        {
            mVoices.RemoveAll(static voice => voice.IsFinished);
            mMoving.AddRange(mVoices);
        }
        mMoving.RemoveAll(static voice => !voice.IsMoving);
        return mMoving;
    }

    static void Abandon(AudioVoice voice, Exception exception)
    {
        voice.Stop();
        EngineLog.Error($"Cannot play {voice.Clip.Name}: {exception.Message}");
    }

    static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0
            ? sample
            : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
