using System.Collections;

namespace Mantis.Engine;

/// <summary>
/// Work spread over frames. A step yields null (next frame), a <see cref="Wait"/>, a task, a tween, another
/// routine, or an enumerator to run in its place.
/// </summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> mStack = [];
    object? mAwaited;
    long mLastFrame;

    internal Routine(Behaviour owner, IEnumerator steps)
    {
        Owner = owner;
        mStack.Push(steps);
    }

    public bool IsDone => mStack.Count == 0 || Owner.IsDestroyed;

    internal Behaviour Owner { get; }

    public void Stop() => mStack.Clear();

    internal void Tick()
    {
        if (!IsDone && Owner.Node.IsLive && mLastFrame != Time.Frame)
            Resume();
    }

    internal void Resume()
    {
        mLastFrame = Time.Frame;
        try
        {
            if (IsWaitOver())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            EngineLog.Error(exception);
        }
    }

    bool IsWaitOver() =>
        mAwaited switch
        {
            Wait wait => wait.IsOver(),
            Routine routine => routine.IsDone,
            Tween tween => !tween.IsPlaying,
            Task task => task.IsCompleted,
            _ => true,
        };

    void RunToNextWait()
    {
        while (mStack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
                mStack.TryPop(out _);
            else if (steps.Current is IEnumerator inner && !IsDone)
                mStack.Push(inner);
            else
            {
                mAwaited = steps.Current;
                return;
            }
        }
    }
}

/// <summary>What a routine yields to pause for longer than a frame.</summary>
public sealed class Wait
{
    Wait(Func<bool> isOver) => IsOver = isOver;

    internal Func<bool> IsOver { get; }

    public static Wait Seconds(float seconds) => new(() => (seconds -= Time.Delta) <= 0);

    public static Wait Until(Func<bool> condition) => new(condition);
}
