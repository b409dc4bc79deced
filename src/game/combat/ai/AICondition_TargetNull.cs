namespace Zq.Combat;

/// <summary>Tests whether the unit has a target.</summary>
[AICondition("目标是否为空", (int)AIConditionType.TargetNull)]
public class AICondition_TargetNull : AIConditionBase
{
    public bool IsNull = true;

    public bool IsTrue(UnitEntity? targetUnit) => (targetUnit is null) == IsNull;
}
