namespace Zq.Combat;

/// <summary>An action whose own execution lasts some seconds.</summary>
[Action("等待时间", TypeNumber, typeof(ActionExecution_WaitTime))]
public class Action_WaitTime(ActionExcutionReason reason) : ActionBase(reason)
{
    /// <summary>Beyond every member of <see cref="ActionType"/>.</summary>
    const int TypeNumber = 100;

    public float mWaitTime;

    public Action_WaitTime()
        : this(ActionExcutionReason.Behavior) { }
}
