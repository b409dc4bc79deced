using System.Runtime.CompilerServices;

namespace Zq.Combat;

/// <summary>
/// An awaitable result whose waiters resume inside the call that completes it. A task gives no such
/// promise, and a run must advance within the tick that releases it.
/// </summary>
public sealed class Completion : INotifyCompletion
{
    public static readonly Completion Done = new() { IsCompleted = true, mResult = true };

    Action? mWaiters;
    bool mResult;

    public bool IsCompleted { get; private set; }

    /// <summary>Only the first call counts.</summary>
    public void Complete(bool result)
    {
        if (IsCompleted)
            return;
        IsCompleted = true;
        mResult = result;
        mWaiters?.Invoke();
        mWaiters = null;
    }

    public void OnCompleted(Action continuation)
    {
        if (IsCompleted)
            continuation();
        else
            mWaiters += continuation;
    }

    public Completion GetAwaiter() => this;

    public bool GetResult() =>
        IsCompleted ? mResult : throw new InvalidOperationException("Not completed yet.");
}
