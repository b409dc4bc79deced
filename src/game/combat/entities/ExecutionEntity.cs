using Mantis.Game;

namespace Zq.Combat;

/// <summary>A run that can be begun, awaited and ended.</summary>
public class ExecutionEntity : Entity
{
    /// <summary>Set by the creator, right after creation.</summary>
    public UnitEntity? mExecutor;
    public Completion? mCompletionTask;

    /// <summary>False only while the run executes.</summary>
    public bool mIsEnded = true;

    /// <summary>True from <see cref="BeginExecute"/> until <see cref="EndExecute"/>.</summary>
    public bool mIsInited;

    /// <summary>The run that <see cref="RunAndEnd"/> is waiting for.</summary>
    protected ExecutionEntity? InnerRun { get; private set; }

    public override void BeforeDestroy()
    {
        if (IsDisposed)
        {
            Log.Warning("重复销毁执行器");
            return;
        }
        InnerRun?.EndExecute();
        InnerRun = null;
        mIsEnded = true;
        Complete(false);
    }

    /// <summary>Executes at the next tick. The result is false when the run ends or is destroyed.</summary>
    public virtual Completion BeginExecute()
    {
        mIsInited = true;
        StartSchedulerOnce(StartExecuting, 0);
        return mCompletionTask = new();
    }

    public virtual void Executing() { }

    /// <summary>Destroys a run that was begun, and leaves any other alone.</summary>
    public void EndExecute()
    {
        if (!mIsInited)
            return;
        mIsEnded = true;
        mIsInited = false;
        Destroy(this);
    }

    protected void Complete(bool result)
    {
        var completion = mCompletionTask;
        mCompletionTask = null;
        completion?.Complete(result);
    }

    /// <summary>Begins another run and ties the two together: whichever ends first ends the other.</summary>
    protected void RunAndEnd(ExecutionEntity? run)
    {
        InnerRun = run;
        (run?.BeginExecute() ?? Completion.Done).OnCompleted(() =>
        {
            InnerRun = null;
            EndExecute();
        });
    }

    void StartExecuting()
    {
        if (!mIsInited)
            return;
        mIsEnded = false;
        Executing();
    }
}
