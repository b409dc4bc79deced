using Mantis.Game;

namespace Zq.Combat;

/// <summary>When a buff runs an event's actions. It never runs those of the last two kinds.</summary>
public enum EventExecType
{
    Now,
    Interval,
    Event,
    HpP,
    DelayTime,
}

/// <summary>An action list, and when to run it.</summary>
public class EventData(ActionExcutionReason reason) : ExcutionReason(reason)
{
    const string NoAction = "(添加动作)";

    /// <summary>The block is an event of a buff.</summary>
    public bool IsEventTrigger;
    public EventExecType EventExecType;
    public float ExecInterval = 1;
    public EventTriggerType EventTriggerType;
    public List<ActionBase> ActionList = [];

    /// <summary>The label of the action that an editor is about to add.</summary>
    public string ActionTypeName = NoAction;

    public EventData()
        : this(ActionExcutionReason.None) { }

    public bool IsShow_ExecInterval => IsEventTrigger && EventExecType == EventExecType.Interval;
    public bool IsShow_EventTriggerType => IsEventTrigger && EventExecType == EventExecType.Event;

    public List<string> ActionTypeSelect() => Kinds.Labels<ActionBase>();

    public void AddAction()
    {
        if (ActionTypeName == NoAction)
            return;
        ActionList.Add(
            (ActionBase)Activator.CreateInstance(Kinds.ClassOf<ActionBase>(ActionTypeName), mReason)!
        );
        ActionTypeName = NoAction;
    }

    /// <summary>The run of a skill or behaviour, not yet begun. A single action runs as its own execution.</summary>
    internal ExecutionEntity? CreateRun(UnitEntity executor, ExecData execData)
    {
        if (ActionList.Count > 1)
            return CreateListRun(executor, execData);
        if (ActionList is [var only])
            return only.CreateExecution(execData);
        Log.Warning("执行行为：未设置动作");
        return null;
    }

    internal EventExecution CreateListRun(Entity parent, ExecData execData) =>
        parent.CreateChild<EventExecution>(new ExecutionIncomingData(this, execData));
}
