namespace Zq.Combat;

/// <summary>A behaviour that is an action list.</summary>
[Behavior("普通行为", typeof(BehaviorNormalExecution))]
public class BehaviorNormal : BehaviorBase
{
    public EventData mEventData = new(ActionExcutionReason.Behavior);

    public BehaviorNormal() => mReason = ActionExcutionReason.Behavior;
}
