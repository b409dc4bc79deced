namespace Mantis.Engine;

/// <summary>
/// A change over time. It plays from its creation, also while its target is inactive, and dies with its
/// target. Its start value is read when it first advances.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    readonly Node mTarget;
    float mDelay;
    int mLoops = 1;
    bool mYoyo;
    int mLoopsDone;
    float mElapsed;
    bool mIsKilled;
    Action? mOnComplete;
    Action? mOnUpdate;

    private protected Tween(IElement target)
    {
        mTarget = target.Node;
        Stage.Current.Tweens.Add(this);
    }

    /// <summary>The length of one loop, in seconds.</summary>
    public float Duration { get; private protected set; }

    public bool IsComplete { get; private set; }
    public bool IsPlaying => !IsComplete && !IsDead;

    internal Node Target => mTarget;
    internal float TotalDuration =>
        mLoops == Forever ? float.PositiveInfinity : mDelay + Duration * Math.Max(mLoops, 1);

    /// <summary>Part of a sequence, which then drives it in place of the runner.</summary>
    internal bool IsNested { get; set; }

    internal bool IsQueued { get; set; }

    private protected Ease Curve { get; private set; } = Ease.OutQuad;
    private protected bool IsDead => mIsKilled || mTarget.IsDestroyed;

    /// <summary>Tweens any number; <paramref name="from"/> is read when the tween begins.</summary>
    public static Tween To(IElement target, Func<float> from, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(target, from, (start, t) => set(float.Lerp(start, to, t)), seconds);

    /// <summary>Hands the eased progress, from 0 to 1, to <paramref name="apply"/>.</summary>
    public static Tween Progress(IElement target, float seconds, Action<float> apply) =>
        To(target, static () => 0, apply, 1, seconds);

    /// <summary>Calls back once after a pause, unless the target is destroyed first.</summary>
    public static Tween After(IElement target, float seconds, Action callback) =>
        Progress(target, seconds, static _ => { }).OnComplete(callback);

    /// <summary>Sets the curve, which is <see cref="Ease.OutQuad"/> at first. A sequence has none.</summary>
    public Tween Eased(Ease ease)
    {
        Curve = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        mDelay = seconds;
        return this;
    }

    /// <summary>Plays so many times, or <see cref="Forever"/>. Only a plain tween can run back and forth.</summary>
    public Tween Looped(int times = Forever, bool yoyo = false)
    {
        (mLoops, mYoyo) = (times, yoyo);
        return this;
    }

    /// <summary>Replaces the completion callback.</summary>
    public Tween OnComplete(Action? callback)
    {
        mOnComplete = callback;
        return this;
    }

    public Tween OnUpdate(Action? callback)
    {
        mOnUpdate = callback;
        return this;
    }

    /// <summary>Stops for good: where it stands, or at its end and with its callback.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && mLoops != Forever)
            Seek(float.PositiveInfinity);
        mIsKilled = true;
    }

    internal void Advance(float seconds) => Seek(mElapsed + seconds);

    internal void Seek(float elapsed)
    {
        if (!IsPlaying)
            return;
        mElapsed = elapsed - (IsNested ? mLoopsDone * Duration : 0);
        if (elapsed < mDelay)
            return;
        while (IsPlaying && mElapsed - mDelay >= Duration && FinishLoop()) { }
        if (!IsPlaying)
            return;
        ApplyInLoop(mElapsed - mDelay);
        mOnUpdate?.Invoke();
    }

    /// <summary>Goes back to the beginning, keeping the start values that were read.</summary>
    internal void Rewind()
    {
        (mElapsed, mLoopsDone, IsComplete) = (0, 0, false);
        BeginLoop();
    }

    /// <summary>Lets a finished tween go on from its old end.</summary>
    private protected void Revive()
    {
        if (!IsComplete)
            return;
        (mLoopsDone, IsComplete) = (mLoopsDone - 1, false);
        Stage.Current.Tweens.Add(this);
    }

    private protected abstract void Apply(float position);

    private protected virtual void BeginLoop() { }

    void ApplyInLoop(float position) => Apply(mYoyo && mLoopsDone % 2 == 1 ? Duration - position : position);

    /// <summary>Answers whether a further loop may end in the same step.</summary>
    bool FinishLoop()
    {
        var duration = Duration;
        ApplyInLoop(duration);
        // A sequence's own callback may have killed it or appended to it.
        if (IsDead || Duration > duration)
            return true;
        if (++mLoopsDone < mLoops || mLoops == Forever)
        {
            mElapsed -= duration;
            BeginLoop();
            return duration > 0;
        }
        (mElapsed, IsComplete) = (mDelay + duration, true);
        mOnUpdate?.Invoke();
        mOnComplete?.Invoke();
        return false;
    }
}

sealed class ValueTween<T> : Tween
    where T : struct
{
    readonly Func<T> mRead;
    readonly Action<T, float> mApply;
    T? mStart;

    public ValueTween(IElement target, Func<T> read, Action<T, float> apply, float seconds)
        : base(target) => (mRead, mApply, Duration) = (read, apply, MathF.Max(seconds, 0));

    private protected override void Apply(float position) =>
        mApply(mStart ??= mRead(), Curve.At(Duration > 0 ? position / Duration : 1));
}
