namespace Mantis.Engine;

/// <summary>A named stretch of animation. <paramref name="Apply"/> is given the progress, from 0 to 1.</summary>
public record Clip(string Name, float Duration, bool Loops = false, Action<float>? Apply = null);

/// <summary>
/// A small state machine over clips. It rests in the clip of the first bool that is on, or else in its rest
/// clip; a trigger plays a clip once over that. Unknown names are ignored.
/// </summary>
public sealed class Animator(params IEnumerable<Clip> clips) : Behaviour
{
    /// <summary>Seconds over which a figure may blend from the previous clip into the current one.</summary>
    public const float BlendTime = 0.12f;

    readonly Dictionary<string, Clip> mClips = clips.ToDictionary(clip => clip.Name);
    readonly List<(string Bool, Clip Clip)> mLoops = [];
    readonly Dictionary<string, (Clip Clip, bool Holds)> mTriggers = [];
    readonly HashSet<string> mBools = [];
    Clip? mRest;
    bool mIsOneShot;
    bool mHolds;

    /// <summary>Raised when a clip reaches its end; for a looping clip, at each round.</summary>
    public event Action<Clip>? Completed;

    public float Speed { get; set; } = 1;
    public Clip? Current { get; private set; }

    /// <summary>Rounds of the current clip played so far; it keeps growing past 1.</summary>
    public float NormalizedTime { get; private set; }

    /// <summary>The place in the current clip, from 0 to 1.</summary>
    public float Progress => Current is { Loops: true } ? NormalizedTime % 1 : MathF.Min(NormalizedTime, 1);

    public Clip? Previous { get; private set; }
    public float PreviousProgress { get; private set; }

    /// <summary>How far the current clip has taken over from the previous one, from 0 to 1.</summary>
    public float Blend { get; private set; } = 1;

    public IEnumerable<Clip> Clips => mClips.Values;

    protected internal override UpdatePhase Phase => UpdatePhase.Animation;

    /// <summary>Sets the clip shown when nothing else applies. Without one, a finished clip holds its end.</summary>
    public Animator Rest(string clip)
    {
        mRest = mClips[clip];
        Settle();
        return this;
    }

    /// <summary>Shows a clip while a bool is on. Earlier rules win.</summary>
    public Animator While(string boolName, string clip)
    {
        mLoops.Add((boolName, mClips[clip]));
        return this;
    }

    /// <summary>Plays a clip on a trigger. One that holds stays at its end and ignores further triggers.</summary>
    public Animator On(string trigger, string clip, bool holds = false)
    {
        mTriggers[trigger] = (mClips[clip], holds);
        return this;
    }

    public bool GetBool(string name) => mBools.Contains(name);

    public void SetBool(string name, bool value)
    {
        if (value ? mBools.Add(name) : mBools.Remove(name))
            Settle();
    }

    public void SetTrigger(string name)
    {
        if (!mHolds && mTriggers.TryGetValue(name, out var rule))
            Enter(rule.Clip, 0, isOneShot: true, rule.Holds);
    }

    /// <summary>Jumps to a clip by name, from <paramref name="normalizedTime"/>.</summary>
    public void Play(string clip, float normalizedTime = 0)
    {
        if (mClips.TryGetValue(clip, out var found))
            Enter(found, normalizedTime, isOneShot: !found.Loops, holds: false);
    }

    protected internal override void Update()
    {
        if (Current is not { } clip)
            return;
        var (before, seconds) = (NormalizedTime, Time.Delta * Speed);
        NormalizedTime += seconds / clip.Duration;
        Blend = MathF.Min(Blend + seconds / BlendTime, 1);
        if (!clip.Loops && before >= 1)
            return;
        clip.Apply?.Invoke(Progress);
        if ((int)NormalizedTime == (int)before)
            return;
        mIsOneShot = mHolds;
        if (!clip.Loops || mRest is not null)
            Settle();
        Completed?.Invoke(clip);
    }

    void Settle()
    {
        if (mIsOneShot)
            return;
        var wanted = mRest;
        for (var i = mLoops.Count - 1; i >= 0; i--)
        {
            if (mBools.Contains(mLoops[i].Bool))
                wanted = mLoops[i].Clip;
        }
        if (wanted is not null && !ReferenceEquals(wanted, Current))
            Enter(wanted, 0, isOneShot: false, holds: false);
    }

    void Enter(Clip clip, float normalizedTime, bool isOneShot, bool holds)
    {
        (Previous, PreviousProgress, Blend) = (Current, Progress, Current is null ? 1 : 0);
        (Current, NormalizedTime, mIsOneShot, mHolds) = (clip, normalizedTime, isOneShot, holds);
        clip.Apply?.Invoke(Progress);
    }
}
