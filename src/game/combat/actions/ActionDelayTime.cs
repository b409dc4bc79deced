namespace Zq.Combat;

/// <summary>Holds a list for some seconds. As the only action of a skill or behaviour it does not wait.</summary>
[Action("延迟时间", (int)ActionType.DelayTime, typeof(ActionExecutionEntity))]
public class ActionDelayTime : ActionBase
{
    public bool IsRandomTime;
    public float DelayTime;
    public float DelayTimeMin;
    public float DelayTimeMax;

    public ActionDelayTime() { }

    public ActionDelayTime(ActionExcutionReason reason)
        : base(reason) { }

    public override string Label => $"延迟时间：[{DelayTime}]秒";
}
