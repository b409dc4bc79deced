namespace Mantis.Game;

/// <summary>One timed action of a creature, ticked until it reports itself finished. It serves one use.</summary>
public class BattleExecution
{
    public bool mIsFinish;
    public BattleBaseObjectData mCreater = null!;
    public Dictionary<string, object>? parameters;
    public Action? mFinishExecutionCallback;

    public ref bool IsFinish => ref mIsFinish;
    public ref BattleBaseObjectData Creater => ref mCreater;
    public ref Action? FinishExecutionCallback => ref mFinishExecutionCallback;

    public virtual void Init() { }

    public virtual void StartExecution() =>
        Log.Debug("StartExecution StartExecution StartExecution StartExecution");

    public virtual void FinishExecution()
    {
        mIsFinish = true;
        mFinishExecutionCallback?.Invoke();
    }

    /// <summary>Ends the action without its finish callback.</summary>
    public virtual void BreakExecution() => mIsFinish = true;

    public virtual void BattleUpdate(float time) { }

    public object? GetParameter(string key) => parameters?.GetValueOrDefault(key);

    public Dictionary<string, object>? GetParameter() => parameters;

    public void SetParameter(Dictionary<string, object>? values) => parameters = values;
}
