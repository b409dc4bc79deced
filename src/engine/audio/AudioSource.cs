namespace Mantis.Engine;

/// <summary>Plays one clip at a time, until it ends, is stopped, or this behaviour stops being live.</summary>
public sealed class AudioSource : Behaviour
{
    AudioVoice? mVoice;

    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            mVoice?.Volume = value;
        }
    } = 1;

    /// <summary>The playing speed; at 0 the source counts as playing, but is silent and keeps its place.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = value;
            mVoice?.Pitch = value;
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            field = value;
            mVoice?.Loop = value;
        }
    }

    public bool IsPlaying => mVoice is { IsFinished: false, IsPaused: false };

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            mVoice = Stage.Current.Audio.Play(Clip, Volume, Loop, Pitch);
    }

    public void Stop() => mVoice?.Stop();

    public void Pause() => mVoice?.IsPaused = true;

    public void Resume() => mVoice?.IsPaused = false;

    protected override void OnDisable() => Stop();
}
