namespace Mantis.Engine;

/// <summary>One playing of a clip, from <see cref="AudioMixer.Play"/> until it ends or is stopped.</summary>
public sealed class AudioVoice
{
    volatile bool mIsFinished;
    IEnumerator<Vector2>? mFrames;
    Vector2 mPrevious;
    Vector2 mNext;

    // How far the output is past mPrevious, in frames of the clip. It starts at 2 to fetch both frames.
    double mPhase = 2;

    internal AudioVoice(AudioClip clip) => Clip = clip;

    public AudioClip Clip { get; }
    public float Volume { get; set; } = 1;
    public bool Loop { get; set; }
    public bool IsPaused { get; set; }

    /// <summary>The playing speed; at 0 the voice is silent and keeps its place.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Seconds of the clip played so far, over all loops.</summary>
    public double Played { get; private set; }

    public bool IsFinished => mIsFinished;

    internal bool IsMoving => !IsFinished && !IsPaused && Pitch > 0;

    public void Stop() => mIsFinished = true;

    /// <summary>Lets time pass unheard.</summary>
    internal void Skip(float seconds)
    {
        Played += seconds * Pitch;
        if (!Loop && Played >= Clip.Length)
            Stop();
    }

    internal void AddTo(Span<Vector2> output)
    {
        var step = (double)Pitch * Clip.SampleRate / AudioMixer.SampleRate;
        Played += step * output.Length / Clip.SampleRate;
        foreach (ref var frame in output)
        {
            for (; mPhase >= 1; mPhase--)
            {
                if (!Fetch())
                {
                    Stop();
                    return;
                }
            }
            frame += Vector2.Lerp(mPrevious, mNext, (float)mPhase) * Volume;
            mPhase += step;
        }
    }

    bool Fetch()
    {
        if (mFrames?.MoveNext() != true)
        {
            if (mFrames is not null && !Loop)
                return false;
            mFrames = Clip.Frames.GetEnumerator();
            if (!mFrames.MoveNext())
                return false;
        }
        (mPrevious, mNext) = (mNext, mFrames.Current);
        return true;
    }
}
